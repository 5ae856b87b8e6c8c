namespace Millrace.Desktop;

/// <summary>
/// Smooths a finished picture's edges as it copies it, and lays a picture of the UI over it. A software renderer does
/// the work of a multisampled picture for each sample, which costs it about as much again as the whole scene; this
/// costs it one pass over the pixels.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    private const int OverlaySlot = 1;

    private readonly ShaderProgram _shader = new(Embedded.Text("smooth.vert"), Embedded.Text("smooth.frag"));
    private readonly uint _layout = Rlgl.LoadVertexArray();

    /// <param name="overlay">Of the picture's size, with premultiplied colours, clear where the picture shows.</param>
    public void Copy(RenderTarget picture, RenderTarget overlay, RenderTarget target, PixelRect area)
    {
        target.Bind(area);
        _shader.Use();
        _shader.Set("uTexel", Vector2.One / new Vector2(picture.Area.Width, picture.Area.Height));
        _shader.Set("uOverlay", OverlaySlot);
        Rlgl.EnableVertexArray(_layout);
        Rlgl.ActiveTextureSlot(OverlaySlot);
        Rlgl.EnableTexture(overlay.Texture);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(picture.Texture);
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Rlgl.EnableColorBlend();
        // Left bound, the overlay would be drawn into while it is read from.
        Rlgl.ActiveTextureSlot(OverlaySlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }
}
