namespace Millrace.Engine;

/// <summary>What a routine yields to say when it goes on. To run one routine inside another, yield each of its waits.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isEndOfFrame = false) => (Duration, IsEndOfFrame) = (duration, isEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>The end of this frame, or of the next one when yielded there.</summary>
    public static Wait EndOfFrame => new(0, isEndOfFrame: true);

    internal float Duration { get; }
    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}
