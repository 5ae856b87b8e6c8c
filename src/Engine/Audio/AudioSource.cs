/*
 * Hands each playing to the speakers as a Voice and keeps it with its expected end, so that
 * stopping, muting and IsPlaying can reach it later. Finished voices stay in the list until the
 * next Start removes them.
 */
namespace Millrace.Engine;

/// <summary>Plays its own clip, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, double End)> _voices = [];
    private Voice? _clipVoice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; init; } = 1;

    /// <summary>For what is played from now on.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            // One-shots are left alone, as they never loop.
            _clipVoice?.Loops = value;
        }
    }

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            _voices.ForEach(playing => playing.Voice.Volume = value ? 0 : Volume);
        }
    }

    public bool IsPlaying => _voices.Exists(IsSounding);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of its last playing.</summary>
    public void Play()
    {
        _clipVoice?.IsStopped = true;
        _clipVoice = Clip is null ? null : Start(Clip, Loops);
    }

    public void PlayOneShot(AudioClip clip) => Start(clip, loops: false);

    public void Stop() => _voices.ForEach(playing => playing.Voice.IsStopped = true);

    protected internal override void WhenDisabled() => Stop();

    /// <summary>
    /// A looping voice ignores its end time, so one that stops looping after that time counts as
    /// finished at once.
    /// </summary>
    private static bool IsSounding((Voice Voice, double End) playing) =>
        !playing.Voice.IsStopped && (playing.Voice.Loops || Time.RealNow < playing.End);

    private Voice Start(AudioClip clip, bool loops)
    {
        var voice = new Voice(clip)
        {
            Volume = IsMuted ? 0 : Volume,
            Pitch = Pitch,
            Loops = loops,
        };
        _voices.RemoveAll(static playing => !IsSounding(playing));
        // A clip of 3 seconds at pitch 1.5 ends 2 seconds from now.
        _voices.Add((voice, Time.RealNow + clip.Length / Pitch));
        // Without speakers the voice is still timed, so IsPlaying answers the same.
        Services.Find<ISpeakers>()?.Play(voice);
        return voice;
    }
}
