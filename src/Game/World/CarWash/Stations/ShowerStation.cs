/*
 * Switches nozzle rings and an animator along with a car's stay. They start in CarArrived, keep
 * running through the fill and the subclass's StationBegin, and stop in StationDone, which the
 * subclass has to bring about itself.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>A station whose rings of nozzles run for as long as a car is in it.</summary>
public abstract class ShowerStation<THead> : StationBase
    where THead : ShowerHead
{
    public required Animator animator;
    public List<WashRing<THead>> washRings = [];

    public override void CarArrived()
    {
        base.CarArrived();
        animator.CrossFade("work");
        TurnOnAllWashRings();
    }

    public override void StationDone()
    {
        base.StationDone();
        TurnOffAllWashRings();
        animator.CrossFade("stop");
    }

    public void TurnOnAllWashRings() => washRings.ForEach(TurnOnWashRing);

    public void TurnOffAllWashRings() => washRings.ForEach(TurnOffWashRing);

    public void TurnOnWashRing(WashRing<THead> ring) => SetRunning(ring, true);

    public void TurnOffWashRing(WashRing<THead> ring) => SetRunning(ring, false);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // Gives the rings the same state that StationDone leaves, with the heads off until a car
        // arrives.
        TurnOffAllWashRings();
        animator.CrossFade("idle");
    }

    private static void SetRunning(WashRing<THead> ring, bool isRunning)
    {
        ring.showerHeadLeft.SetRunning(isRunning);
        ring.showerHeadRight.SetRunning(isRunning);
    }
}
