using System.Diagnostics;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>How long it takes to play a frame and show it, in milliseconds, and the most that a picture drew.</summary>
public sealed record FrameTimes(double Median, double Percentile99, int DrawCalls, int Triangles)
{
    /// <summary>Long enough for shaders to compile and for still shadows to be known.</summary>
    private const int WarmUpFrames = 65;

    public static FrameTimes Measure(GameWindow window, GameHost game, int frames)
    {
        var times = new List<double>();
        var (drawCalls, triangles) = (0, 0);
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            window.Show(game.Run);
            if (frame < 0)
                continue;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            drawCalls = Math.Max(drawCalls, window.Stats.DrawCalls);
            triangles = Math.Max(triangles, window.Stats.Triangles);
        }
        times.Sort();
        return new(times[frames / 2], times[frames * 99 / 100], drawCalls, triangles);
    }

    public override string ToString() =>
        FormattableString.Invariant(
            $"frame_ms={Median:F1} frame_p99_ms={Percentile99:F1} draw_calls={DrawCalls} triangles={Triangles}"
        );
}
