/*
 * Compares an icon's alpha with the coverage worked out from the shape's own distance.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Tests;

public sealed class IconTests
{
    [Theory]
    [InlineData(13)]
    [InlineData(100)]
    public void Every_pixel_shows_how_much_of_it_the_shape_covers(int size)
    {
        var shape = Star(5, 1.2f, 0.6f).Rotated(10) - Circle(0.1f, 0.2f, 0.3f) + Line(0.01f, (-1, -1), (-0.6f, 1));

        var pixels = new Icon((shape, Color.White)).Rasterize(size);

        for (var i = 0; i < size * size; i++)
        {
            // Pixel centres run from -1 to 1 with y up: at size 13, i = 0 gives (-12/13, 12/13).
            var point = new Vector2(2 * (i % size) + 1 - size, size - 2 * (i / size) - 1) / size;
            // A pixel is 2 / size wide, so an edge through its centre covers half.
            var cover = Maths.Clamp01(0.5f - shape.DistanceTo(point) * size / 2);
            Assert.Equal(cover * 255, pixels[i * 4 + 3], tolerance: 1f);
        }
    }
}
