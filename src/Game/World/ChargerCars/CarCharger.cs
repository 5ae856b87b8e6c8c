/*
 * Serves visiting cars one at a time. While active, EveryFrame makes a car from a random blueprint
 * when there is none and calls Advance whenever the car has finished its state. The car's events
 * come back to ShowCharge, FinishCharge and RemoveCar, which move the gauge and the plug and clear
 * the way for the next car. WhenStarted and WhenDisabled also attach and detach the power dial.
 */
namespace TolvikGame.InGame.ChargerCars;

/// <summary>A charging station beside a board line. While active it serves one car after another.</summary>
public sealed partial class CarCharger : Component
{
    private const float PlugDuration = 0.3f;
    private const float DrainDuration = 0.5f;

    public required Image energyFillImage;

    /// <summary>The plug, from stowed to plugged in.</summary>
    public required BlendPose pompRenderer;
    public required List<Template<Car>> carBlueprintList;

    /// <summary>The gauge, from empty to full.</summary>
    public required BlendPose fuelSkinnedMeshRenderer;
    public required SceneObject chargerMDL;
    public required SceneObject parklotMDL;

    private bool _isActive;
    private Car? _currentCar;
    private bool _simpleMode;
    private Tween? _fuelTween;
    private Tween? _chargerPlugTween;

    public void ActivateCharger()
    {
        _isActive = true;
        // Null until the first active frame; a car paused midway goes on from where it stopped.
        _currentCar?.Play();
    }

    public void PauseCharger()
    {
        _isActive = false;
        _currentCar?.Pause();
    }

    protected override void WhenStarted()
    {
        _simpleMode = WorldRemoteKeys.CarSimpleLookMode.Value;
        if (_simpleMode)
            chargerMDL.IsActive = parklotMDL.IsActive = false;
        MovePlug(BlendPose.Full, 0);
        StartDial();
    }

    protected override void EveryFrame()
    {
        // Simple mode brings no cars at all, while the dial still works.
        if (!_isActive || _simpleMode)
            return;

        _currentCar ??= carBlueprintList.TlRandomItem().Instantiate(Owner);
        if (!_currentCar.IsWorking)
            Advance(_currentCar);
    }

    protected override void WhenDisabled()
    {
        LeaveCells();
        _fuelTween?.Kill();
    }

    private void Advance(Car car)
    {
        // IsWorking is false here, so the state names what the car has just finished, or is Empty
        // for a new one.
        switch (car.CarState)
        {
            case CarState.Empty:
                // Runs once per car: when the car is Empty again after its departure, RemoveCar
                // has already dropped it.
                car.OnSequenceEnd += RemoveCar;
                car.OnCharge += ShowCharge;
                car.OnChargeComplete += FinishCharge;
                energyFillImage.Fill = 0;
                car.GoToDestination_Start();
                break;
            case CarState.GoToDestination:
                car.Idle_Start();
                MovePlug(0, BlendPose.Full);
                break;
            case CarState.Idle:
                car.ReturnFromDestination_Start();
                break;
            // The car leaves this state by itself, when its completion sets Empty.
            case CarState.ReturnFromDestination:
                break;
            default:
                DebugTool.Debug("State not found");
                break;
        }
    }

    private void ShowCharge(float ratio)
    {
        energyFillImage.Fill = ratio;
        fuelSkinnedMeshRenderer.Weight = BlendPose.Full * ratio;
    }

    private void FinishCharge()
    {
        energyFillImage.Fill = 0;
        // A car can raise OnChargeComplete twice, from its countdown and from Idle_Complete; the
        // second would replay the unplugging and the drain.
        _currentCar?.OnChargeComplete -= FinishCharge;
        MovePlug(BlendPose.Full, 0);
        _fuelTween = Blend(fuelSkinnedMeshRenderer, BlendPose.Full, 0, DrainDuration);
    }

    private void RemoveCar()
    {
        _currentCar?.OnSequenceEnd -= RemoveCar;
        _currentCar?.OnCharge -= ShowCharge;
        _currentCar?.Owner.Destroy();
        _currentCar = null;
    }

    private void MovePlug(float from, float to)
    {
        // Plugging in and out share the pose, so a move still running has to stop first.
        _chargerPlugTween?.Kill();
        _chargerPlugTween = Blend(pompRenderer, from, to, PlugDuration);
    }

    private Tween Blend(BlendPose pose, float from, float to, float duration) =>
        Tween.Value(from, to, duration, weight => pose.Weight = weight).BoundTo(this);
}
