namespace Millrace.Engine;

public interface ISpeakers
{
    /// <summary>Plays the voice, following its settings, until its clip ends or it is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The game writes it and the speakers read it.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip => clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsStopped { get; set; }
}
