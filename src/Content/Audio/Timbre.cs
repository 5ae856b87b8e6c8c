namespace Millrace.Content;

/// <summary>An instrument, as a few sine waves that swell together and die away each at its own pace.</summary>
/// <param name="Attack">The seconds that it takes to swell.</param>
/// <param name="Length">The seconds until it is silent; it is faded out over the last third of them.</param>
/// <param name="Partials">Each a multiple of the note's frequency, a loudness, and the seconds in which that halves.</param>
public sealed record Timbre(float Attack, float Length, params (float Ratio, float Gain, float HalfLife)[] Partials)
{
    public static Timbre Marimba { get; } = new(0.004f, 0.36f, (1, 1, 0.07f), (4, 0.16f, 0.02f));
    public static Timbre Woodblock { get; } = new(0.002f, 0.07f, (1, 1, 0.011f), (2.3f, 0.3f, 0.006f));
    public static Timbre Chime { get; } = new(0.004f, 0.6f, (1, 1, 0.13f), (2, 0.2f, 0.08f), (3, 0.06f, 0.04f));
    public static Timbre MusicBox { get; } = new(0.012f, 2.4f, (1, 1, 0.5f), (2, 0.2f, 0.3f), (4, 0.05f, 0.08f));
    public static Timbre Harp { get; } = new(0.01f, 1.4f, (1, 1, 0.3f), (2, 0.3f, 0.18f), (3, 0.1f, 0.1f));
    public static Timbre Bass { get; } = new(0.03f, 2.1f, (1, 1, 0.7f), (2, 0.4f, 0.5f), (3, 0.1f, 0.3f));

    /// <summary>Two slightly detuned waves, whose slow beating makes it breathe.</summary>
    public static Timbre Pad { get; } = new(0.8f, 2.8f, (0.999f, 1, 9), (1.002f, 0.5f, 9));
}
