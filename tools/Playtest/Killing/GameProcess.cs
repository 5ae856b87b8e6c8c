using System.Diagnostics;
using System.Globalization;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>The real game in its window on the X display, with xdotool for a mouse. Disposing of it kills it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string _log;
    private readonly Process _process;
    private string _window = "";
    private Vector2 _windowSize;

    public GameProcess(string executable, string folder)
    {
        _log = Path.Join(folder, LogFile.FileName);
        File.Delete(_log);
        _process = Process.Start(executable, ["--data-dir", folder]);
    }

    public bool HasEnded => _process.HasExited;

    private string[] LogLines => File.Exists(_log) ? File.ReadAllLines(_log) : [];

    public void AwaitGameScene()
    {
        for (var waited = Stopwatch.StartNew(); !HasLogged($"Showing {GameScenes.GameName}"); Thread.Sleep(50))
            BrokenInvariantException.ThrowUnless(!HasEnded && waited.Elapsed < Patience, "The game didn't start.");

        _window = Xdotool("search --name ^Millrace$").Trim();
        var geometry = Xdotool($"getwindowgeometry --shell {_window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        _windowSize = new(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} click 1");

    /// <param name="rest">Seconds that the mouse holds still at each end.</param>
    public void Drag(Vector2 from, Vector2 to, float rest = 0.03f)
    {
        var sleep = string.Create(CultureInfo.InvariantCulture, $"sleep {rest:F2}");
        Xdotool($"{MoveTo(from)} mousedown 1 {sleep} {MoveTo(to)} {sleep} mouseup 1");
    }

    /// <summary>Sends SIGTERM, and fails unless the game leaves in good order with no trouble logged.</summary>
    public void Quit()
    {
        using (var signal = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]))
            signal.WaitForExit();
        BrokenInvariantException.ThrowUnless(_process.WaitForExit(Patience), "The game didn't quit.");
        CheckEnding(exitCode: 0);
    }

    /// <summary>Sends SIGKILL. Any thread may call it.</summary>
    public void Kill() => _process.Kill();

    /// <summary>Waits for the end, and fails unless it came by the kill and the game had logged no trouble.</summary>
    public void CheckKilled()
    {
        const int killedExitCode = 128 + 9;
        _process.WaitForExit();
        CheckEnding(killedExitCode);
    }

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
        Xdotool("mouseup 1");
    }

    private static string Xdotool(string commands)
    {
        // It complains when the window has just been killed, which is no news.
        var start = new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }

    private void CheckEnding(int exitCode)
    {
        BrokenInvariantException.ThrowUnless(
            _process.ExitCode == exitCode,
            $"The game left with code {_process.ExitCode}, not {exitCode}."
        );
        BrokenInvariantException.ThrowUnless(
            !HasLogged(" Error: ") && !HasLogged("could not be read") && !HasLogged("Skipped"),
            $"The game logged trouble:\n{string.Join('\n', LogLines)}"
        );
    }

    private bool HasLogged(string text) => LogLines.Any(line => line.Contains(text, StringComparison.Ordinal));

    private string MoveTo(Vector2 point)
    {
        var pixel = point with { Y = Screen.Size.Y - point.Y } / Screen.Size * _windowSize;
        return $"mousemove --window {_window} {(int)pixel.X} {(int)pixel.Y}";
    }
}
