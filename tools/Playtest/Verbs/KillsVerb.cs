namespace Millrace.Playtest;

/// <summary>
/// Kills the real game during play: just as it saves, during a purchase, or at any moment, in turn, while it buys a
/// good of each kind in turn. After each kill the books of the folder must balance. When something runs out, the next
/// kill's launch is quit in good order and the trial goes on in a new world. It needs an X display to itself.
/// </summary>
public static class KillsVerb
{
    public static int Run(Arguments arguments)
    {
        var count = arguments.Number("--count") ?? 50;
        var seed = arguments.Number("--seed") ?? 1;
        var executable = arguments.Word();
        arguments.End();
        if (!File.Exists(executable))
            throw new UsageException("Name the game's executable.");

        var trial = new KillTrial(executable, seed);
        var (kills, midWrite, midPurchase, files, faults, failures, worlds) = (0, 0, 0, 0, 0, 0, 1);
        var (byKind, bought) = (new Dictionary<GoodKind, int>(), new Dictionary<GoodKind, int>());
        try
        {
            trial.CheckRemains();
            var fault = trial.PlayAndKill(KillTrial.Aim.Write);
            BrokenInvariantException.ThrowUnless(fault is null, $"The books were wrong from the start: {fault}");
            while (kills < count)
            {
                kills++;
                var (hitWrite, hitPurchase) = (trial.HitWrite, trial.HitPurchase);
                midWrite += hitWrite ? 1 : 0;
                midPurchase += hitPurchase is null ? 0 : 1;
                if (hitPurchase is { } kind)
                    byKind[kind] = byKind.GetValueOrDefault(kind) + 1;
                files += trial.CheckRemains();

                // Each launch shows how the game came through the kill before it. Each way of aiming goes through the
                // kinds of good in turn, from one world to the next.
                var isLast = trial.IsSoldOut && kills < count;
                fault = isLast
                    ? trial.CheckBooksAndQuit()
                    : trial.PlayAndKill((KillTrial.Aim)(kills % 3), turn: kills / 3);
                faults += fault is null ? 0 : 1;
                var when =
                    (hitPurchase is { } hit ? $", during a purchase of {Words(hit)}" : "")
                    + (hitWrite ? ", mid-write" : "");
                Console.WriteLine($"Kill {kills}{when}: {fault ?? "the books balance."}");
                if (fault is not null)
                    Console.WriteLine($"The files on either side are kept in {trial.KeptFault}.");
                if (!isLast)
                    continue;

                Add(bought, trial.Bought);
                if (faults == 0)
                    trial.Delete();
                (trial, worlds) = (new KillTrial(executable, seed + worlds), worlds + 1);
                trial.CheckRemains();
                fault = trial.PlayAndKill(KillTrial.Aim.Write);
                BrokenInvariantException.ThrowUnless(fault is null, $"The books were wrong from the start: {fault}");
            }
            if (faults == 0)
                trial.Delete();
        }
        catch (Exception failure)
        {
            failures++;
            Console.Error.WriteLine($"After {kills} kills, on the folder {trial.Folder}: {failure}");
        }

        Console.WriteLine(
            $"kills={kills} mid_purchase={midPurchase} mid_write={midWrite} files_read={files} "
                + $"ledger_faults={faults} failures={failures}"
        );
        Add(bought, trial.Bought);
        Console.WriteLine($"mid_purchase_by_kind: {Counts(byKind)}");
        Console.WriteLine($"bought_by_kind: {Counts(bought)} worlds={worlds}");
        return failures + faults;
    }

    private static void Add(Dictionary<GoodKind, int> sums, Dictionary<GoodKind, int> counts)
    {
        foreach (var (kind, count) in counts)
            sums[kind] = sums.GetValueOrDefault(kind) + count;
    }

    private static string Counts(Dictionary<GoodKind, int> counts) =>
        string.Join(' ', Enum.GetValues<GoodKind>().Select(kind => $"{Words(kind)}={counts.GetValueOrDefault(kind)}"));

    private static string Words(GoodKind kind) =>
        string.Concat(kind.ToString().Select((c, i) => char.IsUpper(c) && i > 0 ? $"_{c}" : $"{c}")).ToLowerInvariant();
}
