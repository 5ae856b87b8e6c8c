namespace Millrace.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which doesn't. Both stop in the background.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStepLength = 1f / 50;

    /// <summary>Absorbs rounding, so that a wait of a whole number of frames takes exactly that many.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Run.Current.Clock.Delta;
    public static double Now => Run.Current.Clock.Now;
    public static double RealNow => Run.Current.Clock.RealNow;
    public static long Frame => Run.Current.Clock.Frame;

    /// <summary>
    /// The frame drawn in the oldest picture that the player may have been looking at while giving the pointer's
    /// latest input. A window shows its pictures a little after their frames are played; without one, every frame is
    /// seen as it is played.
    /// </summary>
    public static long SeenFrame => Run.Current.Clock.SeenFrame ?? Frame;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    /// <summary>The most pictures a second that the host should draw. The game's frames are fixed regardless.</summary>
    public static int TargetFrameRate
    {
        get => Run.Current.Clock.TargetFrameRate;
        set => Run.Current.Clock.TargetFrameRate = value;
    }
}
