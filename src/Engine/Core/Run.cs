using System.Globalization;

namespace Millrace.Engine;

/// <summary>
/// One life of the game, from launch to quit. All state that would otherwise be static hangs off it, and the
/// static doors (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Physics"/>…) lead to the thread's current run.
/// </summary>
public sealed class Run
{
    [ThreadStatic]
    private static Run? _current;
    private static int _stateTypeCount;

    private readonly QuitNote _quitNote;
    private object?[] _states = new object?[64];
    private int _lastId;

    public Run(RunOptions options)
    {
        Options = options;
        MakeCurrent();
        Folder = new DataFolder(options.DataFolder, options.SaveFiles);
        Folder.Recover();
        _quitNote = new(Folder);
        if (_quitNote.TakeLast() is { } lost)
            Log.PlayerWarning($"The last quit left progress unsaved, in {lost}.");
        Saves = new SaveQueue(Folder);
        Preferences = new PreferenceStore(Folder, Saves);
        Stage.RequestLoad(options.Scenes[0]);
    }

    /// <summary>For services with work to finish once the game has had its last word.</summary>
    public event Action? AfterQuit;

    public static Run Current => _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }
    public DataFolder Folder { get; }
    public PreferenceStore Preferences { get; }
    public SaveQueue Saves { get; }

    /// <summary>The run has quit, and even the last attempt could not save everything.</summary>
    public bool HasLostProgress { get; private set; }
    public PointerDevice Pointer { get; } = new();
    public bool HasFocus { get; private set; } = true;
    public bool HasQuit { get; private set; }

    internal GameClock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal LifeCycle LifeCycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The current run's one instance of <typeparamref name="T"/>: the home of whatever looks static.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        var index = StateSlot<T>.Index;
        if (index >= run._states.Length)
            Array.Resize(ref run._states, index * 2);
        if (run._states[index] is T existing)
            return existing;

        // The constructor may ask for other state and grow the array, so store only once it has returned.
        var created = new T();
        run._states[index] = created;
        return created;
    }

    public void MakeCurrent()
    {
        _current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, Options.Culture))
            CultureInfo.CurrentCulture = Options.Culture;
    }

    /// <summary>Plays one frame of <see cref="Time.FrameLength"/> seconds.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Stage.LoadRequestedScene();
        Pointer.Latch();
        State<Touchscreen>().Follow(Pointer);
        LifeCycle.StartNewComponents();
        State<UiInput>().Dispatch(Pointer);

        while (Clock.TakePhysicsStep())
        {
            LifeCycle.PhysicsStep();
            State<PhysicsWorld>().Step();
        }

        LifeCycle.EveryFrame();
        Routines.Resume();
        Tweens.Advance(Clock);
        LifeCycle.LateFrame();
        Routines.ResumeAtEndOfFrame();
        Stage.DestroyDoomed();
        Saves.EndFrame();
    }

    /// <summary>Tells the game which picture the player was looking at while giving the input still to be played: the
    /// oldest picture on screen since that input was last taken in.</summary>
    /// <param name="frame">The frame drawn in that picture.</param>
    public void ShowsPictureOf(long frame) => Clock.SeenFrame = frame;

    /// <summary>Tells the game that it went to the background or came back. The host plays no frames in between.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        MakeCurrent();
        if (!hasFocus && Pointer.Cancel())
            Step();

        HasFocus = hasFocus;
        Stage.Broadcast(component => component.WhenFocusChanged(hasFocus));
        if (!hasFocus)
            Saves.CommitNow();
    }

    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        Stage.Broadcast(component => component.WhenQuitting());
        if (!Saves.CommitNow())
        {
            HasLostProgress = true;
            var lost = string.Join(", ", Saves.Unsaved.Select(Path.GetFileName));
            Log.PlayerWarning($"Quit without saving {lost}.");
            _quitNote.Leave(lost);
        }
        AfterQuit?.Invoke();
    }

    internal int NextId() => ++_lastId;

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _stateTypeCount);
    }
}
