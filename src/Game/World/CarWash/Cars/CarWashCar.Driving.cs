namespace TolvikGame.InGame.CarWash;

public sealed partial class CarWashCar
{
    /// <summary>The height in the world at which a car ends a move to a point.</summary>
    public const float RideHeight = 0.65f;

    private const float Acceleration = 5;
    private const float Braking = 20;
    private const float HardBraking = 40;

    public float speed = 5;
    public required SplinePositioner splinePositioner;
    public List<SceneObject> tireList = [];
    public required CarWashCarVehicleCensor censorLow;
    public required CarWashCarVehicleCensor censorHigh;

    private bool _initializedMovement;
    private bool _splineActivate;
    private Tween? _goToTargetTween;
    private Tween? _censorTween;
    private CarMovementState _carMovementState;
    private bool _censorStatus = true;
    private Spline? _currentSpline;

    public float CurrentSpeed { get; private set; } = 5;

    public void InitializeMovement(Spline mainRoad, RoadLane defaultLane)
    {
        FollowRiver();
        CurrentSpeed = speed;
        TakeSpline(mainRoad, 0);
        SetRoadLane(defaultLane);
        (_carMovementState, _initializedMovement) = (CarMovementState.Move, true);
    }

    public void ChangeSpline(Spline spline, RoadLane targetLane, float targetDistance = 0)
    {
        _goToTargetTween?.Kill();
        ChangeLane(targetLane);
        TakeSpline(spline, targetDistance);
    }

    public Tween GoToPoint(SceneObject targetPoint, float duration)
    {
        // Measured from the point, not in the world, because the land may move before the car gets there.
        var (offset, height) = (Owner.Position - targetPoint.Position, Owner.Position.Y);
        return Replace(ref _goToTargetTween, Tween.Value(0, 1, duration, Place));

        void Place(float t) =>
            Owner.Position = (targetPoint.Position + offset * (1 - t)) with { Y = float.Lerp(height, RideHeight, t) };
    }

    /// <summary>Stops the car too: pulling away at its old speed, it would catch up with the one leaving ahead.</summary>
    public void StationArrived()
    {
        CurrentSpeed = 0;
        SetCensorStatus(false);
        SetStatusPositioner(false);
    }

    /// <summary>While the car is detached this only takes effect once it is back on its spline.</summary>
    public void SetStatusPositioner(bool status)
    {
        _splineActivate = status;
        splinePositioner.IsEnabled = status && !_isClosed;
    }

    public void SetCensorStatus(bool status)
    {
        _censorTween?.Kill();
        _censorStatus = status;
    }

    /// <summary>Lets the car steer past what stands in front of it. Time spent detached doesn't count.</summary>
    public void SuspendCensors(float seconds)
    {
        _censorStatus = false;
        var wait = Replace(ref _censorTween, Tween.AfterRealTime(seconds, () => _censorStatus = true));
        if (_isClosed)
            wait.Pause();
    }

    public void SlowDown(float slowSpeed) => CurrentSpeed = Math.Max(CurrentSpeed - slowSpeed * Time.Delta, 0);

    public void AccelerationManuel() => CurrentSpeed = Math.Min(CurrentSpeed + Acceleration * Time.Delta, speed);

    private void TakeSpline(Spline spline, float distance)
    {
        SetStatusPositioner(false);
        _currentSpline = spline;
        splinePositioner.Spline = _isClosed ? null : spline;
        splinePositioner.Distance = distance;
        SetStatusPositioner(true);
    }

    private void MovementUpdate()
    {
        // The wheels turn by the frame, so they would spin on while time stands still.
        if (!_initializedMovement || !_splineActivate || _carMovementState != CarMovementState.Move || Time.Delta == 0)
            return;

        if (_censorStatus)
            CheckForward();
        else
            AccelerationManuel();
        RotateForwardWheel();
        splinePositioner.Distance += CurrentSpeed * Time.Delta;
    }

    private void CheckForward()
    {
        if (censorHigh.HoldsAnything)
            SlowDown(HardBraking);
        if (censorLow.HoldsAnything)
            SlowDown(Braking);
        else
            AccelerationManuel();
    }

    private void RotateForwardWheel()
    {
        foreach (var tire in tireList)
            tire.Rotate(Vector3.UnitZ, CurrentSpeed);
    }
}
