namespace Millrace.Playtest;

/// <summary>
/// Kills the real game during play: just as it saves, during a purchase, or at any moment, in turn. After each kill the
/// books of the folder must balance. It needs an X display to itself.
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
        var (kills, midWrite, midPurchase, files, faults, failures) = (0, 0, 0, 0, 0, 0);
        try
        {
            trial.CheckRemains();
            while (kills < count)
            {
                trial.PlayAndKill((KillTrial.Aim)(kills % 3));
                kills++;
                midWrite += trial.HitWrite ? 1 : 0;
                midPurchase += trial.HitPurchase ? 1 : 0;
                var fault = trial.CheckLedger();
                faults += fault is null ? 0 : 1;
                files += trial.CheckRemains();
                var when = (trial.HitPurchase ? ", during a purchase" : "") + (trial.HitWrite ? ", mid-write" : "");
                Console.WriteLine($"Kill {kills}{when}: {fault ?? "the books balance."}");
            }

            // Each launch shows that the game survived the kill before it, so the last kill needs one more.
            trial.PlayAndKill(KillTrial.Aim.Anywhere);
            if (faults == 0)
                Directory.Delete(trial.Folder, recursive: true);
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
        return failures + faults;
    }
}
