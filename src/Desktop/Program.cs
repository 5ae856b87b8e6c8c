/*
 * Parses the command line, opens what the game needs in order, plays it and turns the outcome into
 * the exit code, with a refused launch reporting its own.
 */
using Millrace.Desktop;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.WantsHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    using var quitSignals = new QuitSignals();
    using var folder = FolderLock.Take(commandLine.DataFolder ?? CommandLine.DefaultDataFolder);
    // Disposal runs in reverse, so the log outlives the window and the speakers, which is given
    // its Write method.
    using var log = new LogFile(folder.Path, Console.Error);
    var warmUp = new WarmUp(log.Write);
    using var window = new GameWindow(waitsForDisplay: true);
    using var speakers = new Speakers(log.Write);
    return new DesktopGame(folder, log, window, speakers, warmUp).Play(quitSignals.Token) ? 0 : 1;
}
catch (LaunchException refusal)
{
    return refusal.Report();
}
