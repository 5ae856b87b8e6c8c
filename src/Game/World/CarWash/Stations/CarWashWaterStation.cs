/*
 * Rinses the car: the foam dissolves from arrival on, and once the charger is full the smoothness
 * and dirt animations run for animationDuration, the same time after which StationDone follows.
 */
namespace TolvikGame.InGame.CarWash;

public sealed class CarWashWaterStation : ShowerStation<WaterShowerHead>
{
    public float animationDuration = 2;

    public override void CarArrived()
    {
        base.CarArrived();
        CarAtStation?.PlayFoamDissolveAnimation();
    }

    public override void StationBegin()
    {
        animator.CrossFade("work");
        CarAtStation?.PlaySmoothnessColor(animationDuration);
        CarAtStation?.PlayWipeDirt(animationDuration);
        After(animationDuration, StationDone);
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        TotalCompletionTime += animationDuration;
    }
}
