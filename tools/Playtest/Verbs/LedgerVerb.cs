using System.Text.Json;

namespace Millrace.Playtest;

/// <summary>
/// Keeps the books of a data folder in a file, or checks them against the books kept before: what was spent since
/// must be what the goods bought since cost, and what came in must have a source.
/// </summary>
public static class LedgerVerb
{
    public static int Run(Arguments arguments)
    {
        var keep = arguments.Option("--keep");
        var since = arguments.Option("--since");
        var folder = arguments.Word();
        arguments.End();
        if (folder is null || !Directory.Exists(folder) || (keep is null) == (since is null))
            throw new UsageException("Name a data folder, and either --keep FILE or --since FILE.");

        // Prices come from content and the folder's remote configuration, so from a game on a copy of its files.
        var texts = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        using var game = GameHost.Start(new() { Files = texts, IsDebugBuild = false });
        var prices = new PriceBook(game);
        var books = SaveLedger.Of(folder, prices);
        if (keep is not null)
        {
            File.WriteAllText(keep, JsonSerializer.Serialize(books));
            return 0;
        }

        var before =
            JsonSerializer.Deserialize<SaveLedger>(File.ReadAllText(since!))
            ?? throw new UsageException($"{since} holds no books.");
        var fault = books.FaultSince(before, prices);
        Console.WriteLine(fault ?? $"the books balance: {books.Purchases - before.Purchases} props bought since");
        return fault is null ? 0 : 1;
    }
}
