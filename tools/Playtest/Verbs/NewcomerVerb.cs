using System.Diagnostics;

namespace Millrace.Playtest;

/// <summary>
/// Plays both tutorials and a purchase in the real game, by mouse and from an empty folder. It needs an X display to itself.
/// </summary>
public static class NewcomerVerb
{
    public static int Run(Arguments arguments)
    {
        var executable = arguments.Word();
        arguments.End();
        if (!File.Exists(executable))
            throw new UsageException("Name the game's executable.");

        var folder = Directory.CreateTempSubdirectory("millrace-newcomer-").FullName;
        var performance = new Performance(new Rehearsal(), folder);
        var played = Stopwatch.StartNew();
        var failures = 0;
        try
        {
            using var game = new GameProcess(executable, folder);
            game.AwaitGameScene();
            performance.Give(game);
            game.Quit();
            played.Stop();
            performance.CheckRemains();
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception failure)
        {
            failures++;
            Console.Error.WriteLine($"On the folder {folder}: {failure}");
        }

        Console.WriteLine(
            $"steps={performance.Steps} moves={performance.Moves} seconds={played.Elapsed.TotalSeconds:F0} failures={failures}"
        );
        return failures;
    }
}
