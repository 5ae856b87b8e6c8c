namespace Millrace.Desktop;

/// <summary>
/// Triangles in the pixels of the area that the viewport spans, placed nearer than anything else can be, for a shader
/// that shades them as a pass over the screen (cover.vert).
/// </summary>
internal sealed unsafe class ScreenTriangles
{
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<Vector2> _corners = new();

    public ScreenTriangles()
    {
        Rlgl.EnableVertexArray(_layout);
        _corners.Bind();
        new VertexLayout(sizeof(Vector2)).Floats(2);
    }

    /// <summary>Three to each triangle.</summary>
    public List<Vector2> Corners => _corners.Items;

    public void Clear() => Corners.Clear();

    public void Add(Rect rect)
    {
        foreach (var corner in QuadBatch.CornersOfTriangles)
            Corners.Add(Vector2.Lerp(rect.Min, rect.Max, QuadBatch.Corners[corner]));
    }

    /// <summary>With <paramref name="shader"/> in use, and the tests and writes already set.</summary>
    /// <param name="size">Of the viewport's area, in pixels.</param>
    public void Draw(ShaderProgram shader, Vector2 size)
    {
        if (Corners.Count == 0)
            return;
        shader.Set("uSize", size);
        Rlgl.EnableVertexArray(_layout);
        _corners.Upload();
        Gl.DrawArrays(Gl.Triangles, 0, Corners.Count);
    }
}
