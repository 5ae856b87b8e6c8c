/*
 * Counts frames and derives time from them: Scale affects Delta and Now, while RealNow follows
 * Frame alone.
 */
namespace Millrace.Engine;

internal sealed class GameClock
{
    private long _physicsSteps;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public long Frame { get; private set; }
    public double RealNow => (double)Frame / Time.FramesPerSecond;

    /// <summary>See <see cref="Time.SeenFrame"/>; none while every frame is seen as it is played.</summary>
    public long? SeenFrame { get; set; }

    public void Advance()
    {
        Frame++;
        Delta = Time.FrameLength * Scale;
        Now += (double)Scale / Time.FramesPerSecond;
    }

    public bool TakePhysicsStep()
    {
        // Multiplying the step count, rather than summing lengths, keeps rounding from piling up.
        // One call takes at most one step, so catching up means calling until false.
        if ((_physicsSteps + 1) * (double)Time.PhysicsStepLength > Now + Time.Tolerance)
            return false;
        _physicsSteps++;
        return true;
    }
}
