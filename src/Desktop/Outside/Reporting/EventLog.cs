/*
 * Turns each event into one JSON object on a line of its own. The public methods only choose a
 * kind and its members; Write builds the line in memory and Append hands it to the shared
 * LineWriter. Trouble with the disk comes back by two ways: a fault is stored by the sink's
 * callback and warned of at a later event, and a count of dropped lines is taken from the writer
 * when it accepts a line again or at the quit.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Millrace.Desktop;

/// <summary>Stands in for analytics, attribution and social events by writing each as a line of events.jsonl. The
/// lines go to the <see cref="LineWriter"/>, and a fault of the disk is told of at the next event.</summary>
public sealed class EventLog : IAnalytics, IAttribution, ISocialEvents
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly LineWriter.Sink _file;
    /// <summary>
    /// The first fault reported, or null. The exchange in the constructor stores a fault only while
    /// this is null, so later ones don't replace the cause, even if the callback runs on another
    /// thread.
    /// </summary>
    private Exception? _fault;
    /// <summary>
    /// Keeps the fault warning to one for the life of the log, however many events follow.
    /// </summary>
    private bool _hasWarned;

    /// <summary>
    /// The default limit, 1 &lt;&lt; 20, is 1,048,576 bytes.
    /// </summary>
    public EventLog(DataFolder folder, long maxBytes = 1 << 20) =>
        _file = new(
            new(folder.PathOf(FileName), folder.PathOf(OlderFileName), maxBytes),
            null,
            fault => Interlocked.CompareExchange(ref _fault, fault, null)
        );

    public bool IsInitialized => true;

    public void LevelStarted(int level, EventParameters? parameters = null) =>
        Write("level_started", parameters, ("level", level));

    public void LevelCompleted(int level, EventParameters? parameters = null) =>
        Write("level_completed", parameters, ("level", level));

    public void LevelFailed(int level, EventParameters? parameters = null) =>
        Write("level_failed", parameters, ("level", level));

    public void CustomEvent(string name, int level, EventParameters? parameters = null) =>
        Write("custom", parameters, ("name", name), ("level", level));

    public void Transaction(string currency, int level, long amount, long finalAmount, string source) =>
        Write(
            "transaction",
            null,
            ("name", source),
            ("level", level),
            ("currency", currency),
            ("amount", amount),
            ("finalAmount", finalAmount)
        );

    public void Track(string token) => Write("attribution", null, ("token", token));

    public void AppEvent(string name, EventParameters parameters) => Write("social", parameters, ("name", name));

    private static void WriteMember(Utf8JsonWriter json, string name, object value)
    {
        switch (value)
        {
            case int or long:
                json.WriteNumber(name, Convert.ToInt64(value));
                break;
            // WriteNumber throws for NaN and the infinities, as JSON has no such numbers, so they
            // fall to the default case and are written as text.
            case double number when double.IsFinite(number):
                json.WriteNumber(name, number);
                break;
            default:
                // Other types are written as their text, so a bool true becomes "True"; a null
                // value becomes a JSON null.
                json.WriteString(name, value?.ToString());
                break;
        }
    }

    private void Write(
        string kind,
        EventParameters? parameters,
        params ReadOnlySpan<(string Name, object Value)> members
    )
    {
        using var line = new MemoryStream();
        // The inner block must end before the line break is added: disposing the writer flushes
        // its buffer into the stream, and the break would otherwise come ahead of the JSON.
        using (var json = new Utf8JsonWriter(line, Format))
        {
            json.WriteStartObject();
            json.WriteString("time", Device.UtcNow);
            json.WriteString("kind", kind);
            // LevelStarted(3) gives a time, then "kind":"level_started","level":3. The caller's
            // own parameters go into a nested object below, where their names can't clash with
            // these.
            foreach (var (name, value) in members)
                WriteMember(json, name, value);
            if (parameters is not null)
            {
                json.WriteStartObject("parameters");
                foreach (var (name, value) in parameters.Values)
                    WriteMember(json, name, value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        Append(line.ToArray());
    }

    private void Append(byte[] line)
    {
        if (!_hasWarned && _fault is { } fault)
        {
            Log.PlayerWarning($"Could not write {FileName}: {fault.Message}");
            _hasWarned = true;
        }
        // Told once the disk takes events again, rather than once for each event dropped meanwhile.
        if (LineWriter.Shared.Add(_file, line))
            TellDropped();
    }

    /// <summary>Tells of the events dropped since the last word of them; the quit asks for the last ones.</summary>
    public void TellDropped()
    {
        // Taking the count is expected to reset it, so that each warning covers only the drops
        // since the one before.
        if (LineWriter.Shared.TakeDropped(_file) is > 0 and var dropped)
            Log.PlayerWarning($"{dropped} events were not written: the disk was too slow to take them.");
    }
}
