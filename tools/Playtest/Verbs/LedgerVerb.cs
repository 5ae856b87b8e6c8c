using System.Text.Json;

namespace Millrace.Playtest;

/// <summary>
/// Keeps the books of a data folder in a file, or checks them against the books kept before: what was spent since
/// must be what the props bought since cost, and nothing else may have changed.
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

        // The price tables are content, which lives in a run of its own, on a folder of its own.
        using var prices = GameHost.Empty();
        var books = SaveLedger.Of(folder);
        if (keep is not null)
        {
            File.WriteAllText(keep, JsonSerializer.Serialize(books));
            return 0;
        }

        var before =
            JsonSerializer.Deserialize<SaveLedger>(File.ReadAllText(since!))
            ?? throw new UsageException($"{since} holds no books.");
        var fault = books.FaultSince(before);
        Console.WriteLine(fault ?? $"the books balance: {books.Purchases - before.Purchases} props bought since");
        return fault is null ? 0 : 1;
    }
}
