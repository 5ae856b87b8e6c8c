namespace Millrace.Desktop;

/// <summary>Says when the game's fixed frames are due. Times are in seconds on any steady clock.</summary>
public sealed class FramePacer
{
    /// <summary>Past this many frames to a picture, the game slows down instead of falling ever further behind.</summary>
    public const int MostFramesAtOnce = 30;

    private double _playedUntil;

    /// <summary>Forgets the time that has gone by, and makes one frame due.</summary>
    public void Restart(double now) => _playedUntil = now - 1.5 / Time.FramesPerSecond;

    /// <summary>How long until a picture's worth of frames is due; zero or less when it is.</summary>
    public double WaitBeforePicture(double now, int picturesPerSecond) =>
        _playedUntil
        + 1.0 / (picturesPerSecond is > 0 and < Time.FramesPerSecond ? picturesPerSecond : Time.FramesPerSecond)
        - now;

    public int TakeDueFrames(double now)
    {
        var due = Math.Floor((now - _playedUntil) * Time.FramesPerSecond);
        _playedUntil += due / Time.FramesPerSecond;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
