using System.Diagnostics;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>What a stretch of the late game cost.</summary>
/// <param name="AllocatedKb">For each frame, on average.</param>
/// <param name="CpuMs">Likewise, on all threads together. Other programs disturb it less than they do the clock.</param>
/// <param name="GameThreadMs">Likewise, on the game's own thread alone.</param>
/// <param name="Cars">How many were out, on average.</param>
/// <param name="DrawCalls">In the picture that had the most, and <paramref name="Triangles"/> likewise.</param>
/// <param name="Median">The draw calls and triangles of the median picture, each taken alone.</param>
public sealed record Measurement(
    Timings Times,
    double AllocatedKb,
    double CpuMs,
    double GameThreadMs,
    double Cars,
    int DrawCalls,
    int Triangles,
    (int DrawCalls, int Triangles) Median
)
{
    /// <summary>An empty picture's cost, timed beside these frames.</summary>
    public Timings? Floor { get; init; }

    /// <summary>What a picture with nothing in it costs the same window: the least that any frame can cost.</summary>
    public static Timings TakeEmpty(int frames, GameWindow window)
    {
        var times = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Poll();
            window.ShowEmpty();
            window.WaitForPicture();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return new(times);
    }

    /// <summary>
    /// With a window, a frame is the game's step and its picture, and lasts from one picture's showing to the next.
    /// The window shows a picture as it begins the next, and a software renderer shows it only once it is filled. So
    /// two pictures are begun before the count, which starts as the first of them is shown.
    /// </summary>
    public static Measurement Take(LateGame late, int frames, GameWindow? window = null)
    {
        var times = new double[frames];
        var (bytes, cars) = (0L, 0.0);
        var (drawCalls, triangles) = (new int[frames], new int[frames]);
        var (cpuBefore, threadBefore, shownBefore) = (Environment.CpuUsage.TotalTime, ThreadClock.Now, 0L);
        for (var frame = window is null ? 0 : -2; frame < frames; frame++)
        {
            late.Game.DismissPopups();
            var (start, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            late.Game.Step();
            window?.Poll();
            window?.Show(late.Game.Run);
            if (frame < 0)
            {
                (cpuBefore, threadBefore, shownBefore) = (
                    Environment.CpuUsage.TotalTime,
                    ThreadClock.Now,
                    window!.ShownAt
                );
                continue;
            }
            (bytes, cars) = (bytes + GC.GetAllocatedBytesForCurrentThread() - bytesBefore, cars + late.Cars);
            (drawCalls[frame], triangles[frame]) = (window?.Stats.DrawCalls ?? 0, window?.Stats.Triangles ?? 0);
            times[frame] = window is null
                ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
                : Stopwatch.GetElapsedTime(shownBefore, window.ShownAt).TotalMilliseconds;
            shownBefore = window?.ShownAt ?? 0;
        }
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        return new(
            new(times),
            bytes / 1024.0 / frames,
            cpu.TotalMilliseconds / frames,
            (ThreadClock.Now - threadBefore) / frames,
            cars / frames,
            drawCalls.Max(),
            triangles.Max(),
            (MedianOf(drawCalls), MedianOf(triangles))
        );
    }

    private static int MedianOf(int[] counts) => counts.Order().ElementAt(counts.Length / 2);
}
