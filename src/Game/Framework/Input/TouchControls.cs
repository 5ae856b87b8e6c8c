/*
 * Feeds the primary finger's touchscreen events into two action maps, Touch and Swipe. Enable
 * subscribes one handler, Route, to landing, moving and lifting, and Disable takes it off again.
 * Route first stores the new position and delta in both maps through Read, then announces the
 * phase on Touch and after that on Swipe. _position carries the last position from one event to
 * the next.
 */
namespace TolvikCore.Managers;

/// <summary>The primary touch as named actions, in one map for touches and one for swipes.</summary>
public sealed class TouchControls
{
    public const string TouchInput = "TouchInput";
    public const string TouchPress = "TouchPress";
    public const string TouchPosition = "TouchPosition";
    public const string TouchDelta = "TouchDelta";

    private Vector2 _position;

    public TouchActionMap Touch { get; } =
        new(
            "Touch",
            new(TouchInput, TouchBinding.Touch),
            new(TouchPress, TouchBinding.Press),
            new(TouchPosition, TouchBinding.Position)
        );

    public TouchActionMap Swipe { get; } =
        new(
            "Swipe",
            new(TouchInput, TouchBinding.Touch),
            new(TouchPress, TouchBinding.Press),
            new(TouchPosition, TouchBinding.Position),
            new(TouchDelta, TouchBinding.Delta)
        );

    public void Enable()
    {
        var screen = Touchscreen.Current;
        screen.IsEnabled = screen.FollowsPointer = true;
        screen.FingerLanded += Route;
        screen.FingerMoved += Route;
        screen.FingerLifted += Route;
        // Seeds both maps with the current position and no movement, so that they hold values
        // before the first event arrives.
        Read(screen.PrimaryPosition, Vector2.Zero);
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
        if (finger.Index != 0)
            return;

        // All the values first, because a listener of one action reads the others.
        Read(finger.Position, finger.Phase == FingerPhase.Landed ? Vector2.Zero : finger.Position - _position);
        Touch.Announce(finger.Phase);
        Swipe.Announce(finger.Phase);
    }

    private void Read(Vector2 position, Vector2 delta)
    {
        // The caller's delta was computed from the old _position before this line replaces it. A
        // finger moving from (100, 200) to (110, 195) gives (10, -5).
        _position = position;
        Touch.Read(_position, delta);
        Swipe.Read(_position, delta);
    }
}
