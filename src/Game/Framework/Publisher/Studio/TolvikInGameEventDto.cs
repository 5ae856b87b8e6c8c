using System.Globalization;

namespace TolvikCore.Analytics;

/// <summary>The body of a batch; the names and their order are the wire format.</summary>
public readonly record struct TolvikInGameEventDto(
    string AppId,
    string UserId,
    int Level,
    string OsType,
    List<string> OneTimeEvents,
    List<string> SpanningEvents
);

public readonly record struct TolvikInGameOneTimeEventDto(
    string Key,
    string Value,
    DateTime DateTime,
    string StartDescription
)
{
    public string ToEntry() => Entry.Join(Key, Value, Entry.Utc(DateTime), StartDescription);
}

public readonly record struct TolvikInGameSpanningEventDto(
    string Key,
    string StartValue,
    string EndValue,
    DateTime StartDateTime,
    DateTime EndDateTime,
    string StartDescription,
    string EndDescription
)
{
    public string ToEntry() =>
        Entry.Join(
            Key,
            StartValue,
            Entry.Utc(StartDateTime),
            EndValue,
            Entry.Utc(EndDateTime),
            StartDescription,
            EndDescription
        );
}

file static class Entry
{
    public static string Join(params ReadOnlySpan<string?> fields) => string.Join("#!!#", fields);

    /// <summary>Goes by the offset, which unlike a zone conversion accepts a time that summer time skips.</summary>
    public static string Utc(DateTime local) =>
        DateTime
            .SpecifyKind(local - Device.TimeZone.GetUtcOffset(local), DateTimeKind.Utc)
            .ToString("O", CultureInfo.InvariantCulture);
}
