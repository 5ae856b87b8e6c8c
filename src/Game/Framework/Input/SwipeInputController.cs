/*
 * Records where and when a touch starts and ends, then sorts it into one of four directions.
 * EndTouch calls DetectSwipe, which checks length and duration before SwipeDirection compares the
 * direction with each axis. The result stays in Swipe until another swipe replaces it, and no
 * event is raised.
 */
namespace TolvikCore.InputControllers;

public enum SwipeType
{
    /// <summary>
    /// The first value, and so what Swipe reads before any swipe is made.
    /// </summary>
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Tells which way the last short, fast touch went.</summary>
public sealed class SwipeInputController : Component, IInputController
{
    public const float MinimumSwipeDistance = 0.2f;
    public const float MaximumTime = 0.1f;
    /// <summary>
    /// Compared with the cosine of the angle to an axis, so a swipe may stray about 25 degrees.
    /// </summary>
    public const float DirectionThreshold = 0.9f;

    private static readonly (Vector2 Direction, SwipeType Swipe)[] Swipes =
    [
        (Vector2.UnitY, SwipeType.Up),
        (Vector2.UnitX, SwipeType.Right),
        (-Vector2.UnitX, SwipeType.Left),
        (-Vector2.UnitY, SwipeType.Down),
    ];

    private Vector2 _endPos;
    private float _endTime;
    private Vector2 _startPos;
    private float _startTime;
    private InputManager? _inputManager;

    public bool DisableInput { get; set; }
    public bool TouchStarted { get; set; }
    public SwipeType Swipe { get; private set; }

    public void StartTouch(TouchEventArgs args)
    {
        if (!DisableInput)
            (TouchStarted, _startPos, _startTime) = (true, args.Position, args.Time);
    }

    public void PerformingTouch(TouchEventArgs args) { }

    public void EndTouch(TouchEventArgs args)
    {
        if (DisableInput)
            return;
        (TouchStarted, _endPos, _endTime) = (false, args.Position, args.Time);
        DetectSwipe();
    }

    public void DetectSwipe()
    {
        // The minimum length also keeps a zero vector, which has no direction, away from
        // Normalize.
        if (Vector2.Distance(_startPos, _endPos) >= MinimumSwipeDistance && _endTime - _startTime <= MaximumTime)
            SwipeDirection(Vector2.Normalize(_endPos - _startPos));
    }

    /// <summary>
    /// Expects a vector of length 1. A swipe of (3, 1) becomes about (0.95, 0.32) and counts as
    /// Right; a diagonal scores 0.71 on two axes and leaves Swipe unchanged.
    /// </summary>
    public void SwipeDirection(Vector2 dir)
    {
        foreach (var (direction, swipe) in Swipes)
        {
            if (Vector2.Dot(direction, dir) > DirectionThreshold)
                Swipe = swipe;
        }
    }

    protected override void WhenStarted()
    {
        _inputManager =
            Singleton.Get<InputManager>() ?? throw new InvalidOperationException("Swipes need an input manager.");
        _inputManager.Connect(this);
    }

    /// <summary>
    /// The manager is still null if the component is disabled before it started.
    /// </summary>
    protected override void WhenDisabled() => _inputManager?.Disconnect(this);
}
