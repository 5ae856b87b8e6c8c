/*
 * Foams the car up on arrival while the inherited rings run, then holds it for doneDuration
 * seconds once the charger is full.
 */
namespace TolvikGame.InGame.CarWash;

public sealed class CarWashFoamStation : ShowerStation<FoamShowerHead>
{
    public float doneDuration = 2;

    public override void CarArrived()
    {
        base.CarArrived();
        CarAtStation?.PlayFoamUpAnimation();
    }

    public override void StationBegin()
    {
        animator.CrossFade("work");
        After(doneDuration, StationDone);
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        TotalCompletionTime += doneDuration;
    }
}
