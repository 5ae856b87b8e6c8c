namespace Millrace.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box with softly shaded bevels: 44 triangles, or 12 with no bevel.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, float bevel = 0.06f)
    {
        var (half, part) = (size / 2, _indices.Count);
        bevel = Detail < 1 ? 0 : bevel;
        var inner = half - new Vector3(Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z))));

        // Each corner has one vertex on each of its three faces. Bit n of a corner's number is its side along axis n.
        var first = _positions.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                AddVertex(centre + inner.WithElement(axis, half[axis]) * signs, normal, color);
            }
            AddFan(Vertex(corner, 0), Vertex(corner, 1), Vertex(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                AddFan(Vertex(side, axis), Vertex(side + u, axis), Vertex(side + u + v, axis), Vertex(side + v, axis));
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u + v])
                AddFan(Vertex(edge, next), Vertex(edge + along, next), Vertex(edge + along, last), Vertex(edge, last));
        }
        return Solid(part);

        int Vertex(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box from one point to another; <paramref name="section"/> is its width and height.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Color color, float bevel = 0.04f) =>
        Transformed(
            Rotations.Compose((from + to) / 2, Rotations.LookAlong(to - from), Vector3.One),
            beam => beam.Box(Vector3.Zero, new(section, Vector3.Distance(from, to)), color, bevel)
        );

    /// <summary>
    /// An outline in the xy plane, concave or not, drawn out along z to either side of it, with bevelled rims.
    /// A coarse stand-in has none, and each side is a single quad.
    /// </summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel = 0.04f)
    {
        var polygon = new Polygon(outline);
        bevel = Detail < 1 ? 0 : bevel;
        var (rim, cap) = (polygon.Corners, polygon.Inset(bevel));
        var (isFront, part) = (true, _indices.Count);
        Mirrored(
            Axis.Z,
            _ =>
            {
                var first = _positions.Count;
                foreach (var corner in cap)
                    AddVertex(new(corner, depth / 2), Vector3.UnitZ, color);
                foreach (var (a, b, c) in polygon.Triangulate())
                    AddTriangle(first + a, first + b, first + c);

                var back = bevel > 0 ? 0 : -depth / 2;
                for (var i = 0; (bevel > 0 || isFront) && i < rim.Length; i++)
                {
                    var j = (i + 1) % rim.Length;
                    var outward = new Vector3(polygon.Outward(i), 0);
                    int Side(int corner, float z) => AddVertex(new(rim[corner], z), outward, color);
                    var (start, end) = (Side(i, depth / 2 - bevel), Side(j, depth / 2 - bevel));
                    if (bevel > 0)
                        AddFan(start, end, first + j, first + i);
                    AddFan(start, end, Side(j, back), Side(i, back));
                }
                isFront = false;
            }
        );
        return Solid(part);
    }
}
