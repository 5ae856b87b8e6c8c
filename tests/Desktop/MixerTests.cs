/*
 * Checks the mixer by the samples that it puts out: voices are added to one Mixer, and each call
 * of Mix takes the next buffer from it. Playback and fades carry on from one buffer to the next,
 * so the order and the lengths of the calls matter.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    /// <summary>
    /// Volume halves the samples to 0.1, 0.2 and 0.3. At pitch 2 the loop reads places 0, 2, 4 and
    /// 6, which wrap to 0, 2, 1 and 0. At pitch 0.5 it reads between samples, and the last 0.15 is
    /// half way from 0.3 to silence.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0.1f, 0.2f, 0.3f, 0, 0, 0 })]
    [InlineData(1, true, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f })]
    [InlineData(2, true, new[] { 0.1f, 0.3f, 0.2f, 0.1f, 0.3f, 0.2f })]
    [InlineData(0.5f, false, new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.15f })]
    public void A_voice_follows_its_pitch_and_loop_across_buffers(float pitch, bool loops, float[] expected)
    {
        _mixer.Add(
            new(new("Ramp", 1, () => [0.2f, 0.4f, 0.6f]))
            {
                Volume = 0.5f,
                Pitch = pitch,
                Loops = loops,
            }
        );
        Assert.Equal(expected, [.. Mix(2), .. Mix(4)], (a, b) => Math.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void Pausing_resuming_and_stopping_fade_without_a_click()
    {
        var hum = Hum();
        List<float> heard = [.. Mix(100)];
        foreach (
            var (change, level) in (List<(Action, float)>)
                [
                    (() => _mixer.IsPaused = true, 0),
                    (() => _mixer.IsPaused = false, 0.5f),
                    (() => hum.IsStopped = true, 0),
                ]
        )
        {
            change();
            heard.AddRange([.. Mix(100), .. Mix(900)]);
            Assert.Equal(level, heard[^1]);
        }
        // The buffers are joined end to end, so a jump between two of them is caught too. A change
        // of 0.5 in steps of at most 0.01 takes at least 50 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.01f, 0.01f));
    }

    [Fact]
    public void A_crowd_of_voices_never_overdrives_the_card()
    {
        for (var i = 0; i < 10; i++)
            Hum();
        // Ten voices at 0.5 add up to 5, yet the output stays loud and within 1.
        Assert.All(Mix(10), sample => Assert.InRange(sample, 0.9f, 1));
    }

    private Voice Hum()
    {
        var voice = new Voice(new("Hum", 1, () => [0.5f])) { Loops = true };
        _mixer.Add(voice);
        return voice;
    }

    private float[] Mix(int length)
    {
        var output = new float[length];
        _mixer.Mix(output);
        return output;
    }
}
