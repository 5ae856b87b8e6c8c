/*
 * Moves one car along the lot's spline and charges it. InitializeCar must come first, and
 * MoveToQueuePoint then starts a tween that ends in FireAtDistance. There the point's id decides:
 * the parking space connects the charger, and the end point removes the car. When the charge is
 * complete, the car frees its space and raises OnChargingCompleted, on which the lot sends it
 * away. While the land moves, the tween is paused and the spline detached.
 */
namespace TolvikGame.InGame.ParkingLot;

/// <summary>A car of a parking lot. It moves from point to point, and at the parking space it takes the charger.</summary>
public sealed class ParkingLotCarMovement : Component
{
    public const string PARKING_QUEUE_POINT_LITERAL = "parking_space";
    public const string END_QUEUE_POINT_LITERAL = "end_point";

    private const float BarDuration = 0.3f;
    private const float RemovalDelay = 1;

    public required Label energyText;
    public required SceneObject textParent;
    public required Image visualizeImage;
    public required SplinePositioner splinePositioner;
    public float speed = 5;

    /// <summary>The distance along the spline at which its next move begins.</summary>
    public float from = 11;

    /// <summary>The point that it holds or heads for.</summary>
    public ChargingAreaManager.QueuePoint? qp;
    public float chargingDuration;
    public required SceneObject modelRoot;

    private Tween? _queueMovementTween;
    private Tween? _visualizeTween;
    private EnergyModeCharger? _energyModeCharger;
    /// <summary>
    /// Kept here because the positioner loses its spline while the land moves.
    /// </summary>
    private Spline? _spline;
    private decimal _chargeCapacity = 100;
    private MultiplierPinController? _multiplierPinController;

    public event Action? OnAtDistance;
    public event Action<ParkingLotCarMovement>? OnChargingCompleted;
    public event Action<ParkingLotCarMovement>? OnSetNewChargeCapacity;
    public event Action<ParkingLotCarMovement>? OnAtEndPoint;

    public int InstanceID => Owner.Id;
    public SplinePositioner SplinePositioner => splinePositioner;

    public void InitializeCar(EnergyModeCharger charger, Spline spline)
    {
        (_energyModeCharger, _spline) = (charger, spline);
        _multiplierPinController = Singleton.Get<MultiplierPinController>();
        _multiplierPinController?.OnRiverExpandStart += OnRiverExpandStart;
        _multiplierPinController?.OnRiverExpandEnd += OnRiverExpandEnd;
        // A first figure for the label, worked out again when charging starts. An income of 50 per
        // second over 10 seconds gives 500.
        _chargeCapacity = MoneyTracker.GetIncomePerSecond() * (decimal)chargingDuration;

        modelRoot.IsActive = true;
        splinePositioner.Spline = spline;
        splinePositioner.Distance = 0;
        textParent.IsActive = false;
        energyText.Text = MoneyUnitConverter.GetMoneyText(_chargeCapacity, "", true, false);

        // The cars ahead stand still while the land moves, and this one would drive into them.
        if (_multiplierPinController is { IsLandMoving: true })
            OnRiverExpandStart();
    }

    public void MoveToQueuePoint(ChargingAreaManager.QueuePoint? target, bool overriddenTargetPoint)
    {
        if (target is null)
            return;

        // Claimed when the move is ordered, not on arrival, so that no other car is sent there
        // meanwhile. The point it leaves must be freed by the caller.
        target.isFull = true;
        qp = target;
        // With both ends equal the move has no length, so the car appears on the point and the
        // arrival still follows through the tween.
        if (overriddenTargetPoint)
            from = target.distance;

        _queueMovementTween?.Kill();
        // Place keeps from up to date, so a new move begins where the last one was cut off. From
        // 11 to 26 at speed 5 takes 3 seconds.
        _queueMovementTween = Tween
            .Value(from, target.distance, (target.distance - from) / speed, Place)
            .OnComplete(FireAtDistance)
            .BoundTo(this);

        // A move that is ordered while the land shifts waits for it too, or the car would jump afterwards.
        if (!splinePositioner.IsEnabled)
            _queueMovementTween.Pause();
    }

    public void FireAtDistance()
    {
        OnAtDistance?.Invoke();
        if (qp?.id == PARKING_QUEUE_POINT_LITERAL)
        {
            StartCharging();
        }
        else if (qp?.id == END_QUEUE_POINT_LITERAL)
        {
            // The delay leaves the car in existence while the listeners of OnAtEndPoint handle it.
            CallAfter(RemovalDelay, Owner.Destroy);
            OnAtEndPoint?.Invoke(this);
        }
    }

    public void UpdateChargeUI(float ratio)
    {
        _visualizeTween?.Kill();
        // Each step blends from the fill as it then stands, so the bar closes in unevenly but
        // lands exactly on the ratio when t reaches 1.
        _visualizeTween = Tween
            .Value(0, 1, BarDuration, t => visualizeImage.Fill = float.Lerp(visualizeImage.Fill, ratio, t))
            .BoundTo(this);
    }

    public void FireChargingCompleted()
    {
        LeaveCharger();
        textParent.IsActive = false;
        // Must come before the event, whose handler points qp at the end point; afterwards this
        // would free that one and leave the parking space taken.
        qp?.isFull = false;
        OnChargingCompleted?.Invoke(this);
    }

    public void SetNewChargeCapacity(decimal capacity)
    {
        _chargeCapacity = capacity;
        OnSetNewChargeCapacity?.Invoke(this);
    }

    public void OnRiverExpandStart()
    {
        _queueMovementTween?.Pause();
        splinePositioner.Spline = null;
        // Also serves as the mark by which MoveToQueuePoint knows that a new move has to wait.
        splinePositioner.IsEnabled = false;
    }

    public void OnRiverExpandEnd()
    {
        // The spline is back before the tween resumes, so that the next distance has a spline to
        // apply to.
        splinePositioner.Spline = _spline;
        splinePositioner.IsEnabled = true;
        _queueMovementTween?.Resume();
    }

    protected override void WhenDestroyed()
    {
        // Without this, the controller could still call a car that is gone.
        _multiplierPinController?.OnRiverExpandStart -= OnRiverExpandStart;
        _multiplierPinController?.OnRiverExpandEnd -= OnRiverExpandEnd;
        LeaveCharger();
    }

    private void Place(float distance) => splinePositioner.Distance = from = distance;

    private void StartCharging()
    {
        // When the queue is updated, a parked car may be sent to its own point and arrive again.
        // Dropping the old handlers first keeps each subscribed once.
        LeaveCharger();
        _chargeCapacity = ChargeCapacity.For(chargingDuration);
        textParent.IsActive = false;
        _energyModeCharger?.Connect(_chargeCapacity);
        _energyModeCharger?.OnChargeComplete += FireChargingCompleted;
        _energyModeCharger?.OnCharge += UpdateChargeUI;
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may run before a connection
    /// or more than once.
    /// </summary>
    private void LeaveCharger()
    {
        _energyModeCharger?.OnChargeComplete -= FireChargingCompleted;
        _energyModeCharger?.OnCharge -= UpdateChargeUI;
    }
}
