/*
 * Changes a car's rims on a lift. StationBegin makes the car a child of carPaddockHolder so that
 * it moves with the lift, and StationDone gives it back to its old parent before the base sends it
 * to the exit.
 */
namespace TolvikGame.InGame.CarWash;

public sealed class CarWashTireChange : StationBase
{
    public float tireChangeTime = 1.2f;
    public float tireDelayTime = 3.2f;
    public required Animator animator;

    /// <summary>The lift, which carries the car for as long as the step lasts.</summary>
    public required SceneObject carPaddockHolder;

    private SceneObject? _oldParent;

    public override void CarArrived()
    {
        base.CarArrived();
        animator.CrossFade("start");
    }

    public override void StationBegin()
    {
        if (CarAtStation is not { } car)
            return;

        _oldParent = car.Owner.Parent;
        car.Owner.SetParent(carPaddockHolder);
        animator.CrossFade("work");
        // Both timers start now: by default the rims change at 1.2 seconds and the step ends at
        // 3.2, so tireChangeTime has to stay the smaller.
        After(tireChangeTime, car.SwitchRims);
        After(tireDelayTime, StationDone);
    }

    public override void StationDone()
    {
        // Has to precede the base call, which clears CarAtStation. The check leaves alone a car
        // that is not on the lift.
        if (CarAtStation?.Owner.Parent == carPaddockHolder)
            CarAtStation.Owner.SetParent(_oldParent);
        base.StationDone();
        animator.CrossFade("stop");
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        TotalCompletionTime += tireDelayTime;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        animator.CrossFade("idle");
    }
}
