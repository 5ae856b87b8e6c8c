namespace TolvikCore.Helpers;

public static class DebugKeys
{
    public const bool EnableDebug = false;
    public const string Title = "TOLVIK";

    public static Color TitleColor => new(1, 0.95f, 0.28f);
}

/// <summary>The framework's diagnostic lines, behind one switch.</summary>
public static class DebugTool
{
    public static bool CheckEnableDebug() => DebugKeys.EnableDebug;

    /// <param name="context">What the line is about; it is named after the message.</param>
    /// <param name="pause">Stops game time, to look at the scene as it stands.</param>
    public static void Debug(
        object? message,
        Color? color = null,
        EngineObject? context = null,
        LogLevel logType = LogLevel.Info,
        bool pause = false
    )
    {
        if (!CheckEnableDebug())
            return;

        var line = color is { } tint ? DebugHelpers.GetMessage(message, tint) : DebugHelpers.GetMessage(message);
        Action<string> write = logType switch
        {
            LogLevel.Error => Log.Error,
            LogLevel.Warning => Log.Warning,
            _ => Log.Info,
        };
        write(context is null ? line : $"{line} ({context})");
        if (pause)
            Time.Scale = 0;
    }
}
