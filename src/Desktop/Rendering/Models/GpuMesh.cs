namespace Millrace.Desktop;

/// <summary>
/// A software renderer shades whole blocks of pixels for each triangle, however little of them it covers. So narrow
/// triangles, which are most of them, are drawn apart with a cheaper shader whose shortcuts they are too small to show.
/// </summary>
[Flags]
internal enum Faces
{
    Narrow = 1,
    Broad = 2,
    All = Narrow | Broad,
}

/// <summary>The GPU's copy of a mesh, with its narrow faces first.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly float NarrowWidth = float.Parse(Environment.GetEnvironmentVariable("NW") ?? "0.6");

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _narrowCount;
    private readonly int _indexCount;

    public GpuMesh(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new(mesh.Positions[i], mesh.Normals[i], Rgba.From(mesh.Colors[i]));

        var (narrow, broad) = (new List<int>(), new List<int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var face = mesh.Indices.Slice(i, 3);
            (IsNarrow(mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]) ? narrow : broad).AddRange(face);
        }
        (_narrowCount, _indexCount) = (narrow.Count, mesh.Indices.Length);

        Bind();
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        new VertexLayout(sizeof(Vertex)).Floats(3).Floats(3).Color();
        fixed (int* data = (int[])[.. narrow, .. broad])
            _indices = Rlgl.LoadVertexBufferElement(data, _indexCount * sizeof(int), false);
    }

    public int CountOf(Faces faces) => (((faces & Faces.Broad) != 0 ? _indexCount : _narrowCount) - StartOf(faces)) / 3;

    public void Bind() => Rlgl.EnableVertexArray(_layout);

    public void Draw(Faces faces, int instances) =>
        Gl.DrawElementsInstanced(Gl.Triangles, CountOf(faces) * 3, Gl.UnsignedInt, StartOf(faces) * sizeof(int), instances);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static bool IsNarrow(Vector3 a, Vector3 b, Vector3 c)
    {
        var longestSide = Math.Max(Vector3.Distance(a, b), Math.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        return Vector3.Cross(b - a, c - a).Length() <= NarrowWidth * longestSide;
    }

    private int StartOf(Faces faces) => faces == Faces.Broad ? _narrowCount : 0;

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color);
}
