/*
 * Composes the looping background tune from a table of chords and melody bars. Play pairs each
 * chord with its bar and writes the melody, while Accompany adds bass, harp and pad beneath it.
 * The chords, Lines and Waltz must stay in this order, because static fields are set from the top
 * down and each needs the ones before it.
 */
namespace Millrace.Content;

/// <summary>A slow waltz in F for music box and harp, which turns round like the wheel.</summary>
public static class Music
{
    private const float BarLength = 2;

    private static readonly Chord F = new("F2", "F3", "A3", "C4");
    private static readonly Chord Gm = new("G2", "G3", "Bb3", "D4");
    private static readonly Chord Am = new("A2", "E3", "A3", "C4");
    private static readonly Chord Bb = new("Bb2", "F3", "Bb3", "D4");
    private static readonly Chord C = new("C3", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A3", "D4", "F4");

    /// <summary>Eight bars to a line: the tune, its answer, a higher turn, and a rest for the ear.</summary>
    private static readonly (Chord[] Chords, string Melody)[] Lines =
    [
        ([F, Am, Bb, F, Gm, Dm, Bb, C], "A4 - C5|E5 - C5|D5 - - C5 Bb4 -|A4|G4 Bb4 D5|F5 - D5|D5 C5 Bb4|G4"),
        ([F, Am, Bb, F, Gm, C, F, F], "A4 - C5|E5 - G5|F5 - - E5 D5 -|C5 - A4|Bb4 D5 G4|E4 G4 C5|A4 - G4|F4"),
        ([Dm, Am, Bb, F, Gm, Dm, Bb, C], "D5 - F5|E5 - C5|D5 F5 G5|A5|G5 - - F5 D5 -|F5 - A4|Bb4 D5 F5|E5"),
        ([Bb, C, Am, Dm, Gm, Bb, C, C], "F5|- - E5|C5|- - A4|Bb4|- D5 -|C5|- G4 -"),
    ];

    /// <summary>
    /// Four lines of eight bars at 2 seconds each make a loop of 64 seconds.
    /// </summary>
    public static readonly AudioClip Waltz = Synth.Clip(
        nameof(Waltz),
        Lines.Sum(line => line.Chords.Length) * BarLength,
        peak: 0.2f,
        Play,
        loops: true
    );

    private static void Play(Synth synth)
    {
        // Zip stops at the shorter side, so a line with a bar missing would pull all later bars
        // forward and leave silence at the end.
        var bars = Lines.SelectMany(line => line.Chords.Zip(line.Melody.Split('|')));
        foreach (var (index, (chord, melody)) in bars.Index())
        {
            var start = index * BarLength;
            // A bar is split evenly among its entries: "A4 - C5" steps by 0.67 seconds, and six
            // entries step by 0.33.
            synth.Phrase(start, BarLength / melody.Split(' ').Length, melody, Timbre.MusicBox, 0.75f);
            Accompany(synth, start, chord, isFlowing: index % 2 == 0);
        }
        synth.Reverb(0.5f);
    }

    private static void Accompany(Synth synth, float start, Chord chord, bool isFlowing)
    {
        var (bass, low, middle, high) = chord;
        var ripple = isFlowing ? $"- {low} {middle} {high} {middle} -" : $"- {low} {high} - {middle} -";
        // A step of zero sounds both pad notes at once.
        synth
            .Note(start, bass, Timbre.Bass, 0.5f)
            .Phrase(start, BarLength / 6, ripple, Timbre.Harp, 0.3f)
            .Phrase(start, 0, $"{middle} {high}", Timbre.Pad, 0.07f);
    }

    private sealed record Chord(string Bass, string Low, string Middle, string High);
}
