namespace TolvikCore.Managers;

/// <summary>Plays clips by name on six sources, obeying the sound and music switches.</summary>
public sealed class AudioManager : ManagerBase
{
    private const float PitchRise = 0.05f;
    private const float ContinuousSoundTail = 0.2f;

    public List<AudioClip> sFXClipList = [];
    public List<AudioClip> soundTrackClipList = [];
    public List<AudioClip> uiClipList = [];
    public List<AudioClip> pitchedClipList = [];
    public required AudioSource sfxAudioSource;
    public required AudioSource soundTrackAudioSource;
    public required AudioSource uiAudioSource;
    public required AudioSource continuousAudioSourceSample;
    public required AudioSource pitchedAudioSource;
    public required AudioSource splashAudioSource;

    public readonly Signal OnSfxAudioClipStarted = new();
    public readonly Signal OnSoundTrackAudioClipStarted = new();
    public readonly Signal OnUIAudioClipStarted = new();
    public readonly Signal OnPitchedAudioClipStarted = new();

    private string? _pitchKey;
    private float _pitchValue = 1;
    private float _countinuousTimer;
    private Routine? _continuousWatcher;

    public Dictionary<string, AudioClip> SfxClipNameAudioDict { get; private set; } = [];
    public Dictionary<string, AudioClip> SoundTrackClipNameAudioDict { get; private set; } = [];
    public Dictionary<string, AudioClip> UIClipNameAudioDict { get; private set; } = [];
    public Dictionary<string, AudioClip> PitchedClipNameAudioDict { get; private set; } = [];

    public bool DisableAudio
    {
        get;
        set
        {
            field = value;
            StopContinuousSound();
            if (value)
                StopEffects();
            else
                continuousAudioSourceSample.Loops = true;
        }
    }

    public bool DisableMusic
    {
        get;
        set
        {
            field = value;
            if (value)
                StopSoundTrackAudio();
            else
                soundTrackAudioSource.Play();
        }
    }

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<AudioManager>();
        SfxClipNameAudioDict = ByName(sFXClipList);
        SoundTrackClipNameAudioDict = ByName(soundTrackClipList);
        UIClipNameAudioDict = ByName(uiClipList);
        PitchedClipNameAudioDict = ByName(pitchedClipList);
    }

    public void PlaySfxAudio(string sfxClipName) => PlayOnce(sfxAudioSource, BeginEffect(sfxClipName), 1);

    public void PlaySplashedSfxAudio(string sfxClipName) => PlayOnce(splashAudioSource, BeginEffect(sfxClipName), 1);

    /// <summary>Each repetition of one effect sounds a little higher than the last.</summary>
    public void PlaySfxAudioWithPitch(string sfxClipName)
    {
        if (BeginEffect(sfxClipName) is not { } clip)
            return;

        if (_pitchKey != sfxClipName)
            (_pitchKey, _pitchValue) = (sfxClipName, 1);
        PlayOnce(sfxAudioSource, clip, _pitchValue);
        _pitchValue += PitchRise;
    }

    public void PlayPitchedAudio(string clipName, float pitch) =>
        PlayOnce(pitchedAudioSource, Begin(OnPitchedAudioClipStarted, PitchedClipNameAudioDict, clipName), pitch);

    public void PlayUIAudio(string uiClipName) =>
        PlayOnce(uiAudioSource, Begin(OnUIAudioClipStarted, UIClipNameAudioDict, uiClipName), uiAudioSource.Pitch);

    public void PlaySoundTrackAudio(string soundTrackClipName)
    {
        if (Begin(OnSoundTrackAudioClipStarted, SoundTrackClipNameAudioDict, soundTrackClipName) is not { } clip)
            return;
        soundTrackAudioSource.Clip = clip;
        soundTrackAudioSource.Play();
    }

    public void StopSoundTrackAudio() => soundTrackAudioSource.Stop();

    /// <summary>The sound goes on for as long as this is called at least every fifth of a second.</summary>
    public void PlayContinuousSound()
    {
        if (DisableAudio)
            return;

        if (!continuousAudioSourceSample.IsPlaying)
            continuousAudioSourceSample.Play();
        _countinuousTimer = 0;
        continuousAudioSourceSample.IsMuted = false;
        if (_continuousWatcher is not { IsRunning: true })
            _continuousWatcher = StartRoutine(WatchContinuousSound());
    }

    public void StopContinuousSound() => continuousAudioSourceSample.IsMuted = true;

    public void AssignLoopingClipToSource(AudioSource audioSource, string clipKey) =>
        (audioSource.Clip, audioSource.IsMuted, audioSource.Loops) = (Find(SfxClipNameAudioDict, clipKey), true, true);

    public void ResetPitch() => (_pitchKey, _pitchValue) = (null, 1);

    public void LoopContinuousAudioSources() { }

    public void FireOnSFXAudioClipStarted() => OnSfxAudioClipStarted.Raise();

    public void FireOnPitchedAudioClipStarted() => OnPitchedAudioClipStarted.Raise();

    public void FireOnSoundTrackAudioClipStarted() => OnSoundTrackAudioClipStarted.Raise();

    public void FireOnUIAudioClipStarted() => OnUIAudioClipStarted.Raise();

    protected override void WhenDisabled()
    {
        OnSfxAudioClipStarted.Clear();
        OnSoundTrackAudioClipStarted.Clear();
        OnUIAudioClipStarted.Clear();
    }

    private static Dictionary<string, AudioClip> ByName(List<AudioClip> clips) => clips.ToDictionary(clip => clip.Name);

    private static AudioClip Find(Dictionary<string, AudioClip> clips, string name) =>
        clips.GetValueOrDefault(name)
        ?? throw new ArgumentException("Given audio clip name doesn't exist in Audio Manager", name);

    private static void PlayOnce(AudioSource source, AudioClip? clip, float pitch)
    {
        if (clip is null)
            return;
        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }

    private AudioClip? BeginEffect(string name) => Begin(OnSfxAudioClipStarted, SfxClipNameAudioDict, name);

    /// <summary>Announces a clip and looks it up; null while the sound is switched off.</summary>
    private AudioClip? Begin(Signal started, Dictionary<string, AudioClip> clips, string name)
    {
        if (DisableAudio)
            return null;
        started.Raise();
        return Find(clips, name);
    }

    private void StopEffects()
    {
        sfxAudioSource.Stop();
        uiAudioSource.Stop();
        pitchedAudioSource.Stop();
        splashAudioSource.Stop();
        continuousAudioSourceSample.Stop();
    }

    private IEnumerable<Wait> WatchContinuousSound()
    {
        while (_countinuousTimer < ContinuousSoundTail)
        {
            yield return Wait.EndOfFrame;
            _countinuousTimer += Time.Delta;
        }
        StopContinuousSound();
    }
}
