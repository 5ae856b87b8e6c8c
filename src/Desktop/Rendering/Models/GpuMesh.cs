/*
 * Uploads a mesh with its triangles grouped by width, plus a simplified welded set, and draws the
 * group asked for. The constructor merges equal vertices with Shared, sorts the faces by IsNarrow
 * and appends the result of Weld, so one vertex buffer and one index buffer serve each choice of
 * Faces. RangeOf turns a choice into a run of triangles, which Draw submits from the vertex array
 * that Bind has made current.
 */
using System.Runtime.CompilerServices;

namespace Millrace.Desktop;

/// <summary>The GPU's copy of a mesh. Its indices list the narrow faces, the broad ones, and then all again, welded.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // In the mesh's own units.
    private const float NarrowWidth = 0.6f;
    private const float WeldDistance = 0.12f;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _narrowCount;
    private readonly int _faceCount;
    private readonly int _weldedCount;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GpuMesh(Mesh mesh)
    {
        var (vertices, faces) = Shared(mesh);
        var (narrow, broad) = (new List<int>(), new List<int>());
        for (var i = 0; i < faces.Length; i += 3)
        {
            var face = faces.AsSpan(i, 3);
            (
                IsNarrow(vertices[face[0]].Position, vertices[face[1]].Position, vertices[face[2]].Position)
                    ? narrow
                    : broad
            ).AddRange(face);
        }
        (_narrowCount, _faceCount) = (narrow.Count / 3, faces.Length / 3);
        // RangeOf relies on this order, and all three lists index the same vertices.
        int[] indices = [.. narrow, .. broad, .. Weld(vertices, faces, mesh.Bounds)];
        _weldedCount = indices.Length / 3 - _faceCount;

        // The vertex array must be bound first, since it records both the inputs and the index
        // buffer loaded below.
        Bind();
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        new VertexLayout(sizeof(Vertex)).Floats(3).Floats(3).Color();
        fixed (int* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
    }

    /// <summary>
    /// Counted in triangles: with 10 narrow faces of 30 and 20 welded, Broad is (10, 20) and Welded
    /// is (30, 20).
    /// </summary>
    public (int First, int Count) RangeOf(Faces faces) =>
        faces switch
        {
            Faces.Narrow => (0, _narrowCount),
            Faces.Broad => (_narrowCount, _faceCount - _narrowCount),
            Faces.Welded => (_faceCount, _weldedCount),
            _ => (0, _faceCount),
        };

    public void Bind() => Rlgl.EnableVertexArray(_layout);

    public void Draw(Faces faces, int instances)
    {
        var (first, count) = RangeOf(faces);
        // The start is an offset in bytes, so a first triangle of 10 gives 10 * 3 * 4 = 120.
        Gl.DrawElementsInstanced(Gl.Triangles, count * 3, Gl.UnsignedInt, first * 3 * sizeof(int), instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsNarrow(Vector3 a, Vector3 b, Vector3 c)
    {
        var longestSide = Math.Max(Vector3.Distance(a, b), Math.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        // The cross product's length is the longest side times the height above it, so this
        // compares that height with NarrowWidth. Sides of 3, 4 and 5 give 12 against 3, which is
        // broad.
        return Vector3.Cross(b - a, c - a).Length() <= NarrowWidth * longestSide;
    }

    /// <summary>
    /// One vertex for each that is the same in place, normal and colour, such as the centre of a cap that each of its
    /// facets repeats. The picture is the same, and a software renderer shades each vertex once where its
    /// triangles come close together in the list.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static (Vertex[] Vertices, int[] Indices) Shared(Mesh mesh)
    {
        var (unique, firstOf) = (new List<Vertex>(mesh.Positions.Length), new Dictionary<Vertex, int>());
        var shared = new int[mesh.Positions.Length];
        for (var i = 0; i < shared.Length; i++)
        {
            var vertex = new Vertex(mesh.Positions[i], mesh.Normals[i], Rgba.From(mesh.Colors[i]));
            if (!firstOf.TryGetValue(vertex, out shared[i]))
            {
                firstOf.Add(vertex, shared[i] = unique.Count);
                unique.Add(vertex);
            }
        }

        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = shared[mesh.Indices[i]];
        return ([.. unique], indices);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<int> Weld(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> faces, in Bounds bounds)
    {
        // Small meshes get a finer grid, so that they keep their shape: a diagonal of 0.8 gives
        // cells of 0.05.
        var cell = Math.Min(WeldDistance, bounds.Size.Length() / 16);
        var firstInCell = new Dictionary<long, int>();
        var welded = new int[vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var place = Vector3.Round(vertices[i].Position / cell);
            // Packs the three cell numbers 21 bits apart, which keeps keys distinct while each
            // lies within about a million of zero.
            var key = ((long)place.X << 42) + ((long)place.Y << 21) + (long)place.Z;
            // The first vertex in a cell stands for the rest, whatever their normals or colours.
            // Cells decide, not distance: at 0.12, places 0.07 and 0.17 join, but 0.05 and 0.07
            // don't.
            welded[i] = firstInCell.TryAdd(key, i) ? i : firstInCell[key];
        }

        var indices = new List<int>(faces.Length);
        for (var i = 0; i < faces.Length; i += 3)
        {
            ReadOnlySpan<int> face = [welded[faces[i]], welded[faces[i + 1]], welded[faces[i + 2]]];
            // A face with two corners in one cell has no area left, so it is dropped.
            if (face[0] != face[1] && face[1] != face[2] && face[2] != face[0])
                indices.AddRange(face);
        }
        return indices;
    }

    /// <summary>
    /// Field order and sizes must match the layout set in the constructor, and Shared finds
    /// duplicates by the record's equality.
    /// </summary>
    internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color);
}
