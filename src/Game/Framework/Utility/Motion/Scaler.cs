/*
 * Samples each curve at its own timer on every step and writes the three values together as the
 * target's local scale.
 */
namespace TolvikCore.Utility;

/// <summary>Drives an object's scale from three curves, each looping at its own length.</summary>
public sealed class Scaler : SteppedMotion
{
    public required Curve curveX;
    public required Curve curveY;
    public required Curve curveZ;

    private float _timerX;
    private float _timerY;
    private float _timerZ;

    protected override void Advance(SceneObject target, float seconds) =>
        target.LocalScale = new(
            Play(curveX, ref _timerX, seconds),
            Play(curveY, ref _timerY, seconds),
            Play(curveZ, ref _timerZ, seconds)
        );

    private static float Play(Curve curve, ref float timer, float seconds)
    {
        var value = curve.Evaluate(timer);
        // The excess past the end is dropped: with an end of 1, a timer at 0.9 and a step of 0.2
        // restarts at 0, not at 0.1.
        timer = timer + seconds > curve.EndTime ? 0 : timer + seconds;
        return value;
    }
}
