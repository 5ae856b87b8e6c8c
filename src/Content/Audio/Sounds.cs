/*
 * Defines the cues for clicks, merges, purchases and props as small recipes, each run by Synth
 * only when its clip is first needed. Peak sets how loud a finished cue is, so the gains inside a
 * recipe only balance its parts. The lists at the end sort the clips for the audio manager.
 */
using static Millrace.Content.Timbre;

namespace Millrace.Content;

/// <summary>The cues. They are in the music's key, and the more often one is heard the quieter it is.</summary>
public static class Sounds
{
    public static readonly AudioClip Click = Synth.Clip(
        SoundNames.Click,
        0.08f,
        peak: 0.13f,
        synth => synth.Note(0, "F5", Woodblock)
    );

    public static readonly AudioClip MergeSelect = Synth.Clip(
        SoundNames.MergeSelect,
        0.36f,
        peak: 0.22f,
        synth => synth.Note(0, "C5", Marimba).Drop(0, 0.05f, 300, 520, 0.35f)
    );

    /// <summary>
    /// The last chime starts at 0.205 seconds and rings for 0.6, which leaves about 0.2 for the
    /// echo. Reverb comes last because it echoes only what is already mixed in.
    /// </summary>
    public static readonly AudioClip MergeSuccess = Synth.Clip(
        SoundNames.MergeSuccess,
        1,
        peak: 0.36f,
        synth => synth.Drop(0, 0.09f, 240, 700).Phrase(0.04f, 0.055f, "F5 A5 C6 F6", Chime, 0.55f).Reverb(0.35f)
    );

    public static readonly AudioClip Purchase = Synth.Clip(
        SoundNames.Purchase,
        1,
        peak: 0.34f,
        synth => synth.Phrase(0, 0.08f, "F4 C5", Marimba, 0.8f).Phrase(0.08f, 0.09f, "C6 F6", Chime, 0.6f).Reverb(0.35f)
    );

    public static readonly AudioClip Store = Synth.Clip(
        SoundNames.Store,
        0.45f,
        peak: 0.22f,
        synth => synth.Phrase(0, 0.06f, "A4 D5", Marimba)
    );

    public static readonly AudioClip Pop = Synth.Clip(
        SoundNames.Pop,
        0.42f,
        peak: 0.28f,
        synth => synth.Drop(0, 0.1f, 260, 820).Note(0.05f, "F5", Marimba, 0.35f)
    );

    public static readonly AudioClip PropDown = Synth.Clip(
        SoundNames.PropDown,
        0.45f,
        peak: 0.28f,
        synth => synth.Drop(0, 0.14f, 260, 120).Rush(0.01f, 0.35f, 1500, 0.5f).Drop(0.1f, 0.08f, 480, 900, 0.4f)
    );

    /// <summary>
    /// The noise fills the whole clip, while three bubbles over it grow fainter.
    /// </summary>
    public static readonly AudioClip PropTurn = Synth.Clip(
        SoundNames.PropTurn,
        0.9f,
        peak: 0.07f,
        synth =>
            synth
                .Rush(0, 0.9f, 1000)
                .Drop(0.16f, 0.06f, 420, 760, 0.3f)
                .Drop(0.31f, 0.05f, 600, 1050, 0.2f)
                .Drop(0.47f, 0.06f, 500, 880, 0.12f)
    );

    /// <summary>
    /// Must stay below the clips, since it copies them as the class is set up and would otherwise
    /// hold nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [Purchase, MergeSelect, MergeSuccess, Store, Pop, PropTurn, .. WashSounds.All];
    public static IReadOnlyList<AudioClip> Pitched { get; } = [MergeSelect, PropDown];
}
