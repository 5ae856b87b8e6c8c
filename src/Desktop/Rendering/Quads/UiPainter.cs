/*
 * Walks laid-out elements in the order given, which is also the order their quads are drawn in.
 * Labels go to the text painter, while an image becomes one quad, a sprite from the atlas or a
 * panel. The batch culls and cuts each quad by the clip last set, so an element's clip is set
 * before it is painted.
 */
namespace Millrace.Desktop;

/// <summary>Turns laid-out UI into quads.</summary>
internal sealed class UiPainter(QuadBatch quads, SpriteCache sprites, TextPainter text)
{
    public void Paint(ReadOnlySpan<PlacedElement> elements)
    {
        foreach (ref readonly var placed in elements)
        {
            if (placed.Element is not Graphic { IsVisible: true } || placed.Opacity <= 0)
                continue;
            quads.ClipTo(placed.Clip);
            if (placed.Element is Label label)
                text.Paint(label, placed);
            else if (placed is { Element: Image { Fill: > 0 } image, Size: { X: > 0, Y: > 0 } })
                Paint(image, placed);
        }
    }

    /// <summary>
    /// Errs on the large side, taking half the diagonal as the reach along both axes: an unscaled
    /// 30 by 40 element counts as reaching 25 each way.
    /// </summary>
    private static bool IsNearClip(in PlacedElement placed)
    {
        var m = placed.ToScreen;
        var reach = (Vector2.Abs(new(m.M11, m.M12)) + Vector2.Abs(new(m.M21, m.M22))) * placed.Size.Length() / 2;
        return placed.Clip.Overlaps(new(m.Translation - reach, m.Translation + reach));
    }

    private void Paint(Image image, in PlacedElement placed)
    {
        var hasRim = image is { Sprite: null, BorderWidth: > 0, BorderColor.A: > 0 };
        if (image.Color.A <= 0 && !hasRim)
            return;

        var half = placed.Size / 2;
        var shorterHalf = Math.Min(half.X, half.Y);
        var quad = new Quad
        {
            ToScreen = placed.ToScreen,
            TopColor = Rgba.Premultiplied(image.Color, placed.Opacity),
            BottomColor = Rgba.Premultiplied(image.Color * image.BottomTint, placed.Opacity),
            FillMode = image.FillMode,
            Unfilled = 1 - image.Fill,
        };
        if (image.Sprite is { } sprite)
        {
            // While it pops up from nothing, one picture serves for all of its smaller sizes.
            var scale = Math.Max(QuadBatch.ScaleOf(placed.ToScreen), 0.8f) * quads.PixelScale;
            // Looking a sprite up can take atlas room and adds to the demand, so one outside its
            // clip is never asked for.
            quad.Picture = IsNearClip(placed) ? sprites.Find(sprite, 2 * shorterHalf * scale) : null;
            if (quad.Picture is null)
                return;
            // Pictures are square, so in a 100 by 40 element the sprite covers the middle 40 by
            // 40.
            half = new(shorterHalf);
        }
        else
        {
            quad.Radius = Math.Clamp(image.CornerRadius, 0, shorterHalf);
            quad.Softness = image.Softness;
            quad.RimWidth = image.BorderWidth;
            quad.RimColor = Rgba.Premultiplied(image.BorderColor, placed.Opacity);
        }
        quad.Area = new(-half, half);
        quads.Add(quad);
    }
}
