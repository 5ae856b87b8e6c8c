/*
 * Prepares an outline for meshing, as inset copies and as triangles. The constructor fixes the
 * winding, on which the edge normals, the inset and the ear test all rely. Triangles are index
 * triples into the corners, and an inset keeps their order and number, so the same triples fit
 * both.
 */
namespace Millrace.Engine;

/// <summary>A simple outline, its corners put in anticlockwise order.</summary>
internal sealed class Polygon
{
    public Polygon(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area, which is negative when the corners run clockwise.
        var area = outline.Select((corner, i) => Cross(corner, outline[(i + 1) % outline.Count])).Sum();
        Corners = area < 0 ? [.. outline.Reverse()] : [.. outline];
    }

    public Vector2[] Corners { get; }

    /// <summary>The outward normal of the edge that starts at a corner.</summary>
    public Vector2 Outward(int corner)
    {
        var edge = Corners[(corner + 1) % Corners.Length] - Corners[corner];
        return Vector2.Normalize(new(edge.Y, -edge.X));
    }

    public Vector2[] Inset(float distance) =>
        [
            .. Corners.Select(
                (corner, i) =>
                {
                    var (before, after) = (Outward((i + Corners.Length - 1) % Corners.Length), Outward(i));
                    // At a square corner the dot is 0, so it moves by the distance along both
                    // normals; the 0.4 floor limits the shift at sharp corners.
                    return corner - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.4f);
                }
            ),
        ];

    /// <summary>Clips ears until nothing is left.</summary>
    public IEnumerable<(int, int, int)> Triangulate()
    {
        var left = Enumerable.Range(0, Corners.Length).ToList();
        while (left.Count >= 3)
        {
            (int, int, int) EarAt(int i) =>
                (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

            // With no ear found this gives 0, so each round still removes a corner and the loop
            // ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(EarAt(i), left));
            yield return EarAt(tip);
            left.RemoveAt(tip);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private bool IsEar((int A, int B, int C) ear, List<int> left)
    {
        var (a, b, c) = (Corners[ear.A], Corners[ear.B], Corners[ear.C]);
        bool Covers(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
        // Only a left turn can be an ear, and a remaining corner on the triangle's border also
        // rules it out.
        return Cross(b - a, c - b) > 0
            && !left.Exists(i => i != ear.A && i != ear.B && i != ear.C && Covers(Corners[i]));
    }
}
