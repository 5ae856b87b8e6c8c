/*
 * Defines the sounds of the washing stations, each a recipe that Synth plays when the clip is
 * first needed. Sounds adds All to its own effects, which is how they reach the audio manager. All
 * must stay below the clips it copies.
 */
using static Millrace.Content.Timbre;

namespace Millrace.Content;

/// <summary>The stations' sounds. They come unasked, so they stay well below the cues that answer the player.</summary>
public static class WashSounds
{
    public static readonly AudioClip Foam = Synth.Clip(
        "Wash foam",
        1.8f,
        peak: 0.1f,
        synth =>
        {
            synth.Rush(0, 1.8f, 700, 0.6f);
            // Six bubbles, 0.19 seconds apart, each rise to 1.8 times their pitch: the first goes
            // from 380 to 684 hertz. The last starts at 1.1 seconds with its gain down to 0.25.
            foreach (var (index, hertz) in new float[] { 380, 520, 440, 640, 560, 720 }.Index())
                synth.Drop(0.15f + 0.19f * index, 0.07f, hertz, 1.8f * hertz, 0.6f - 0.07f * index);
        }
    );

    /// <summary>
    /// Strokes start every 0.5 seconds and last 0.7, so each overlaps the next; the last ends with
    /// the clip.
    /// </summary>
    public static readonly AudioClip Brush = Synth.Clip(
        "Wash brush",
        2.2f,
        peak: 0.08f,
        synth => synth.Rush(0, 0.7f, 600).Rush(0.5f, 0.7f, 900).Rush(1, 0.7f, 600).Rush(1.5f, 0.7f, 900, 0.7f)
    );

    /// <summary>
    /// The chime begins before the water has faded and is silent by 2.99 seconds, just inside the
    /// clip.
    /// </summary>
    public static readonly AudioClip Rinse = Synth.Clip(
        "Wash rinse",
        3.1f,
        peak: 0.08f,
        synth => synth.Rush(0, 2.6f, 1400).Phrase(2.3f, 0.09f, "C6 F6", Chime, 0.45f)
    );

    public static readonly AudioClip Paint = Synth.Clip(
        "Wash paint",
        2,
        peak: 0.06f,
        synth => synth.Rush(0, 0.9f, 2400).Rush(1, 1, 2400, 0.8f)
    );

    public static readonly AudioClip Stamp = Synth.Clip(
        "Wash stamp",
        0.45f,
        peak: 0.14f,
        synth => synth.Drop(0, 0.14f, 220, 100).Note(0.06f, "C5", Marimba, 0.4f)
    );

    public static readonly AudioClip Clip = Synth.Clip(
        "Wash clip",
        0.5f,
        peak: 0.11f,
        synth => synth.Phrase(0, 0.06f, "F4 C5", Woodblock).Note(0.12f, "A5", Marimba, 0.5f)
    );

    /// <summary>
    /// The two rests part the clicks into two runs of four.
    /// </summary>
    public static readonly AudioClip Ratchet = Synth.Clip(
        "Wash ratchet",
        0.6f,
        peak: 0.1f,
        synth => synth.Phrase(0, 0.045f, "F4 F4 G4 A4 - - F4 G4 A4 C5", Woodblock)
    );

    public static readonly AudioClip Charged = Synth.Clip(
        "Wash charged",
        1.1f,
        peak: 0.12f,
        synth => synth.Phrase(0, 0.11f, "F5 A5 C6", Chime).Reverb(0.3f)
    );

    public static IReadOnlyList<AudioClip> All { get; } = [Foam, Brush, Rinse, Paint, Stamp, Clip, Ratchet, Charged];
}
