namespace Millrace.Desktop;

/// <summary>The embedded font. Each glyph becomes a distance field when it is first used. Lengths are in ems.</summary>
internal sealed unsafe class Typeface
{
    public const float CapitalHeight = 0.7f;
    public const float WidestOutline = 0.18f;
    public const float DistanceRange = 2f * Padding / PixelsPerEm;

    // Glyphs are drawn large and their fields kept at a quarter of that. The font's line is 1.25 em, 1 em of it ascent.
    private const int PixelsPerEm = 200;
    private const int LinePixels = PixelsPerEm * 5 / 4;
    private const int Reduction = 4;
    private const int Padding = 48;

    private readonly byte[] _file = Embedded.Bytes("Quicksand-Bold.ttf");
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Atlas _atlas;

    public Typeface(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Emptied += () =>
        {
            foreach (var glyph in _glyphs.Values)
                glyph.Picture = null;
        };
    }

    public float AdvanceOf(char character) => GlyphOf(character).Advance;

    public Glyph GlyphOf(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = BlankWidth(character) is { } width
                ? new(width, default, null)
                : Load(character) ?? GlyphOf('?');
        return glyph;
    }

    /// <summary>Where the glyph is in the atlas; null for a blank, or when there is no room.</summary>
    public Rect? PictureOf(Glyph glyph)
    {
        if (glyph is { Picture: null, Field: { } field } && _atlas.Reserve(field.Width, field.Height) is { } place)
        {
            _atlas.Write(place, field.ToRgba());
            glyph.Picture = Atlas.TextureArea(place);
        }
        return glyph.Picture;
    }

    private static float? BlankWidth(char character) =>
        character switch
        {
            '\u2009' or '\u200A' or '\u202F' => 0.16f,
            _ when char.IsControl(character)
                    || char.GetUnicodeCategory(character) is System.Globalization.UnicodeCategory.Format => 0,
            _ when char.IsWhiteSpace(character) => 0.28f,
            _ => null,
        };

    private Glyph? Load(int codePoint)
    {
        Raylib_cs.GlyphInfo* info;
        fixed (byte* file = _file)
            info = Raylib.LoadFontData(file, _file.Length, LinePixels, &codePoint, 1, Raylib_cs.FontType.Default);
        try
        {
            var image = info->Image;
            if (image.Data is null)
                return null;

            var field = new DistanceField(new(image.Data, image.Width * image.Height), image.Width, Padding, Reduction);
            var topLeft = new Vector2(info->OffsetX - Padding, PixelsPerEm - info->OffsetY + Padding) / PixelsPerEm;
            var size = new Vector2(field.Width, field.Height) * Reduction / PixelsPerEm;
            var bottomLeft = topLeft - Vector2.UnitY * size;
            return new((info->AdvanceX + 0.5f) / PixelsPerEm, new(bottomLeft, bottomLeft + size), field);
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
    }
}

/// <param name="Area">What its field covers, from the pen on the baseline.</param>
internal sealed record Glyph(float Advance, Rect Area, DistanceField? Field)
{
    public Rect? Picture { get; set; }
}
