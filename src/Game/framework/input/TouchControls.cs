/*
 * Enable hooks Route to the touchscreen's three finger events, Route picks one of the three
 * actions by the finger's phase, and Disable unhooks it.
 */
namespace TolvikCore.Managers;

/// <summary>The primary touch as actions: its press, every change of it, and its release.</summary>
public sealed class TouchControls
{
    public required Action<TouchEventArgs> TouchPressStarted { get; init; }
    public required Action<TouchEventArgs> TouchInputPerformed { get; init; }
    public required Action<TouchEventArgs> TouchPressCancelled { get; init; }

    public void Enable()
    {
        var screen = Touchscreen.Current;
        screen.IsEnabled = screen.FollowsPointer = true;
        // Each call hooks Route once more, so a second Enable without a Disable would report every
        // touch twice.
        screen.FingerLanded += Route;
        screen.FingerMoved += Route;
        screen.FingerLifted += Route;
    }

    public void Disable()
    {
        var screen = Touchscreen.Current;
        screen.FingerLanded -= Route;
        screen.FingerMoved -= Route;
        screen.FingerLifted -= Route;
    }

    private void Route(Finger finger)
    {
        // Further fingers are ignored, so a second finger can't start or end the touch.
        if (finger.Index != 0)
            return;
        // Any phase other than landing or lifting counts as a change of the touch.
        var action = finger.Phase switch
        {
            FingerPhase.Landed => TouchPressStarted,
            FingerPhase.Lifted => TouchPressCancelled,
            _ => TouchInputPerformed,
        };
        action(new(finger.Position, (float)Time.Now));
    }
}
