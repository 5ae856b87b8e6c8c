namespace Millrace.Desktop;

/// <summary>The embedded font. Each glyph becomes a distance field when it is first used. Lengths are in ems.</summary>
internal sealed unsafe class Typeface
{
    public const float CapitalHeight = 0.7f;
    public const float WidestOutline = 0.18f;
    public const float DistanceRange = 2f * Padding / PixelsPerEm;

    // Glyphs are drawn large and their fields kept at a quarter of that.
    private const int PixelsPerEm = FontMetrics.PixelsPerEm;
    private const int Reduction = 4;
    private const int Padding = 48;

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

    public float AdvanceOf(char character) => FontMetrics.AdvanceOf(character);

    public Glyph GlyphOf(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = FontMetrics.BlankWidth(character) is { } width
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

    private Glyph? Load(int codePoint) =>
        FontMetrics.WithGlyph(
            codePoint,
            info =>
            {
                var image = info.Image;
                var field = new DistanceField(
                    new(image.Data, image.Width * image.Height),
                    image.Width,
                    Padding,
                    Reduction
                );
                var topLeft = new Vector2(info.OffsetX - Padding, PixelsPerEm - info.OffsetY + Padding) / PixelsPerEm;
                var size = new Vector2(field.Width, field.Height) * Reduction / PixelsPerEm;
                var bottomLeft = topLeft - Vector2.UnitY * size;
                return (Glyph?)new Glyph(FontMetrics.AdvanceFrom(info), new(bottomLeft, bottomLeft + size), field);
            },
            null
        );
}

/// <param name="Area">What its field covers, from the pen on the baseline.</param>
internal sealed record Glyph(float Advance, Rect Area, DistanceField? Field)
{
    public Rect? Picture { get; set; }
}
