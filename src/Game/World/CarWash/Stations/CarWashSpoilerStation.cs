/*
 * Fits a spoiler with a robot hand. Arrival plays the hand's start, and the full charger plays the
 * state for the car's model; the animation's OnSpoilerConnect event then calls Connect, which fits
 * the spoiler and ends the step. No timer is involved, so without that event the car stays here.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>Its step lasts until the robot hand's animation has set the spoiler down.</summary>
public sealed class CarWashSpoilerStation : StationBase
{
    private const float ReturnDuration = 1;

    public float completionAdditionalTime = 3;
    public required Animator robotHandAnimator;
    public required CarSpoilerAnimEventHandler animEventHandler;

    /// <summary>The hand has a state for each model, since each carries its spoiler in another place.</summary>
    public static string ConnectStateOf(CarWashCarType carType) =>
        carType switch
        {
            CarWashCarType.Tesla => "workTesla",
            CarWashCarType.Rivian => "workRivian",
            _ => "workZoe",
        };

    public override void CarArrived()
    {
        base.CarArrived();
        PlaySpoilerMachineAnimation("start");
    }

    public override void StationBegin() => PlaySpoilerMachineConnectAnimation(CarAtStation?.CarType ?? default);

    public override void StationDone()
    {
        base.StationDone();
        // The other states start with no blend; this one takes a second to bring the hand back.
        PlaySpoilerMachineAnimation("idle", ReturnDuration);
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        // Only feeds the total. The step's real length comes from the animation, so a new clip may
        // need a new value here.
        TotalCompletionTime += completionAdditionalTime;
    }

    public void PlaySpoilerMachineAnimation(string animName, float transitionDuration = 0) =>
        robotHandAnimator.CrossFade(animName, transitionDuration);

    public void PlaySpoilerMachineConnectAnimation(CarWashCarType carType) =>
        PlaySpoilerMachineAnimation(ConnectStateOf(carType));

    protected override void WhenCreated()
    {
        base.WhenCreated();
        animEventHandler.OnSpoilerConnect += Connect;
        PlaySpoilerMachineAnimation("idle");
    }

    private void Connect()
    {
        // The car may have been destroyed meanwhile; the station is freed all the same. The
        // spoiler comes first because StationDone clears CarAtStation.
        CarAtStation.OrNull()?.ConnectSpoiler();
        StationDone();
    }
}
