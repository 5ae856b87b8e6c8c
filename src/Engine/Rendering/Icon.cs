namespace Millrace.Engine;

/// <summary>A vector picture: coloured shapes, painted in order, in a square from −1 to 1 with y up.</summary>
public sealed class Icon(params (Shape Shape, Color Color)[] layers) : Sprite
{
    /// <summary>Paints the icon as premultiplied RGBA bytes, top row first.</summary>
    public byte[] Rasterize(int size)
    {
        var pixels = new byte[size * size * 4];
        var pixelWidth = 2f / size;
        Parallel.For(
            0,
            size,
            row => PaintRow(pixels.AsSpan(row * size * 4, size * 4), 1 - (row + 0.5f) * pixelWidth, pixelWidth)
        );
        return pixels;
    }

    private void PaintRow(Span<byte> pixels, float y, float pixelWidth)
    {
        for (var column = 0; column < pixels.Length / 4; column++)
        {
            var point = new Vector2((column + 0.5f) * pixelWidth - 1, y);
            var paint = Vector4.Zero;
            foreach (var (shape, color) in layers)
            {
                var cover = Maths.Clamp01(0.5f - shape.DistanceTo(point) / pixelWidth) * color.A;
                paint = Vector4.Lerp(paint, color.WithAlpha(1).ToVector(), cover);
            }
            for (var channel = 0; channel < 4; channel++)
                pixels[column * 4 + channel] = (byte)(Maths.Clamp01(paint[channel]) * 255 + 0.5f);
        }
    }
}
