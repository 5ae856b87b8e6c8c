using System.Globalization;
using System.Text;

namespace Millrace.Desktop;

/// <summary>The log in the data folder, with its warnings and errors echoed to the console. Any thread may write.</summary>
public sealed class LogFile(string folder, TextWriter console) : IDisposable
{
    public const string FileName = "millrace.log";
    public const string OlderFileName = "millrace.old.log";
    public const int MaxBytes = 512 * 1024;

    private readonly RollingFile _file = new(Path.Join(folder, FileName), Path.Join(folder, OlderFileName), MaxBytes);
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
    }

    private void CloseRepeats()
    {
        if (_repeats > 0)
            Append($"(and {_repeats} more times)");
        _repeats = 0;
    }

    private void Append(string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {text}\n");
        try
        {
            _file.Append(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // A full disk is no reason to stop the game, and the console still hears of what matters.
        }
    }
}
