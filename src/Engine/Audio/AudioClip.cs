namespace Millrace.Engine;

/// <summary>A mono sound. Its samples are made when first asked for, on whichever thread asks.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesize);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;
    public float[] Samples => _samples.Value;
}
