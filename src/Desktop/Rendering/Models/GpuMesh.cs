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
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new(mesh.Positions[i], mesh.Normals[i], Rgba.From(mesh.Colors[i]));

        var (narrow, broad) = (new List<int>(), new List<int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var face = mesh.Indices.Slice(i, 3);
            (
                IsNarrow(mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]) ? narrow : broad
            ).AddRange(face);
        }
        (_narrowCount, _faceCount) = (narrow.Count / 3, mesh.Indices.Length / 3);
        int[] indices = [.. narrow, .. broad, .. Weld(mesh)];
        _weldedCount = indices.Length / 3 - _faceCount;

        Bind();
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        new VertexLayout(sizeof(Vertex)).Floats(3).Floats(3).Color();
        fixed (int* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
    }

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
        return Vector3.Cross(b - a, c - a).Length() <= NarrowWidth * longestSide;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<int> Weld(Mesh mesh)
    {
        var cell = Math.Min(WeldDistance, mesh.Bounds.Size.Length() / 16);
        var firstInCell = new Dictionary<long, int>();
        var welded = new int[mesh.Positions.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var place = Vector3.Round(mesh.Positions[i] / cell);
            var key = ((long)place.X << 42) + ((long)place.Y << 21) + (long)place.Z;
            welded[i] = firstInCell.TryAdd(key, i) ? i : firstInCell[key];
        }

        var indices = new List<int>(mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> face =
            [
                welded[mesh.Indices[i]],
                welded[mesh.Indices[i + 1]],
                welded[mesh.Indices[i + 2]],
            ];
            if (face[0] != face[1] && face[1] != face[2] && face[2] != face[0])
                indices.AddRange(face);
        }
        return indices;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color);
}
