/*
 * Each step sets all three axes of the target's scale through Play, which reads a curve and moves
 * on that axis's own timer.
 */
namespace TolvikCore.Utility;

/// <summary>Drives an object's scale from three curves, each looping at its own length.</summary>
public sealed class Scaler : SteppedMotion
{
    public required Curve curveX;
    public required Curve curveY;
    public required Curve curveZ;

    private Vector3 _timers;

    protected override void Advance(SceneObject target, float seconds) =>
        target.LocalScale = new(
            Play(curveX, ref _timers.X, seconds),
            Play(curveY, ref _timers.Y, seconds),
            Play(curveZ, ref _timers.Z, seconds)
        );

    private static float Play(Curve curve, ref float timer, float seconds)
    {
        var value = curve.Evaluate(timer);
        // A timer that would pass the end restarts at 0 and drops the excess: at 0.9 of 1 second,
        // a step of 0.2 gives 0, not 0.1.
        timer = timer + seconds > curve.EndTime ? 0 : timer + seconds;
        return value;
    }
}
