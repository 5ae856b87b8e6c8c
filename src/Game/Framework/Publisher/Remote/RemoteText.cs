using System.Globalization;

namespace TolvikCore;

/// <summary>Parses remote texts, so that a malformed one costs a warning and never the start of the game.</summary>
public static class RemoteText
{
    /// <summary>The number format of configuration texts and cost tables.</summary>
    public static CultureInfo Culture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Parses the key's text, or its default when the parser throws on that.</summary>
    public static T Parse<T>(RemoteString key, Func<string, T> parse)
    {
        try
        {
            return parse(key.Value);
        }
        catch (Exception exception) when (IsParseFault(exception))
        {
            Warn(key.Name, exception.Message);
            return parse(key.Default);
        }
    }

    /// <summary>Runs a step that works on the key's text; false, after a warning, when the text defeats it.</summary>
    public static bool TryApply(RemoteKey key, Action apply)
    {
        try
        {
            apply();
            return true;
        }
        catch (Exception exception) when (IsParseFault(exception))
        {
            Warn(key.Name, exception.Message);
            return false;
        }
    }

    /// <summary>Tells the player, once a run for each key, that its value can't be used.</summary>
    public static void Warn(string key, string reason)
    {
        if (Run.State<WarnedKeys>().Add(key))
            Log.PlayerWarning($"The remote value \"{key}\" is malformed, so the default applies: {reason}");
    }

    public static decimal ToDecimal(string text) => decimal.Parse(text, NumberStyles.Number, Culture);

    public static int ToInt(string text) => int.Parse(text, Culture);

    public static float ToFloat(string text) =>
        float.Parse(text, Culture) is var value && float.IsFinite(value)
            ? value
            : throw new OverflowException($"'{text}' is not a finite number.");

    // Missing fields show as index and argument faults, and repeated keys as argument faults.
    private static bool IsParseFault(Exception exception) =>
        exception is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException;

    private sealed class WarnedKeys : HashSet<string>;
}
