/*
 * Describes flat shapes as functions from a point to a signed distance: negative inside, zero on
 * the edge, positive outside. The factories make basic functions, while the operators and the
 * methods that move, turn or fatten wrap them in new ones, leaving the originals as they were.
 * Nothing is measured until DistanceTo is called, and each call then runs through the whole chain.
 * Strokes and polygons both rest on DistanceToPath.
 */
using System.Runtime.CompilerServices;

namespace Millrace.Engine;

/// <summary>A flat shape, known by the signed distance to its edge. Combine shapes with <c>+</c>, <c>-</c> and <c>&amp;</c>.</summary>
/// <param name="distance">May fall short of the true distance, but must not overstate it by half or more.</param>
public sealed class Shape(Func<Vector2, float> distance)
{
    public static Shape operator +(Shape a, Shape b) => new(p => Math.Min(a.DistanceTo(p), b.DistanceTo(p)));

    /// <summary>
    /// Negating b turns it inside out, and the maximum keeps what is in a but not in b: at -3 in a
    /// and -1 in b the result is 1, outside.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) => new(p => Math.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => Math.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    public static Shape Box(float x, float y, float width, float height, float rounding = 0) =>
        new(p =>
        {
            // For a 4 by 2 box at the origin without rounding, the point (3, 0) gives q = (1, -1)
            // and a distance of 1; the centre gives (-2, -1) and so -1, the way to the nearest
            // side.
            var q = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(rounding);
            return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - rounding;
        });

    /// <summary>A stroke with round ends through the points.</summary>
    public static Shape Line(float width, params (float X, float Y)[] points)
    {
        var corners = ToVectors(points);
        return new(p => DistanceToPath(p, corners) - width / 2);
    }

    /// <summary>A stroke along a circle, anticlockwise from the x axis.</summary>
    public static Shape Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width)
    {
        // The arc is drawn as 16 straight strokes between 17 points, so a quarter circle has a
        // corner every 5.625 degrees.
        const int pieces = 16;
        var angles = Enumerable.Range(0, pieces + 1).Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / pieces));
        return Line(width, [.. angles.Select(a => (x + radius * Maths.Cos(a), y + radius * Maths.Sin(a)))]);
    }

    public static Shape Polygon(params (float X, float Y)[] points)
    {
        // The first point is repeated to close the outline, so at least one point is needed.
        var outline = ToVectors([.. points, points[0]]);
        return new(p =>
        {
            var isInside = false;
            for (var i = 1; i < outline.Length; i++)
            {
                var (a, b) = (outline[i - 1], outline[i]);
                // Each edge crossed to the right of the point flips the answer, and an odd number
                // means inside. The first test also rules out level edges, for which the division
                // would be by zero.
                if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y))
                    isInside = !isInside;
            }
            return DistanceToPath(p, outline) * (isInside ? -1 : 1);
        });
    }

    /// <summary>
    /// Corners alternate between the radii, starting straight up: five tips make ten corners, 36
    /// degrees apart.
    /// </summary>
    public static Shape Star(int tips, float outerRadius, float innerRadius) =>
        Polygon([
            .. Enumerable
                .Range(0, tips * 2)
                .Select(i => (Radius: i % 2 == 0 ? outerRadius : innerRadius, Angle: 180f * i / tips))
                .Select(tip => (tip.Radius * Maths.Sin(tip.Angle), tip.Radius * Maths.Cos(tip.Angle))),
        ]);

    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>Fatter by <paramref name="amount"/> all round, which also rounds its corners.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>
    /// Taking the absolute value makes the old edge the middle of a band, half the width to either
    /// side.
    /// </summary>
    public Shape Outline(float width) => new(p => Math.Abs(distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>
    /// The point is shrunk to the unscaled shape and the distance grown back. With factor 2 and a
    /// circle of radius 1, (4, 0) is measured at (2, 0) as 1 and returned as 2.
    /// </summary>
    public Shape Scaled(float factor) => new(p => distance(p / factor) * factor);

    public Shape Rotated(float degrees)
    {
        // The point is turned backwards instead of the shape forwards, with the matrix built once
        // for all points.
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Copies of the shape spaced evenly around the centre.</summary>
    public Shape Around(int count) =>
        Enumerable.Range(0, count).Select(i => Rotated(360f * i / count)).Aggregate((a, b) => a + b);

    private static Vector2[] ToVectors((float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, toPoint) = (path[i] - path[i - 1], point - path[i - 1]);
            // Clamping keeps the nearest spot on the segment. The tiny floor stops two equal
            // points from dividing zero by zero, leaving t at 0.
            var t = Maths.Clamp01(Vector2.Dot(toPoint, along) / Math.Max(along.LengthSquared(), 1e-12f));
            nearest = Math.Min(nearest, (toPoint - along * t).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }
}
