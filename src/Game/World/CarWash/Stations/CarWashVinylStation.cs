/*
 * Presses a vinyl onto the car. Arrival and the full charger play the machine's start and work
 * states; the animation's OnPress event then calls Press, which opens the vinyl and ends the step.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>Its step lasts until the press's animation touches the car.</summary>
public sealed class CarWashVinylStation : StationBase
{
    public float completionAdditionalTime = 3;
    public required Animator vinylMachineAnimator;
    public required CarVinylAnimEventHandler animEventHandler;

    public override void CarArrived()
    {
        base.CarArrived();
        PlayVinylMachineAnimation("start");
    }

    public override void StationBegin() => PlayVinylMachineAnimation("work");

    public override void StationDone()
    {
        base.StationDone();
        PlayVinylMachineAnimation("idle");
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        // An estimate for the total only; OnPress decides when the step really ends.
        TotalCompletionTime += completionAdditionalTime;
    }

    public void PlayVinylMachineAnimation(string animName) => vinylMachineAnimator.CrossFade(animName);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        animEventHandler.OnPress += Press;
        PlayVinylMachineAnimation("idle");
    }

    private void Press()
    {
        // Comes before StationDone, which clears CarAtStation. A destroyed car is skipped, and the
        // station is still freed.
        CarAtStation.OrNull()?.OpenRandomVinyl();
        StationDone();
    }
}
