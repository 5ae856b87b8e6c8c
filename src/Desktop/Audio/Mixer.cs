using System.Collections.Concurrent;

namespace Millrace.Desktop;

/// <summary>Adds voices up into one mono signal. The game's thread hands them in and the audio thread mixes.</summary>
public sealed class Mixer
{
    private const int MostVoices = 48;

    /// <summary>Any change of level is spread over 10 ms, since a step would click.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    /// <summary>The signal passes unchanged up to here, and is rounded off above.</summary>
    private const float Knee = 0.7f;

    private readonly ConcurrentQueue<Channel> _arrivals = new();
    private readonly List<Channel> _channels = new(MostVoices);

    /// <summary>While set, voices fade out and keep their places.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Synthesises the clip on the calling thread, if that is still to do.</summary>
    public void Add(Voice voice) => _arrivals.Enqueue(new(voice, voice.Clip.Samples));

    public void Mix(Span<float> output)
    {
        while (_arrivals.TryDequeue(out var arrival))
        {
            if (_channels.Count < MostVoices || arrival.Loops)
                _channels.Add(arrival);
        }

        output.Clear();
        for (var i = _channels.Count - 1; i >= 0; i--)
        {
            if (!_channels[i].AddTo(output, IsPaused))
                _channels.RemoveAt(i);
        }
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private sealed class Channel(Voice voice, float[] samples)
    {
        private double _position;
        private float? _gain;

        public bool Loops => voice.Loops;

        /// <summary>False once it has nothing more to play.</summary>
        public bool AddTo(Span<float> output, bool isPaused)
        {
            var isHalting = isPaused || voice.IsStopped;
            var (target, pitch, loops) = (isHalting ? 0 : voice.Volume, Math.Max(voice.Pitch, 0.01f), voice.Loops);
            var gain = _gain ?? target;
            foreach (ref var sample in output)
            {
                if (isHalting && gain == 0)
                    break;
                if (_position >= samples.Length)
                {
                    if (!loops || samples.Length == 0)
                        return false;
                    _position %= samples.Length;
                }

                var index = (int)_position;
                var next =
                    index + 1 < samples.Length ? samples[index + 1]
                    : loops ? samples[0]
                    : 0;
                gain = Maths.MoveTowards(gain, target, GainStep);
                sample += float.Lerp(samples[index], next, (float)(_position - index)) * gain;
                _position += pitch;
            }
            _gain = gain;
            return !voice.IsStopped || gain > 0;
        }
    }
}
