namespace Millrace.Desktop;

/// <summary>
/// Smooths a finished picture's edges as it copies it. A software renderer does the work of a multisampled picture
/// for each sample, which costs it about as much again as the whole scene; this costs it one pass over the pixels.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    private readonly ShaderProgram _shader = new(Embedded.Text("smooth.vert"), Embedded.Text("smooth.frag"));
    private readonly uint _layout = Rlgl.LoadVertexArray();

    public void Copy(RenderTarget picture, RenderTarget target, PixelRect area)
    {
        target.Bind(area);
        _shader.Use();
        _shader.Set("uTexel", Vector2.One / new Vector2(picture.Area.Width, picture.Area.Height));
        Rlgl.EnableVertexArray(_layout);
        Rlgl.EnableTexture(picture.Texture);
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Rlgl.EnableColorBlend();
    }
}
