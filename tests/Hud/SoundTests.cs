/*
 * Measures the samples of the synthesised sounds instead of playing them: pitch by counting
 * cycles, loudness as a root mean square, and clicks by the sharpest bend in the wave. Measure
 * also writes the figures to the test output, which helps when a limit has to be moved.
 */
using Xunit.Abstractions;

namespace Millrace.Tests;

public class SoundTests(ITestOutputHelper output)
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233.08)]
    [InlineData("C5", 523.25)]
    public void Notes_are_in_tune(string note, double hertz)
    {
        var samples = Synth.Clip(note, 1, 1, synth => synth.Note(0, note, new(0.01f, 2, (1, 1, 1)))).Samples;

        // Counts rises through zero, one for each cycle. A sample of exactly 0 counts once: in
        // -0.1, 0, 0.1 only the first pair matches.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });

        // The tolerance is far below a semitone: A4 passes from 438.5 to 441.5, while the note
        // below it is near 415.
        Assert.InRange(cycles, hertz - 1.5, hertz + 1.5);
    }

    [Fact]
    public void Every_cue_is_audible_but_soft_and_starts_and_ends_without_a_click()
    {
        Assert.All(
            [.. Sounds.Effects.Union(Sounds.Pitched), Sounds.Click],
            clip =>
            {
                var samples = Measure(clip);
                Assert.InRange(Loudness(samples), 0.008, 0.12);
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 1e-4);
                Assert.InRange(SharpestBend(samples), 0, 0.03);
            }
        );
    }

    [Fact]
    public void The_music_stays_even_and_loops_without_a_seam()
    {
        var samples = Measure(Music.Waltz);

        Assert.All(samples.Chunk(2 * Rate), bar => Assert.InRange(Loudness(bar), 0.02, 0.07));
        Assert.InRange(SharpestBend(samples), 0, 0.004);
        // Joins the end to the start, as a loop does, so that the bends across the seam are
        // measured.
        Assert.InRange(SharpestBend([.. samples[^4..], .. samples[..4]]), 0, 0.0005);
        // The last twentieth of a second must still sound, or the loop would have a gap.
        Assert.InRange(Loudness(samples[^(Rate / 20)..]), 0.005, 1);
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The largest second difference: a smooth wave has little of it, and a click its whole height.</summary>
    private static float SharpestBend(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));

    private float[] Measure(AudioClip clip)
    {
        var samples = clip.Samples;
        output.WriteLine($"{clip.Name}: {clip.Length} s, RMS {Loudness(samples):F3}, bend {SharpestBend(samples):F4}");
        return samples;
    }
}
