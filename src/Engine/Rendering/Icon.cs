using System.Runtime.CompilerServices;

namespace Millrace.Engine;

/// <summary>A vector picture: coloured shapes, painted in order, in a square from −1 to 1 with y up.</summary>
public sealed class Icon(params (Shape Shape, Color Color)[] layers) : Sprite
{
    private const int TileSize = 8;

    /// <summary>Paints the icon as premultiplied RGBA bytes, top row first.</summary>
    public byte[] Rasterize(int size)
    {
        var pixels = new byte[size * size * 4];
        var tiles = (size + TileSize - 1) / TileSize;
        Parallel.For(
            0,
            tiles * tiles,
            tile => PaintTile(pixels, size, tile % tiles * TileSize, tile / tiles * TileSize)
        );
        return pixels;
    }

    /// <summary>Most tiles lie far from a shape's edge, and then one look at the shape serves all of their pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintTile(byte[] pixels, int size, int left, int top)
    {
        var pixelWidth = 2f / size;
        Span<Vector4> paint = stackalloc Vector4[TileSize * TileSize];
        foreach (var (shape, color) in layers)
        {
            var solid = color.WithAlpha(1).ToVector();
            var fromCentre = PixelsOutside(shape, (TileSize - 1) / 2f, (TileSize - 1) / 2f);
            if (fromCentre > TileSize)
                continue;
            for (var i = 0; i < paint.Length; i++)
            {
                var distance = fromCentre < -TileSize ? fromCentre : PixelsOutside(shape, i % TileSize, i / TileSize);
                paint[i] = Vector4.Lerp(paint[i], solid, Maths.Clamp01(0.5f - distance) * color.A);
            }
        }

        for (var i = 0; i < paint.Length; i++)
        {
            var (x, y) = (left + i % TileSize, top + i / TileSize);
            for (var channel = 0; channel < 4 && x < size && y < size; channel++)
                pixels[(y * size + x) * 4 + channel] = (byte)(Maths.Clamp01(paint[i][channel]) * 255 + 0.5f);
        }

        float PixelsOutside(Shape shape, float x, float y) =>
            shape.DistanceTo(new((left + x + 0.5f) * pixelWidth - 1, 1 - (top + y + 0.5f) * pixelWidth)) / pixelWidth;
    }
}
