using System.Runtime.ExceptionServices;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>
/// The real game without a window: a manual clock, a fake pointer and a data folder that outlives restarts.
/// An error in the game's log is thrown from the call that played the frame.
/// </summary>
public sealed partial class GameHost : IDisposable, ISpeakers
{
    private const float LaunchTimeout = 10;
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly GameSetup _setup;
    private readonly List<LogEntry> _errors = [];
    private int _launches;

    /// <summary>Launches the game, and stops before its first frame.</summary>
    public GameHost(GameSetup setup)
    {
        _setup = setup;
        Folder = setup.DataFolder ?? Path.Join(Path.GetTempPath(), $"millrace-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Folder);
        setup.WriteFiles(Folder);
        Run = Launch();
    }

    public string Folder { get; }
    public Run Run { get; private set; }
    public ManualClock Clock { get; } = new();

    /// <summary>The warnings logged since the host was made, across restarts.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Likewise the plain lines of the log.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>Hears every voice that the game starts.</summary>
    public event Action<Voice>? OnSound;

    /// <summary>Raised after every frame that <see cref="Step"/> plays.</summary>
    public event Action? OnFrame;

    /// <summary>Launches the game and plays until the game scene has had its first frame.</summary>
    public static GameHost Start(GameSetup? setup = null)
    {
        var game = new GameHost(setup ?? new());
        try
        {
            game.PlayUntilLoaded();
            return game;
        }
        catch
        {
            // The caller never gets a host to dispose of, and its folder would be left behind.
            game.Dispose();
            throw;
        }
    }

    /// <summary>A run with one empty scene, for trying the engine or a component on its own.</summary>
    public static GameHost Empty(GameSetup? setup = null) =>
        Start((setup ?? new()) with { Scenes = [new("Empty", () => [])] });

    public T Find<T>()
        where T : class
    {
        Run.MakeCurrent();
        return Scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameSpan);
            Run.Step();
            ThrowLoggedError();
            OnFrame?.Invoke();
        }
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails when it doesn't within the time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Run.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= maxSeconds * Time.FramesPerSecond)
                throw new TimeoutException($"Still false after {maxSeconds} s of play: {what}");
            Step();
        }
    }

    public void SetFocus(bool hasFocus)
    {
        Run.SetFocus(hasFocus);
        ThrowLoggedError();
    }

    /// <summary>Leaves the window in the background for a while and comes back.</summary>
    public void GoAway(TimeSpan span)
    {
        SetFocus(false);
        Clock.Advance(span);
        SetFocus(true);
    }

    public void Quit()
    {
        Run.Quit();
        ThrowLoggedError();
    }

    /// <summary>Quits cleanly and starts again on the same folder, some time later if asked.</summary>
    public void Restart(TimeSpan timeAway = default)
    {
        Quit();
        Clock.Advance(timeAway);
        Relaunch();
    }

    /// <summary>Starts again on the same folder without a word to the running game, as after a crash.</summary>
    public void Relaunch()
    {
        BeginRelaunch();
        PlayUntilLoaded();
    }

    /// <summary>Starts again on the same folder, and stops before the first frame.</summary>
    /// <remarks>What a test did since the last frame counts as that frame's work, which the frame's end commits
    /// before the crash. For a crash in the middle of a commit, make the folder's files stop instead.</remarks>
    public void BeginRelaunch()
    {
        Commit();
        Run = Launch();
    }

    /// <summary>Commits what waits to be saved, as the end of a frame would, and waits for the disk.</summary>
    public bool Commit()
    {
        Run.MakeCurrent();
        return Run.Saves.CommitNow();
    }

    public void PlayUntilLoaded()
    {
        Step();
        if (_setup.Scenes is null)
            PlayUntil(() => Scene.Name.StartsWith(GameScenes.GameName, StringComparison.Ordinal), LaunchTimeout);
    }

    /// <summary>Takes the errors logged outside a frame, or lets a test expect some.</summary>
    public List<string> TakeErrors()
    {
        var messages = _errors.ConvertAll(entry => entry.Message);
        _errors.Clear();
        return messages;
    }

    /// <summary>Playing does this by itself; it is for what happens between frames, such as drawing.</summary>
    public void ThrowLoggedError()
    {
        if (_errors is not [var first, ..])
            return;
        _errors.Clear();
        ExceptionDispatchInfo.Throw(first.Exception ?? new LoggedErrorException(first.Message));
    }

    public void Dispose()
    {
        // The event log's last lines would land in a folder that is being deleted.
        LineWriter.Shared.Drain(TimeSpan.FromSeconds(30));
        if (_setup.DataFolder is not null)
            return;
        // A commit in the background would go on writing into the folder while it is deleted.
        Run.Saves.AwaitRunning();
        Directory.Delete(Folder, recursive: true);
    }

    void ISpeakers.Play(Voice voice) => OnSound?.Invoke(voice);

    private Run Launch()
    {
        var run = new Run(
            new()
            {
                DataFolder = Folder,
                Scenes = _setup.Scenes ?? GameScenes.All,
                Log = Record,
                SaveFiles = SavePathHelper.All,
                Clock = Clock,
                Culture = _setup.Culture,
                Seed = _setup.Seed + _launches,
                IsDebugBuild = _setup.IsDebugBuild,
            }
        );
        run.Folder.FlushesToDisk = _setup.DataFolder is not null;
        LocalServices.Install(run, _setup.Environment.GetValueOrDefault);
        FontMetrics.Install();
        Services.Provide<ISpeakers>(this);
        if (_launches++ == 0 && _setup.Saves is { } saves)
        {
            saves.Write();
            run.Saves.CommitNow();
        }
        _setup.BeforeLaunch?.Invoke();
        return run;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
        else if (entry.Level == LogLevel.Warning)
            Warnings.Add(entry.Message);
        else
            Notes.Add(entry.Message);
    }
}
