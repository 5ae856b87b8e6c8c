/*
 * Fits a label's text to its placed box, then queues one quad per visible glyph. Paint has the
 * shared layout break and size the text, and PaintLines walks the lines it left, once for the
 * outline if there is one and once for the letters. Fit must therefore run first, as each label
 * overwrites the last one's lines and size.
 */
namespace Millrace.Desktop;

/// <summary>Turns labels into a quad for each glyph.</summary>
internal sealed class TextPainter(QuadBatch quads, Typeface typeface)
{
    /// <summary>Small text is grown by this many of the window's pixels, or its thin strokes would look faint.</summary>
    private const float Weight = 0.12f;

    private readonly TextLayout _layout = new(typeface.AdvanceOf);

    public void Paint(Label label, in PlacedElement placed)
    {
        // Past this check the font size is positive, so the outline can be divided by it.
        if (string.IsNullOrEmpty(label.Text) || label.FontSize <= 0 || label.Color.A <= 0)
            return;

        _layout.Fit(label.Text, label.FontSize, placed.Size, label.Wraps);
        // All outlines go under all letters, or each would bite into the letter before it.
        if (label.OutlineWidth > 0)
        {
            // Dividing by the size asked for, not the fitted one, makes the outline shrink with
            // the text: 4 at size 40 is 0.1 em, so 2 once fitted to 20.
            var width = Math.Min(label.OutlineWidth / label.FontSize, Typeface.WidestOutline);
            PaintLines(label, placed, Rgba.Premultiplied(label.OutlineColor, placed.Opacity * label.Color.A), width);
        }
        var pixelsPerEm = _layout.FontSize * QuadBatch.ScaleOf(placed.ToScreen) * quads.PixelScale;
        PaintLines(label, placed, Rgba.Premultiplied(label.Color, placed.Opacity), Weight / pixelsPerEm);
    }

    private void PaintLines(Label label, in PlacedElement placed, Rgba color, float growth)
    {
        var quad = new Quad
        {
            ToScreen = Matrix3x2.CreateScale(_layout.FontSize) * placed.ToScreen,
            TopColor = color,
            BottomColor = color,
            DistanceRange = Typeface.DistanceRange,
            Radius = growth,
        };
        var halfWidth = placed.Size.X / 2 / _layout.FontSize;
        // Centres the block on the origin, y upwards: one line gives -0.35, two give 0.24 and then
        // -0.94.
        var baseline = ((_layout.Lines.Count - 1) * TextLayout.LineHeight - Typeface.CapitalHeight) / 2;
        foreach (var line in _layout.Lines)
        {
            var left = label.Align switch
            {
                TextAlign.Left => -halfWidth,
                TextAlign.Right => halfWidth - line.Width,
                _ => -line.Width / 2,
            };
            var pen = new Vector2(left, baseline);
            foreach (var character in label.Text.AsSpan(line.Start, line.Length))
            {
                var glyph = typeface.GlyphOf(character);
                (quad.Area, quad.Picture) = (
                    new(pen + glyph.Area.Min, pen + glyph.Area.Max),
                    typeface.PictureOf(glyph)
                );
                if (quad.Picture is not null)
                    quads.Add(quad);
                // Blanks and glyphs without room in the atlas add no quad but still take their
                // width.
                pen.X += glyph.Advance;
            }
            baseline -= TextLayout.LineHeight;
        }
    }
}
