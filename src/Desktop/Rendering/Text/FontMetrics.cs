using System.Collections.Concurrent;

namespace Millrace.Desktop;

/// <summary>The advances of the embedded font, in ems, for layout wherever it happens; no window is needed.</summary>
public static unsafe class FontMetrics
{
    // The font's line is 1.25 em, 1 em of it ascent.
    public const int PixelsPerEm = 200;
    public const int LinePixels = PixelsPerEm * 5 / 4;

    private static readonly ConcurrentDictionary<char, float> Advances = new();

    internal static byte[] File { get; } = Embedded.Bytes("Quicksand-Bold.ttf");

    public static float AdvanceOf(char character) => Advances.GetOrAdd(character, Measure);

    /// <summary>Has the layout measure text in this font.</summary>
    public static void Install() => TextMeasure.Use(AdvanceOf);

    /// <summary>A character that is drawn as nothing; null for one with a glyph.</summary>
    public static float? BlankWidth(char character) =>
        character switch
        {
            '\u2009' or '\u200A' or '\u202F' => 0.16f,
            _ when char.IsControl(character)
                    || char.GetUnicodeCategory(character) is System.Globalization.UnicodeCategory.Format => 0,
            _ when char.IsWhiteSpace(character) => 0.28f,
            _ => null,
        };

    internal static float AdvanceFrom(in Raylib_cs.GlyphInfo info) => (info.AdvanceX + 0.5f) / PixelsPerEm;

    /// <summary>Calls <paramref name="use"/> with the rendered glyph; <paramref name="none"/> when the font has none.</summary>
    internal static T WithGlyph<T>(int codePoint, Func<Raylib_cs.GlyphInfo, T> use, T none)
    {
        Raylib_cs.GlyphInfo* info;
        fixed (byte* file = File)
            info = Raylib.LoadFontData(file, File.Length, LinePixels, &codePoint, 1, Raylib_cs.FontType.Default);
        try
        {
            return info->Image.Data is null ? none : use(*info);
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
    }

    private static float Measure(char character) =>
        BlankWidth(character) ?? WithGlyph(character, info => (float?)AdvanceFrom(info), null) ?? AdvanceOf('?');
}
