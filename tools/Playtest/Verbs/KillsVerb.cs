namespace Millrace.Playtest;

/// <summary>Kills the real game during play, every other time just as it saves. It needs an X display to itself.</summary>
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
        var (kills, midWrite, files, failures) = (0, 0, 0, 0);
        try
        {
            trial.CheckRemains();
            while (kills < count)
            {
                trial.PlayAndKill(aimsAtWrite: kills % 2 == 0);
                kills++;
                midWrite += trial.HitWrite ? 1 : 0;
                files += trial.CheckRemains();
                Console.WriteLine($"Kill {kills}{(trial.HitWrite ? ", in the middle of a write" : "")}: all is well.");
            }

            // Each launch shows that the game survived the kill before it, so the last kill needs one more.
            trial.PlayAndKill(aimsAtWrite: false);
            Directory.Delete(trial.Folder, recursive: true);
        }
        catch (Exception failure)
        {
            failures++;
            Console.Error.WriteLine($"After {kills} kills, on the folder {trial.Folder}: {failure}");
        }

        Console.WriteLine($"kills={kills} mid_write={midWrite} files_read={files} failures={failures}");
        return failures;
    }
}
