namespace Millrace.Content;

/// <summary>A stretch of silence that notes, drops and rushes of water are mixed into. Times are in seconds.</summary>
/// <param name="loops">Whatever rings past the end comes round to the start, so that the loop has no seam.</param>
public sealed class Synth(float seconds, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const float ClosingFade = 0.02f;

    /// <summary>The echoes of a small room, in samples; primes, so that they never pile up.</summary>
    private static readonly int[] EchoDelays = [1693, 2063, 2477, 2903];

    private readonly float[] _samples = new float[Count(seconds)];

    /// <summary>A clip that is played by the synth when first needed, and levelled to a peak.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> play, bool loops = false) =>
        new(
            name,
            seconds,
            () =>
            {
                var synth = new Synth(seconds, loops);
                play(synth);
                return synth.Finish(peak);
            }
        );

    /// <summary>The frequency of a note written like "A4" or "Bb3".</summary>
    public static float Frequency(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    public Synth Note(float start, string note, Timbre timbre, float gain = 1)
    {
        var sound = new float[Count(timbre.Length)];
        foreach (var (ratio, partialGain, halfLife) in timbre.Partials)
        {
            // A turning, shrinking complex number is a dying sine wave for one multiplication a sample.
            var step = Complex.FromPolarCoordinates(
                Math.Pow(0.5, 1.0 / (halfLife * Rate)),
                Math.Tau * Frequency(note) * ratio / Rate
            );
            var wave = new Complex(partialGain, 0);
            for (var i = 0; i < sound.Length; i++, wave *= step)
                sound[i] += (float)wave.Imaginary;
        }
        return Mix(start, sound, gain, timbre.Attack, timbre.Length / 3);
    }

    /// <summary>Notes one after another, where "-" lets a step pass.</summary>
    public Synth Phrase(float start, float step, string notes, Timbre timbre, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != "-")
                Note(start + index * step, note, timbre, gain);
        }
        return this;
    }

    /// <summary>A sine wave that slides between two frequencies as it fades: upward it is a bubble, downward a thud.</summary>
    public Synth Drop(float start, float length, float fromHertz, float toHertz, float gain = 1)
    {
        var sound = new float[Count(length)];
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] = (float)Math.Sin(phase);
            phase += Math.Tau * fromHertz * Math.Pow(toHertz / fromHertz, (double)i / sound.Length) / Rate;
        }
        return Mix(start, sound, gain, 0.004f, length);
    }

    /// <summary>A swell of noise with its hiss and its rumble taken off.</summary>
    public Synth Rush(float start, float length, float hertz, float gain = 1)
    {
        var sound = new float[Count(length)];
        var random = new Random(sound.Length);
        var ease = 1 - MathF.Exp(-MathF.Tau * hertz / Rate);
        float soft = 0,
            softer = 0,
            rumble = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            soft += (random.Range(-1, 1) - soft) * ease;
            softer += (soft - softer) * ease;
            rumble += (softer - rumble) * ease / 4;
            sound[i] = (softer - rumble) / MathF.Sqrt(ease);
        }
        return Mix(start, sound, gain, length * 0.25f, length * 0.75f);
    }

    /// <summary>Puts everything so far into a softly echoing room.</summary>
    public Synth Reverb(float amount)
    {
        const float Feedback = 0.8f;
        const float Brightness = 0.45f;

        // A loop's room is already ringing with its last seconds when it begins.
        var leadIn = loops ? Math.Min(Count(4), _samples.Length) : 0;
        var dry = _samples.ToArray();
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var echo = 0f;
            for (int i = -leadIn, head = 0; i < dry.Length; i++, head = head + 1 == delay ? 0 : head + 1)
            {
                echo += (line[head] - echo) * Brightness;
                line[head] = dry[i < 0 ? i + dry.Length : i] + echo * Feedback;
                if (i >= 0)
                    _samples[i] += echo * amount / EchoDelays.Length;
            }
        }
        return this;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    private static float Fade(int sample, int samples)
    {
        var t = Math.Min((float)sample / samples, 1);
        return t * t * (3 - 2 * t);
    }

    private Synth Mix(float start, float[] sound, float gain, float attack, float release)
    {
        var (at, rise, fall) = (Count(start), Count(attack), Count(release));
        for (var i = 0; i < sound.Length && (loops || at < _samples.Length); i++, at++)
        {
            if (at >= _samples.Length)
                at -= _samples.Length;
            _samples[at] += sound[i] * gain * Fade(i, rise) * Fade(sound.Length - 1 - i, fall);
        }
        return this;
    }

    private float[] Finish(float peak)
    {
        var scale = peak / _samples.Max(MathF.Abs);
        var fade = Count(ClosingFade);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= loops ? scale : scale * Fade(_samples.Length - 1 - i, fade);
        return _samples;
    }
}
