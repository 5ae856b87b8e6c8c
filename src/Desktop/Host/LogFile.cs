using System.Globalization;
using System.Text;

namespace Millrace.Desktop;

/// <summary>The log in the data folder, with its warnings and errors echoed to the console. Any thread may write, and
/// none waits for the disk: the lines go to the <see cref="LineWriter"/>.</summary>
public sealed class LogFile(string folder, TextWriter console) : IDisposable
{
    public const string FileName = "millrace.log";
    public const string OlderFileName = "millrace.old.log";
    public const int MaxBytes = 512 * 1024;

    /// <summary>How long the last lines may take to reach the disk once the game is over.</summary>
    private static readonly TimeSpan LastWait = TimeSpan.FromSeconds(5);

    // A full disk is no reason to stop the game, and the console still hears of what matters.
    private readonly LineWriter.Sink _file = new(
        new(Path.Join(folder, FileName), Path.Join(folder, OlderFileName), MaxBytes),
        dropped => Line($"({dropped} lines dropped: the disk was too slow to take them)"),
        _ => { }
    );
    private readonly Lock _gate = new();
    private string? _lastText;
    private int _repeats;

    public void Write(LogEntry entry)
    {
        var text = entry.ToString();
        lock (_gate)
        {
            // A fault in a per-frame callback comes sixty times a second, and would flush out its own cause.
            if (text == _lastText)
            {
                _repeats++;
                return;
            }

            CloseRepeats();
            Append(_lastText = text);
            if (entry.Level != LogLevel.Info)
                console.WriteLine(text);
        }
    }

    public void Dispose()
    {
        lock (_gate)
            CloseRepeats();
        LineWriter.Shared.Close(_file);
        LineWriter.Shared.Drain(LastWait);
    }

    private static byte[] Line(string text) =>
        Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {text}\n")
        );

    private void CloseRepeats()
    {
        if (_repeats > 0)
            Append($"(and {_repeats} more times)");
        _repeats = 0;
    }

    private void Append(string text) => _ = LineWriter.Shared.Add(_file, Line(text));
}
