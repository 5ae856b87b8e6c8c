using System.Globalization;

namespace Millrace.Engine;

/// <summary>The machine that the game runs on, as the host describes it.</summary>
public static class Device
{
    /// <summary>The local wall clock. It can jump, in either direction.</summary>
    public static DateTime Now => Run.Current.Options.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Run.Current.Options.Clock.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo TimeZone => Run.Current.Options.Clock.LocalTimeZone;
    public static CultureInfo Culture => Run.Current.Options.Culture;
    public static DataFolder Folder => Run.Current.Folder;
    public static PreferenceStore Preferences => Run.Current.Preferences;
    public static SaveQueue Saves => Run.Current.Saves;
    public static string AppVersion => Run.Current.Options.Version;
    public static bool IsDebugBuild => Run.Current.Options.IsDebugBuild;
}
