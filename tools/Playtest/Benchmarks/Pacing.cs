using System.Diagnostics;
using Millrace.Desktop;
using static System.FormattableString;

namespace Millrace.Playtest;

/// <summary>
/// How evenly pictures reach the screen when the late game plays as the game itself plays it: waiting for the display,
/// stepping the frames that are due, and sleeping until the next picture is.
/// </summary>
/// <param name="Intervals">Between one picture's showing and the next's, in milliseconds.</param>
/// <param name="StepsPerPicture">How many pictures stepped the game that many frames, from none on.</param>
public sealed record Pacing(Timings Intervals, int[] StepsPerPicture)
{
    /// <summary>A picture this much later than one display frame after the last one has been seen twice, or missed.</summary>
    private const double LateBy = 0.5;

    private const double DisplayFrameMs = 1000.0 / Time.FramesPerSecond;

    public int Late => Intervals.CountAbove(DisplayFrameMs * (1 + LateBy));

    public static Pacing Take(LateGame late, int pictures, GameWindow window)
    {
        var (clock, pacer) = (Stopwatch.StartNew(), new FramePacer());
        var (intervals, steps) = (new double[pictures], new int[FramePacer.MostFramesAtOnce + 1]);
        window.WaitsForDisplay = true;
        window.ShowHeld();
        pacer.Restart(clock.Elapsed.TotalSeconds);
        // The first picture only starts the count.
        var (picture, shownAt, heldSteps) = (-1, window.ShownAt, 0);
        while (picture < pictures)
        {
            late.Game.DismissPopups();
            var due = pacer.TakeDueFrames(clock.Elapsed.TotalSeconds);
            late.Game.Step(due);
            window.Poll();
            window.Show(late.Game.Run);
            CountShown();
            heldSteps = due;
            window.WaitForNextPicture(pacer, () => clock.Elapsed.TotalSeconds);
            CountShown();
        }
        window.ShowHeld();
        window.WaitsForDisplay = false;
        return new(new(intervals), steps);

        void CountShown()
        {
            if (window.ShownAt == shownAt)
                return;
            if (picture >= 0 && picture < pictures)
            {
                intervals[picture] = Stopwatch.GetElapsedTime(shownAt, window.ShownAt).TotalMilliseconds;
                steps[heldSteps]++;
            }
            (shownAt, picture) = (window.ShownAt, picture + 1);
        }
    }

    public override string ToString()
    {
        var steps = string.Join(
            ", ",
            StepsPerPicture
                .Select((count, frames) => (count, frames))
                .Where(pair => pair.count > 0)
                .Select(pair => $"{pair.frames}: {pair.count}")
        );
        return Invariant(
            $"intervals median {Intervals.Median:F1}, 99% {Intervals.Percentile99:F1}, slowest {Intervals.Slowest:F1} ms, {Late} late of {Intervals.Count}; game frames to a picture {steps}"
        );
    }
}
