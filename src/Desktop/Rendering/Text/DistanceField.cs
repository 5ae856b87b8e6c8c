using System.Runtime.CompilerServices;

namespace Millrace.Desktop;

/// <summary>The distance to a shape's edge at each point of a grid: 0.5 on the edge and more inside. Top row first.</summary>
/// <remarks>Its hardest work is at launch, too early for the runtime to have optimised it unasked.</remarks>
internal sealed class DistanceField
{
    private const byte Half = 128;

    private readonly byte[] _values;

    /// <param name="coverage">A large picture of the shape, a byte a pixel.</param>
    /// <param name="padding">The pixels added all round, which is also the farthest distance that is told apart.</param>
    /// <param name="reduction">The picture's pixels to each of the field's, each way.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DistanceField(ReadOnlySpan<byte> coverage, int width, int padding, int reduction)
    {
        var height = coverage.Length / width;
        (Width, Height) = ((width + 2 * padding) / reduction + 1, (height + 2 * padding) / reduction + 1);
        _values = new byte[Width * Height];
        var edge = FindEdge(coverage, width, height);
        for (var i = 0; i < _values.Length; i++)
        {
            var point = new Vector2(i % Width + 0.5f, i / Width + 0.5f) * reduction - new Vector2(padding + 0.5f);
            var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
            var around =
                At(coverage, width, x, y)
                + At(coverage, width, x + 1, y)
                + At(coverage, width, x, y + 1)
                + At(coverage, width, x + 1, y + 1);
            var distance = Nearest(edge, point) * (around >= 4 * Half ? 1 : -1);
            _values[i] = (byte)(Maths.Clamp01(0.5f + distance / (2 * padding)) * 255 + 0.5f);
        }
    }

    public int Width { get; }
    public int Height { get; }

    public byte[] ToRgba()
    {
        var pixels = new byte[_values.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = _values[i / 4];
        return pixels;
    }

    private static int At(ReadOnlySpan<byte> coverage, int width, int x, int y) =>
        x >= 0 && x < width && y >= 0 && y * width < coverage.Length ? coverage[y * width + x] : 0;

    /// <summary>The points between neighbouring pixels where the coverage passes a half, padded to whole vectors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float[] X, float[] Y) FindEdge(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var (xs, ys) = (new List<float>(), new List<float>());
        for (var y = -1; y < height; y++)
        {
            for (var x = -1; x < width; x++)
            {
                var here = At(coverage, width, x, y);
                AddCrossing(here, At(coverage, width, x + 1, y), new(x, y), Vector2.UnitX);
                AddCrossing(here, At(coverage, width, x, y + 1), new(x, y), Vector2.UnitY);
            }
        }
        var filler = Enumerable.Repeat(1e6f, Vector<float>.Count - xs.Count % Vector<float>.Count);
        return ([.. xs, .. filler], [.. ys, .. filler]);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void AddCrossing(int from, int to, Vector2 start, Vector2 step)
        {
            if (from >= Half == to >= Half)
                return;
            var point = start + step * ((Half - 0.5f - from) / (to - from));
            xs.Add(point.X);
            ys.Add(point.Y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Nearest((float[] X, float[] Y) edge, Vector2 point)
    {
        var least = new Vector<float>(float.MaxValue);
        for (var i = 0; i < edge.X.Length; i += Vector<float>.Count)
        {
            var across = new Vector<float>(edge.X, i) - new Vector<float>(point.X);
            var down = new Vector<float>(edge.Y, i) - new Vector<float>(point.Y);
            least = Vector.MinNative(least, across * across + down * down);
        }
        var nearest = float.MaxValue;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            nearest = Math.Min(nearest, least[lane]);
        return MathF.Sqrt(nearest);
    }
}
