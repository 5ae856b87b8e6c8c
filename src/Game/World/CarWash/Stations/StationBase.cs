namespace TolvikGame.InGame.CarWash;

/// <summary>
/// A wash station around an energy charger. The charger fills and pays with or without a car; when it fills with a
/// car in place, the station does its step and sends the car on.
/// </summary>
public abstract class StationBase : Component
{
    private const float ArrivalDuration = 0.5f;
    private const float ReconnectDelay = 0.1f;
    private const float BarDuration = 0.3f;

    public required EnergyModeCharger charger;

    /// <summary>How many cycles of income one fill stands for.</summary>
    public float chargingDuration;
    public required SceneObject actionPoint;
    public required SceneObject exitPoint;
    public float exitDuration = 1;
    public SceneObject? modelRoot;
    public SplinePositioner? exitPositioner;
    public Image? completionFillImage;
    public required CarWashStationCapacityMultiplierData capacityMultiplierData;
    public readonly Signal onStepBegunEvent = new();

    private bool _isAvailable = true;
    private decimal _chargeCapacity = 100;
    private Tween? _visualizeTween;
    private Tween? _tweenCompletionTween;
    private Tween? _reconnectTween;

    public event Action? OnAvailable;

    /// <summary>The car that is on its way here or stands here.</summary>
    public CarWashCar? CarAtStation { get; private set; }

    public float TotalCompletionTime { get; protected set; }

    public virtual bool IsAvailable() => _isAvailable && charger.IsInit;

    public void SetCar(CarWashCar targetCar) => (CarAtStation, _isAvailable) = (targetCar, false);

    public virtual void CarArrived()
    {
        exitPositioner?.Rebuild();
        CarAtStation?.StationArrived();
        CarAtStation?.GoToPoint(actionPoint, ArrivalDuration).OnComplete(() => StartFill(ChargerOnChargeComplete));
    }

    public abstract void StationBegin();

    public virtual void StationDone()
    {
        if (CarAtStation.OrNull() is { } car)
        {
            car.SetCensorStatus(true);
            car.GoToPoint(exitPoint, exitDuration);
        }

        (CarAtStation, _isAvailable) = (null, true);
        OnAvailable?.Invoke();
    }

    public void SetChargerCapacity()
    {
        var riverLevel = Singleton.Get<GameManager>()?.MultiplierPinSaveData.MultiplierAreaRiverLevel ?? 1;
        _chargeCapacity = ChargeCapacity.For(chargingDuration, capacityMultiplierData.MultiplierData[riverLevel - 1]);
    }

    public virtual void ChargerOnChargeComplete()
    {
        // The next fill overlaps the wash step.
        RestartFillShortly();
        if (!CarAtStation.Exists())
            return;

        StationBegin();
        onStepBegunEvent.Raise();
    }

    public void ChargerOnChargeCompleteWithoutCar() => RestartFillShortly();

    public virtual void VisualizeUI(float value)
    {
        if (completionFillImage is { } bar && CarAtStation.Exists())
            AnimateBar(bar.Fill, value, fill => bar.Fill = fill);
    }

    public virtual void CalculateTotalCompletionTime() => TotalCompletionTime += chargingDuration + exitDuration;

    public void CheckCompletionFill()
    {
        if (completionFillImage is not { } bar)
            return;

        _tweenCompletionTween?.Kill();
        _tweenCompletionTween = Tween
            .Value(0, 1, TotalCompletionTime, fill => bar.Fill = fill)
            .OnComplete(() => bar.Fill = 0)
            .BoundTo(this);
    }

    /// <summary>A station opens with its column, and a car may be waiting for it at the fork already.</summary>
    protected override void WhenEnabled()
    {
        if (IsAvailable())
            OnAvailable?.Invoke();
    }

    protected override void WhenCreated()
    {
        charger.OnCharge += VisualizeUI;
        StartFill(ChargerOnChargeCompleteWithoutCar);
    }

    /// <summary>
    /// The wheels' income is known only once the board has loaded, after the stations were made, so the first fill
    /// takes its capacity again then rather than show a stale one until the first car.
    /// </summary>
    protected override void WhenStarted()
    {
        var sized = _chargeCapacity;
        SetChargerCapacity();
        if (_chargeCapacity != sized)
            charger.Resize(_chargeCapacity);
    }

    protected void AnimateBar(float shown, float value, Action<float> show)
    {
        StopBar();
        var target = shown < 1 ? Mathc.ClampedMap(value, shown, 1, 0, 1) : MathF.Floor(value);
        _visualizeTween = Tween.Value(shown, target, BarDuration, show).BoundTo(this);
    }

    protected void StopBar() => _visualizeTween?.Kill();

    protected Tween After(float seconds, Action call) => Tween.AfterRealTime(seconds, call).BoundTo(this);

    private void StartFill(Action whenFull)
    {
        StopListening();
        SetChargerCapacity();
        charger.Connect(_chargeCapacity);
        charger.OnChargeComplete += whenFull;
    }

    private void RestartFillShortly()
    {
        StopListening();
        _reconnectTween = After(ReconnectDelay, () => StartFill(ChargerOnChargeCompleteWithoutCar));
    }

    /// <summary>Also drops a pending restart, which would take the fill away from a car that has just arrived.</summary>
    private void StopListening()
    {
        _reconnectTween?.Kill();
        charger.OnChargeComplete -= ChargerOnChargeComplete;
        charger.OnChargeComplete -= ChargerOnChargeCompleteWithoutCar;
    }
}
