namespace Millrace.Desktop;

/// <summary>
/// Smooths a finished picture's edges as it copies it, and lays a picture of the UI over it. A software renderer does
/// the work of a multisampled picture for each sample, which costs it about as much again as the whole scene; this
/// costs it one pass over the pixels. Neither pass fills in what the UI's opaque panels hide.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    /// <summary>How many pixels along an edge the smoothing may blend across at most, half of them each way.</summary>
    private const float Reach = 6;

    /// <summary>How far from a pixel the smoothing reads, in pixels: half the reach each way, and the filtering.</summary>
    public const float PixelsRead = Reach / 2 + 1;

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
    /// <param name="area">Where the overlay lies in the target, which is bound to it.</param>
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

    /// <param name="overlay">Of the picture's size, with premultiplied colours, clear where the picture shows.</param>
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
        _shader.Set("uTexel", Vector2.One / new Vector2(picture.Area.Width, picture.Area.Height));
        _shader.Set("uOverlay", OverlaySlot);
        _shader.Set("uReach", Reach);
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
