/*
 * Repaints a car between two spray poles. The poles move from arrival on, but the sprays open only
 * in StationBegin, when the charger is full; the colour change then runs for animationDuration,
 * and a timer of the same length calls StationDone.
 */
namespace TolvikGame.InGame.CarWash;

public sealed class CarWashSprayStation : StationBase
{
    public float animationDuration = 6;
    public required SprayPole leftPole;
    public required SprayPole rightPole;

    private List<SprayPole> Poles => field ??= [leftPole, rightPole];

    public override void CarArrived()
    {
        base.CarArrived();
        // The sprays take the car's colour here, before StationBegin opens them.
        if (CarAtStation is { } car)
            Poles.ForEach(pole => pole.SetSprayColors(car.GetSprayColor()));
        PlayPoles("work");
    }

    public override void StationBegin()
    {
        Poles.ForEach(static pole => pole.OpenSprays());
        PlayPoles("work");
        CarAtStation?.PlayMetallicColor(animationDuration);
        CarAtStation?.PlayChangeColor(animationDuration);
        After(animationDuration, StationDone);
    }

    public override void StationDone()
    {
        // Clears CarAtStation and may book the next car, so nothing below may rely on the car just
        // painted.
        base.StationDone();
        Rest("stop");
    }

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        TotalCompletionTime += animationDuration;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Rest("idle");
    }

    private void Rest(string state)
    {
        Poles.ForEach(static pole => pole.CloseSprays());
        PlayPoles(state);
    }

    private void PlayPoles(string state) => Poles.ForEach(pole => pole.animator.CrossFade(state));
}
