namespace Millrace.Desktop;

/// <summary>
/// Brings a finished picture, drawn larger than the window, down to the window's size as it copies it, which smooths
/// its edges, and lays a picture of the UI over it. A multisampled picture would cost a software renderer the shading
/// of each sample; a larger one costs it as much, but only for as many samples as it has to spare. Neither pass fills
/// in what the UI's opaque panels hide.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    /// <summary>How far from a pixel the copy reads, in pixels: a quarter of one, and the filtering.</summary>
    public const float PixelsRead = 1;

    private const int OverlaySlot = 1;

    private readonly ShaderProgram _shader = new(Embedded.Text("screen.vert"), Embedded.Text("smooth.frag"));
    private readonly ShaderProgram _cover = new(Embedded.Text("cover.vert"), Embedded.Text("cover.frag"));
    private readonly ShaderProgram _hide = new(Embedded.Text("cover.vert"), Embedded.Text("hidden.frag"));
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly ScreenTriangles _covered = new();

    /// <summary>
    /// Marks the overlay's opaque parts in the bound target as its nearest depth, so that what is drawn there after is
    /// left unfilled: a software renderer skips a fragment's shading once its depth test fails. The overlay itself is
    /// not read: that renderer would wait here until the overlay was filled.
    /// </summary>
    /// <param name="area">Where the overlay lies, in its own pixels, whatever the size of the bound target that it spans.</param>
    /// <param name="covered">In the pixels of the area.</param>
    public void Hide(PixelRect area, IReadOnlyList<Rect> covered)
    {
        _hide.Use();
        DrawCovered(_hide, area, covered);
    }

    /// <summary>As <see cref="Hide"/>, painting the overlay's colours there too.</summary>
    private void Cover(RenderTarget overlay, PixelRect area, IReadOnlyList<Rect> covered)
    {
        _cover.Use();
        _cover.Set("uOrigin", area.X, area.Y);
        _cover.Set("uOverlay", OverlaySlot);
        BindOverlay(overlay);
        DrawCovered(_cover, area, covered);
        UnbindOverlay();
    }

    /// <param name="shader">In use.</param>
    private void DrawCovered(ShaderProgram shader, PixelRect area, IReadOnlyList<Rect> covered)
    {
        if (covered.Count == 0)
            return;

        _covered.Clear();
        foreach (var rect in covered)
            _covered.Add(rect);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        _covered.Draw(shader, area.Size);
        Rlgl.EnableColorBlend();
    }

    /// <param name="picture">Of the area's shape, and as large or larger.</param>
    /// <param name="overlay">Of the area's size, with premultiplied colours, clear where the picture shows.</param>
    /// <param name="covered">Where the overlay is opaque, in its pixels.</param>
    public void Copy(
        RenderTarget picture,
        RenderTarget overlay,
        RenderTarget target,
        PixelRect area,
        IReadOnlyList<Rect> covered
    )
    {
        target.Bind(area);
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBit);
        Cover(overlay, area, covered);

        _shader.Use();
        _shader.Set("uTexel", Vector2.One / area.Size);
        _shader.Set("uOverlay", OverlaySlot);
        Rlgl.EnableVertexArray(_layout);
        BindOverlay(overlay);
        Rlgl.EnableTexture(picture.Texture);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        UnbindOverlay();
    }

    /// <summary>On its own texture slot, leaving the first one active.</summary>
    private static void BindOverlay(RenderTarget overlay)
    {
        Rlgl.ActiveTextureSlot(OverlaySlot);
        Rlgl.EnableTexture(overlay.Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    // Left bound, the overlay would be drawn into while it is read from.
    private static void UnbindOverlay()
    {
        Rlgl.ActiveTextureSlot(OverlaySlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }
}
