namespace Millrace.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Exception}";
}

public static class Log
{
    /// <summary>Whether developers' lines are written. Errors and player warnings always are.</summary>
    public static bool IsEnabled
    {
        get => Run.State<Switch>().IsOn;
        set => Run.State<Switch>().IsOn = value;
    }

    public static void Info(string message)
    {
        if (IsEnabled)
            Write(new(LogLevel.Info, message));
    }

    public static void Warning(string message)
    {
        if (IsEnabled)
            Write(new(LogLevel.Warning, message));
    }

    /// <summary>A warning about the player's own files or settings, shown in every build.</summary>
    public static void PlayerWarning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Error(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs one callback of the game; a fault in it is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogEntry entry) => Run.Current.Options.Log(entry);

    private sealed class Switch
    {
        public bool IsOn { get; set; } = Device.IsDebugBuild;
    }
}
