namespace Millrace.Desktop;

/// <summary>The GPU's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public GpuMesh(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new(mesh.Positions[i], mesh.Normals[i], Rgba.From(mesh.Colors[i]));

        Bind();
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        new VertexLayout(sizeof(Vertex)).Floats(3).Floats(3).Color();
        _indexCount = mesh.Indices.Length;
        fixed (int* data = mesh.Indices)
            _indices = Rlgl.LoadVertexBufferElement(data, _indexCount * sizeof(int), false);
    }

    public void Bind() => Rlgl.EnableVertexArray(_layout);

    public void Draw(int instances, DrawStats stats)
    {
        Gl.DrawElementsInstanced(Gl.Triangles, _indexCount, Gl.UnsignedInt, 0, instances);
        stats.Count(_indexCount / 3 * instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color);
}
