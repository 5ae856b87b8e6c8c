using System.Diagnostics;
using Millrace.Desktop;
using static System.FormattableString;

namespace Millrace.Playtest;

/// <summary>
/// Times the late game in both views: its steps alone, and then whole frames where there is a display.
/// The worse view counts. It judges no time, since that depends on the machine.
/// </summary>
public static class BenchVerb
{
    /// <summary>Long enough for shaders to compile and for still shadows to be known.</summary>
    private const int WarmUpFrames = 65;

    /// <summary>How many times as wide and high as the window the picture to hold the window's against is drawn.</summary>
    private const int ReferenceScale = 2;

    private static readonly (string Name, bool ShowsCustomers)[] Views = [("production", false), ("customers", true)];

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static int Run(Arguments arguments)
    {
        var steps = arguments.Number("--steps") ?? 18_000;
        var frames = arguments.Number("--frames") ?? 600;
        var size = arguments.Size("--size") ?? (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var commitEvery = arguments.Number("--commit-every");
        var picturesFolder = arguments.Option("--pictures");
        arguments.End();
        if (steps == 0)
            throw new UsageException("--steps needs at least one.");

        using var late = new LateGame(commitEvery is 0 ? float.PositiveInfinity : commitEvery);
        var unseen = InBothViews(late, _ => TimeSteps(late, steps));
        var pictures = "error=n/a frame_ms=n/a frame_p99_ms=n/a floor_ms=n/a draw_calls=n/a triangles=n/a";
        if (frames > 0 && HasDisplay)
        {
            using var window = new GameWindow(size);
            // First, while the game is where every run of the bench has it, so that the errors repeat.
            // The timed frames play on from there, each view's warm-up and picture, some 130 frames, later than they
            // would without it: the same full board and ten cars.
            var errors = InBothViews(late, view => MeasureError(late, window, view, picturesFolder));
            window.ReleaseReference();
            var seen = InBothViews(late, _ => TimeFrames(late, frames, window));
            if (window.StillChecked is var (checkedPictures, differing, most))
                Console.WriteLine(
                    $"kept picture: {checkedPictures} pictures checked, {differing} differed, in {most} pixels at most"
                );
            pictures = Invariant(
                $"error={errors.Max():F4} frame_ms={seen.Max(view => view.Times.Median):F1} frame_p99_ms={seen.Max(view => view.Times.Percentile99):F1} floor_ms={seen.Max(view => view.Floor!.Median):F1} draw_calls={seen.Max(view => view.DrawCalls)} triangles={seen.Max(view => view.Triangles)}"
            );
        }
        late.Game.ThrowLoggedError();

        var (stepMs, allocatedKb) = (unseen.Max(view => view.Times.Mean), unseen.Max(view => view.AllocatedKb));
        var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine(Invariant($"step_ms={stepMs:F3} alloc_kb={allocatedKb:F2} {pictures} rss_mb={peakMb}"));
        return 0;
    }

    private static List<T> InBothViews<T>(LateGame late, Func<string, T> measure) =>
        [
            .. Views.Select(view =>
            {
                late.Watch(view.ShowsCustomers);
                Console.WriteLine($"{view.Name}: {late}");
                return measure(view.Name);
            }),
        ];

    /// <summary>
    /// How far the view's picture strays from the same frame drawn larger, multisampled, and scaled down to the
    /// window's size: what the picture gives up for its speed. Neither is drawn in a timed frame.
    /// </summary>
    /// <param name="folder">Where to save both pictures, if anywhere.</param>
    private static double MeasureError(LateGame late, GameWindow window, string view, string? folder)
    {
        Measurement.Take(late, WarmUpFrames, window);
        window.ShowHeld();
        var picture = window.Capture(late.Game.Run);
        var reference = window.CaptureReference(late.Game.Run, ReferenceScale).Reduced(ReferenceScale);
        var error = picture.ErrorAgainst(reference);
        // What a GPU draws at the window's size, the bar for the picture.
        var multisampled = window.CaptureReference(late.Game.Run, 1);
        Console.WriteLine(
            Invariant(
                $"  picture: error {error:F4} against the same frame drawn {ReferenceScale} times as large with {GameWindow.ReferenceSamples} samples to a pixel and scaled down; multisampled at this size, {multisampled.ErrorAgainst(reference):F4}"
            )
        );
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            picture.Save(Path.Join(folder, view + ".png"));
            reference.Save(Path.Join(folder, view + "-reference.png"));
            multisampled.Save(Path.Join(folder, view + "-multisampled.png"));
        }
        return error;
    }

    private static Measurement TimeSteps(LateGame late, int steps)
    {
        var cost = Measurement.Take(late, steps);
        Console.WriteLine($"  {steps} steps: {Describe(cost, decimals: 3)}");
        return cost;
    }

    /// <summary>The view's frames, beside an empty picture's in the same minutes, and then paced as the game paces them.</summary>
    private static Measurement TimeFrames(LateGame late, int frames, GameWindow window)
    {
        Measurement.Take(late, WarmUpFrames, window);
        var floor = Measurement.TakeEmpty(frames, window);
        var cost = Measurement.Take(late, frames, window);
        Console.WriteLine(
            $"  {frames} frames: {Describe(cost, decimals: 1)}; up to {cost.DrawCalls} draws and {cost.Triangles} triangles, {cost.Median.DrawCalls} and {cost.Median.Triangles} at the median"
        );
        Console.WriteLine(
            Invariant(
                $"  floor, an empty picture: median {floor.Median:F1}, 99% {floor.Percentile99:F1} ms; the frame's median is {cost.Times.Median / floor.Median:F1} times that"
            )
        );
        Console.WriteLine($"  paced at {Time.FramesPerSecond} a second: {Pacing.Take(late, frames, window)}");
        return cost with { Floor = floor };
    }

    private static string Describe(Measurement cost, int decimals)
    {
        var times = cost.Times;
        return Invariant(
            $"median {Ms(times.Median)}, mean {Ms(times.Mean)}, 99% {Ms(times.Percentile99)}, slowest {Ms(times.Slowest)}, processor {Ms(cost.CpuMs)} ms, {Ms(cost.GameThreadMs)} of it on the game's thread; {cost.AllocatedKb:F2} KB; {cost.Cars:F1} cars"
        );

        double Ms(double value) => Math.Round(value, decimals);
    }
}
