namespace Millrace.Engine;

/// <summary>A vector picture: coloured shapes, painted in order, in a square from −1 to 1 with y up.</summary>
public sealed class Icon(params (Shape Shape, Color Color)[] layers) : Sprite
{
    /// <summary>Paints the icon as premultiplied RGBA bytes, top row first.</summary>
    public byte[] Rasterize(int size)
    {
        var pixels = new byte[size * size * 4];
        var pixelWidth = 2f / size;
        for (var i = 0; i < size * size; i++)
        {
            var point = new Vector2((i % size + 0.5f) * pixelWidth - 1, 1 - (i / size + 0.5f) * pixelWidth);
            var paint = Vector4.Zero;
            foreach (var (shape, color) in layers)
            {
                var cover = Maths.Clamp01(0.5f - shape.DistanceTo(point) / pixelWidth) * color.A;
                paint = Vector4.Lerp(paint, color.WithAlpha(1).ToVector(), cover);
            }
            for (var channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)(Maths.Clamp01(paint[channel]) * 255 + 0.5f);
        }
        return pixels;
    }
}
