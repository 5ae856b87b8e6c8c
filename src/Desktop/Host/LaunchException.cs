namespace Millrace.Desktop;

/// <summary>The game can't start, for a reason that the player can mend.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    /// <summary>Says why in one line, and gives the process's exit code.</summary>
    public int Report()
    {
        Console.Error.WriteLine($"Millrace: {Message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
