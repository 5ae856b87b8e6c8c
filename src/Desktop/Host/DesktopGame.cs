using System.Diagnostics;
using Millrace.Content;

namespace Millrace.Desktop;

/// <summary>The game in its window, from launch to quit.</summary>
internal sealed class DesktopGame
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(125);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new();
    private readonly LogFile _log;
    private readonly GameWindow _window;
    private readonly Speakers _speakers;
    private readonly WarmUp _warmUp;
    private readonly Run _run;
    private string _shownScene = "";
    private long _shownAtPoll;

    public DesktopGame(FolderLock folder, LogFile log, GameWindow window, Speakers speakers, WarmUp warmUp)
    {
        (_log, _window, _speakers, _warmUp) = (log, window, speakers, warmUp);
        var version = typeof(DesktopGame).Assembly.GetName().Version!.ToString(3);
        Note($"Millrace {version} started.");
        _run = new(
            new()
            {
                DataFolder = folder.Path,
                Scenes = GameScenes.All,
                Log = log.Write,
                SaveFiles = TolvikCore.Saves.SavePathHelper.All,
                Version = version,
                IsDebugBuild = IsDebugBuild,
            }
        );
        _run.Saves.WritesInBackground = true;
        _run.Folder.CheckHeld = folder.CheckHeld;
        LocalServices.Install(_run);
        FontMetrics.Install();
        Services.Provide<ISpeakers>(speakers);
    }

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Plays until the window is closed or a quit is asked for. False when a fault of the host ended it,
    /// or when progress could not be saved.</summary>
    public bool Play(CancellationToken quit)
    {
        var isWhole = false;
        try
        {
            _pacer.Restart(Now);
            while (!quit.IsCancellationRequested && !_window.IsClosing)
                Turn();
            isWhole = true;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
        finally
        {
            _run.Quit();
            Note(_run.HasLostProgress ? "Quit with progress unsaved." : "Quit.");
        }
        return isWhole && !_run.HasLostProgress;
    }

    private void Turn()
    {
        // What the mouse did since the last poll, it did while the picture then on screen or a later one was shown.
        _run.ShowsPictureOf(_shownAtPoll);
        _shownAtPoll = _window.ShownFrame;
        _window.Poll();
        if (_window.IsInView != _run.HasFocus)
            SetFocus(_window.IsInView);
        _window.Mouse.Feed(_run.HasFocus ? _run.Pointer : null);
        if (_window.WasSpacePressed)
            Keyboard.Press(Key.Space);

        if (_run.HasFocus)
            PlayPicture();
        else
            Rest();
    }

    private void SetFocus(bool hasFocus)
    {
        Note(hasFocus ? "Back in front." : "In the background.");
        _speakers.IsPaused = !hasFocus;
        _run.SetFocus(hasFocus);
        _pacer.Restart(Now);
    }

    private void PlayPicture()
    {
        for (var frames = _pacer.TakeDueFrames(Now); frames > 0; frames--)
            _run.Step();
        _window.Mouse.ShowsHand = Ui.HitTest(_run.Pointer.Position)?.FindInParents<Button>() is { CanBeClicked: true };
        _window.Show(_run);
        if (Scene.Name != _shownScene)
            Note($"Showing {_shownScene = Scene.Name}.");
        _warmUp.Continue(_window);
        _window.WaitForNextPicture(_pacer, () => Now);
    }

    private void Rest()
    {
        if (_window.NeedsRedrawing)
            _window.Show(_run);
        _window.ShowHeld();
        Thread.Sleep(BackgroundNap);
    }

    private void Note(string message) => _log.Write(new(LogLevel.Info, message));
}
