namespace TolvikGame.InGame.CameraAreaSystem;

/// <summary>Moves the customer area's camera sideways with a drag, and its follow point with a pinch.</summary>
public sealed class PinchAndPanController : Component
{
    public const float PixelsPerUnit = 31.25f;
    private const float NarrowestLens = 30;
    private const float WidestLens = 90;
    private const float FarthestFollow = 10;

    public required SceneObject vCameraFollowPoint;
    public required SceneObject movementTarget;

    /// <summary>The lowest z of the movement target.</summary>
    public float rightLimit;

    /// <summary>The highest z of the movement target.</summary>
    public float leftLimit;
    public bool disableTouch;
    public float currentLens = 60;

    /// <summary>What a rotation would turn.</summary>
    public SceneObject? transposer;

    // Settings for a zoom between two points, which no gesture drives.
    public VirtualCamera? targetVCamera;
    public VirtualCamera? virtualCamera;
    public SceneObject? zoomInTarget;
    public SceneObject? zoomOutTarget;
    public float forwardLimit;
    public float backwardLimit;
    public Gesture? tapGesture;

    /// <summary>Raised at every step of a pan.</summary>
    public event Action? OnPanMovedCertainDistanceAction;

    public static PinchAndPanController? Instance => LiveInstance<PinchAndPanController>.Value;

    public bool DisablePan { get; set; } = true;
    public bool DisablePinch { get; set; } = true;

    /// <summary>A pan or a pinch is moving the camera.</summary>
    public bool CamMotion { get; private set; }

    /// <summary>Whether the object under a touch keeps it from the gestures; null leaves that to them.</summary>
    public static bool? CaptureGestureHandler(SceneObject touched) =>
        touched.Name.StartsWith("PassThrough", StringComparison.Ordinal) ? false
        : touched.Name.StartsWith("NoPass", StringComparison.Ordinal) ? true
        : null;

    public void OnPan(GestureState state, float pixels)
    {
        if (!Follows(state, DisablePan))
            return;

        OnPanMovedCertainDistanceAction?.Invoke();
        var position = movementTarget.Position;
        position.Z = Math.Clamp(position.Z + pixels / PixelsPerUnit, rightLimit, leftLimit);
        movementTarget.Position = position;
    }

    public void OnPinch(GestureState state, float scale)
    {
        if (!Follows(state, DisablePinch))
            return;

        currentLens = Math.Clamp(currentLens * (2 - scale), NarrowestLens, WidestLens);
        var depth = float.Lerp(FarthestFollow, 0, Maths.InverseLerp(NarrowestLens, WidestLens, currentLens));
        vCameraFollowPoint.LocalPosition = vCameraFollowPoint.LocalPosition with { Z = depth };
    }

    public void OnRotate(GestureState state, float radians)
    {
        if (state == GestureState.Executing)
            transposer?.Rotate(Vector3.UnitY, float.RadiansToDegrees(radians));
    }

    protected override void WhenCreated()
    {
        LiveInstance<PinchAndPanController>.Value = this;
        var pan = Owner.Add(new PanGesture { Captures = CaptureGestureHandler });
        pan.OnUpdated.Add(() => OnPan(pan.State, pan.Delta.X));
        var pinch = Owner.Add(new PinchGesture { Captures = CaptureGestureHandler });
        pinch.OnUpdated.Add(() => OnPinch(pinch.State, pinch.Scale));
    }

    protected override void WhenStarted() => GameStateHandler.Instance?.OnGameStateChanged += OnGameStateChanged;

    protected override void WhenDisabled() => GameStateHandler.Instance?.OnGameStateChanged -= OnGameStateChanged;

    /// <summary>The gestures are the same in every state; it is the area switch that locks them.</summary>
    private void OnGameStateChanged(GameState state) { }

    /// <summary>Whether this step of a gesture moves the camera; <see cref="CamMotion"/> is kept in step.</summary>
    private bool Follows(GestureState state, bool isDisabled)
    {
        if (disableTouch)
            return false;

        var follows = state == GestureState.Executing && !isDisabled;
        if (follows || state == GestureState.Ended)
            CamMotion = follows;
        return follows;
    }
}
