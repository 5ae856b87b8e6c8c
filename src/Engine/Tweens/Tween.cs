namespace Millrace.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second round runs backwards. Sequences only restart.</summary>
    PingPong,
}

/// <summary>
/// A change over time that plays by itself from the moment it is made. It eases out and follows game time unless
/// told otherwise, and dies quietly with the object it is bound to.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Action<float>? _apply;
    private Easing _easing = Ease.OutQuad;
    private EngineObject? _target;
    private Action? _onStart;
    private Action? _onRound;
    private Action? _onComplete;
    private Action? _onKill;
    private LoopMode _loopMode;
    private int _rounds = 1;
    private int _roundsDone;
    private float _delay;
    private double _elapsed;
    private bool _hasStarted;
    private bool _hasFinished;

    private protected Tween(float duration, Action<float>? apply)
    {
        Duration = Math.Max(duration, 0);
        _apply = apply;
        Run.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens are alive in this run.</summary>
    public static int ActiveCount => Run.Current.Tweens.Count;

    /// <summary>The length of one round.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; private set; }

    internal bool IsRealTime { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalLength => _delay + Duration * Math.Max(_rounds, 1);

    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        new(duration, t => apply(float.Lerp(from, to, t)));

    /// <summary>A tween from whatever <paramref name="read"/> gives when it starts to play.</summary>
    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration)
    {
        Vector3? from = null;
        return new(duration, t => write(Vector3.Lerp(from ??= read(), to, t)));
    }

    public static Tween To(Func<float> read, Action<float> write, float to, float duration)
    {
        float? from = null;
        return new(duration, t => write(float.Lerp(from ??= read(), to, t)));
    }

    /// <summary>A delayed call in game time.</summary>
    public static Tween After(float seconds, Action? call = null) => new(seconds, null) { _onComplete = call };

    /// <summary>A delayed call that ignores the time scale.</summary>
    public static Tween AfterRealTime(float seconds, Action? call = null) => After(seconds, call).InRealTime();

    /// <summary>Makes room for this many tweens and sequences up front.</summary>
    public static void SetCapacity(int tweens, int sequences) => Run.Current.Tweens.Reserve(tweens + sequences);

    public Tween Eased(Easing easing) => With(ref _easing, easing);

    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    public Tween BoundTo(EngineObject target) => With(ref _target, target);

    public Tween OnStart(Action call) => With(ref _onStart, _onStart + call);

    /// <summary>Called at the end of each round of a loop.</summary>
    public Tween OnRound(Action call) => With(ref _onRound, _onRound + call);

    /// <summary>Adds a call for when it reaches its end, by itself or through <see cref="Complete"/>.</summary>
    public Tween OnComplete(Action call) => With(ref _onComplete, _onComplete + call);

    /// <summary>Adds a call for when it is over, completed or killed.</summary>
    public Tween OnKill(Action call) => With(ref _onKill, _onKill + call);

    public Tween Looped(int rounds = Forever, LoopMode mode = LoopMode.Restart)
    {
        (_rounds, _loopMode) = (rounds, mode);
        return this;
    }

    public Tween InRealTime()
    {
        IsRealTime = true;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is, without its completion calls.</summary>
    public void Kill()
    {
        AbandonIfOrphaned();
        if (!IsActive)
            return;
        IsActive = false;
        _onKill?.Invoke();
    }

    /// <summary>Jumps to the end and runs its completion calls. An endless loop is killed.</summary>
    public void Complete()
    {
        if (_rounds != Forever)
            PlayTo(double.MaxValue);
        Kill();
    }

    internal void Advance(float delta) => PlayTo(_elapsed + delta);

    /// <summary>Plays forward to a time counted from the tween's making, delay included.</summary>
    internal void PlayTo(double elapsed)
    {
        AbandonIfOrphaned();
        _elapsed = elapsed;
        var time = elapsed - _delay;
        if (!IsActive || _hasFinished || time + Time.Tolerance < 0)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }

        while (IsActive && !_hasFinished && time + Time.Tolerance >= (double)Duration * (_roundsDone + 1))
        {
            FinishRound();
            if (Duration == 0 && _rounds == Forever)
                return;
        }

        if (IsActive && !_hasFinished)
            Show((float)Math.Max(time - (double)Duration * _roundsDone, 0));
    }

    /// <summary>Ends it without any of its calls.</summary>
    internal void Abandon() => IsActive = false;

    internal void AbandonIfOrphaned() => IsActive &= _target is not { IsDestroyed: true };

    /// <summary>Readies a member of a looping sequence to play again.</summary>
    internal void Rewind()
    {
        (_roundsDone, _hasStarted, _hasFinished) = (0, false, false);
        BeginRound();
    }

    private protected virtual void Show(float time)
    {
        var t = time >= Duration ? 1 : time / Duration;
        var isBackwards = _loopMode == LoopMode.PingPong && _roundsDone % 2 == 1;
        _apply?.Invoke(_easing(isBackwards ? 1 - t : t));
    }

    private protected virtual void BeginRound() { }

    private void FinishRound()
    {
        Show(Duration);
        if (!IsActive || _hasFinished)
            return;

        _roundsDone++;
        _hasFinished = _rounds != Forever && _roundsDone >= _rounds;
        _onRound?.Invoke();
        if (!_hasFinished)
        {
            BeginRound();
            return;
        }

        _onComplete?.Invoke();
        if (!IsInSequence)
            Kill();
    }

    private Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
