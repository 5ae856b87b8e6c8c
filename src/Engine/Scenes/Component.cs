namespace Millrace.Engine;

/// <summary>
/// A behaviour of a scene object. It sleeps until its object is active in the scene, so a template or a scene can
/// be built whole, with every field set, before any of its components is called.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;
    private bool _isEnabled = true;
    private bool _isDismantled;

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object yet.");

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object, and woken.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasOwner => _owner is not null;
    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>Counts the times it stopped running; whatever was begun in an earlier spell is over.</summary>
    internal int Spell { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void RemoveComponent() => Run.Current.Stage.Doom(this);

    /// <summary>Runs the routine up to its first wait at once. It stops when this component is disabled.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Run.Current.Routines.StopRoutines(this);

    /// <summary>Calls after a delay in game time, on the next frame at the earliest, even if disabled meanwhile.</summary>
    public Routine CallAfter(float delay, Action call) => Run.Current.Routines.Schedule(this, call, delay, null);

    public Routine CallRepeating(float firstDelay, float interval, Action call) =>
        Run.Current.Routines.Schedule(this, call, firstDelay, interval);

    /// <summary>Cancels this component's timed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Run.Current.Routines.CancelCalls(this, call);

    /// <summary>Once, when its object is first active in the scene.</summary>
    protected internal virtual void WhenCreated() { }

    protected internal virtual void WhenEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void EveryFrame() { }

    /// <summary>Every frame, after the routines and tweens have moved things.</summary>
    protected internal virtual void LateFrame() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void WhenDisabled() { }

    protected internal virtual void WhenDestroyed() { }

    protected internal virtual void WhenFocusChanged(bool hasFocus) { }

    protected internal virtual void WhenQuitting() { }

    protected internal virtual void WhenTriggerEntered(Collider other) { }

    protected internal virtual void WhileInTrigger(Collider other) { }

    protected internal virtual void WhenTriggerExited(Collider other) { }

    protected internal virtual void WhenCollisionEntered(Collision collision) { }

    protected internal virtual void WhileColliding(Collision collision) { }

    protected internal virtual void WhenCollisionExited(Collision collision) { }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{_owner.Name}'.");
        _owner = owner;
    }

    /// <summary>Wakes, enables or disables the component to match its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (_owner is null || _isDismantled)
            return;

        if (!IsAwake && _owner.IsActiveInScene)
        {
            IsAwake = true;
            Log.Guard(this, static component => component.WhenCreated());
        }

        SetRunning(_isEnabled && _owner.IsActiveInScene);
    }

    internal void Dismantle()
    {
        if (_isDismantled)
            return;

        _isDismantled = true;
        SetRunning(false);
        if (IsAwake)
            Log.Guard(this, static component => component.WhenDestroyed());
        IsDestroyed = true;
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
            return;

        IsRunning = isRunning;
        if (isRunning)
        {
            Run.Current.LifeCycle.Add(this);
            Log.Guard(this, static component => component.WhenEnabled());
        }
        else
        {
            Spell++;
            Log.Guard(this, static component => component.WhenDisabled());
        }
    }
}
