/*
 * Listens to the touchscreen and raises start, perform and end signals for the finger it accepts.
 * Construct attaches the handlers, and the loop chosen by UpdateType makes the screen deliver its
 * events to them. Each accepted touch is kept in TouchEventArgs before it is sent on. WhenDisabled
 * detaches everything, so Construct must run again before touches are reported.
 */
namespace TolvikCore.Managers;

/// <summary>Republishes the first finger's touches, as long as it is alone on the glass and not on UI.</summary>
public sealed partial class InputManager : ManagerBase
{
    public readonly Signal OnFirstTouch = new();
    public readonly Signal<TouchEventArgs> OnStartTouch = new();
    public readonly Signal<TouchEventArgs> OnPerformingTouch = new();
    public readonly Signal<TouchEventArgs> OnEndTouch = new();

    /// <summary>
    /// True between an accepted landing and an accepted lift; without it, moves and lifts are
    /// ignored.
    /// </summary>
    private bool _touchStarted;

    /// <summary>The loop in which the touches are delivered; with Late or Empty they never are.</summary>
    public UpdateType UpdateType { get; set; } = UpdateType.Normal;

    /// <summary>The last touch reported.</summary>
    public TouchEventArgs TouchEventArgs { get; set; } = new(Vector2.Zero, 0);
    /// <summary>
    /// Holds back moves and lifts as well as new touches.
    /// </summary>
    public bool DisableInput { get; set; }

    /// <summary>Set by the first press; clearing it arms <see cref="OnFirstTouch"/> again.</summary>
    public bool FirstTouchEnabled { get; set; }

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<InputManager>();
        // Added during construction, so the first start signal also leads to OnFirstTouch.
        OnStartTouch.Add(AnnounceFirstTouch);

        var screen = Touchscreen.Current;
        screen.IsEnabled = screen.FollowsPointer = true;
        screen.FingerLanded += FingerDown;
        screen.FingerMoved += FingerTouching;
        screen.FingerLifted += FingerUp;
    }

    public void FingerDown(Finger finger)
    {
        if (!Accepts(finger))
            return;
        _touchStarted = true;
        OnStartTouch.Raise(Record(finger));
    }

    public void FingerTouching(Finger finger)
    {
        // A resting finger sends the last touch again with its old position and time, so listeners
        // still get a call for each event.
        if (_touchStarted && Accepts(finger))
            OnPerformingTouch.Raise(finger.Phase == FingerPhase.Stationary ? TouchEventArgs : Record(finger));
    }

    public void FingerUp(Finger finger)
    {
        if (!_touchStarted || !Accepts(finger))
            return;
        _touchStarted = false;
        OnEndTouch.Raise(Record(finger));
    }

    public bool IsRaycastHittingUIObject(Vector2 position) => Ui.IsOver(position);

    public void DisableEnhancedTouch()
    {
        var screen = Touchscreen.Current;
        screen.FingerLanded -= FingerDown;
        screen.FingerMoved -= FingerTouching;
        screen.FingerLifted -= FingerUp;
        // Switches off the current touchscreen itself, not just this manager's handlers.
        screen.IsEnabled = screen.FollowsPointer = false;
    }

    protected override void EveryFrame() => DeliverIn(UpdateType.Normal);

    protected override void PhysicsStep() => DeliverIn(UpdateType.Fixed);

    protected override void WhenDisabled()
    {
        DisableEnhancedTouch();
        DisableInputAction();
        // Drops the listeners of other objects too, along with AnnounceFirstTouch; OnFirstTouch
        // keeps its own.
        OnStartTouch.Clear();
        OnPerformingTouch.Clear();
        OnEndTouch.Clear();
    }

    /// <summary>
    /// Both loops call this, and the one that matches UpdateType delivers, so events are not handed
    /// out twice.
    /// </summary>
    private void DeliverIn(UpdateType loop)
    {
        if (UpdateType == loop)
            Touchscreen.Current.Deliver();
    }

    /// <summary>
    /// A second finger on the glass blocks the first one as well, because the count covers them
    /// all.
    /// </summary>
    private bool Accepts(Finger finger) =>
        !DisableInput
        && Touchscreen.Current.ActiveFingerCount <= 1
        && finger.Index == 0
        && !IsRaycastHittingUIObject(finger.Position);

    private TouchEventArgs Record(Finger finger) => TouchEventArgs = new(finger.Position, (float)Time.Now);

    private void AnnounceFirstTouch(TouchEventArgs touch)
    {
        if (FirstTouchEnabled)
            return;
        OnFirstTouch.Raise();
        // Set after the signal, so a listener that clears the flag while handling OnFirstTouch has
        // no effect.
        FirstTouchEnabled = true;
    }
}
