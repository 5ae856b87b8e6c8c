namespace Millrace.Desktop;

/// <summary>
/// What a software renderer drew of the still models (<see cref="StillModels"/>): for each pixel, their light in the
/// shade and what the sun adds, where they lie in the shadow map, and their depth. Laid into a picture, that is
/// shadowed anew, so the shadows of what moves still fall on it; and it costs one pass over the pixels instead of
/// placing all their triangles again, which is most of what that renderer does on the game's thread.
/// </summary>
internal sealed unsafe class StillPicture(MeshPainter painter) : IDisposable
{
    private const int FirstSlot = 1;
    private const int AllPlanes = Gl.ColorBit | Gl.DepthBit | Gl.StencilBit;
    private static readonly string[] Samplers = ["uShadeAndAcross", "uSunlightAndUp", "uDepthAndSoftness"];

    private readonly ShaderProgram _broad = new(
        SurfaceShaders.Source("plain.vert"),
        SurfaceShaders.Source("plain.frag", "KEPT_SOFTNESS 2.0")
    );
    private readonly ShaderProgram _narrow = new(
        SurfaceShaders.Source("plain.vert"),
        SurfaceShaders.Source("plain.frag", "KEPT_SOFTNESS 1.0")
    );
    private readonly ShaderProgram _lay = new(Embedded.Text("screen.vert"), SurfaceShaders.Source("still.frag"));
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private RenderTarget? _kept;

    /// <summary>Draws the still models anew, in a picture of the size of <paramref name="area"/>.</summary>
    /// <param name="part">Of the picture, the part that they are drawn in anew, or none for the whole.</param>
    public void Redraw(
        ReadOnlySpan<DrawList.Item> still,
        PixelRect area,
        PixelRect? part,
        in View view,
        in Lighting lighting
    )
    {
        if (_kept?.Area.Size != area.Size)
        {
            _kept?.Dispose();
            _kept = RenderTarget.Kept(area.Width, area.Height, Gl.Rgba32F, Gl.Rgba32F, Gl.Rg32F);
        }
        if (part is not { } some)
        {
            _kept.Clear(Color.Clear, AllPlanes);
            painter.DrawPlain(still, view, lighting, _broad, _narrow);
        }
        else if (!some.IsEmpty)
        {
            _kept.BeginPart(some, Color.Clear, AllPlanes);
            painter.DrawPlain(still, view, lighting, _broad, _narrow);
            RenderTarget.EndPart();
        }
    }

    /// <summary>The still models' depth, into a target of the kept picture's size, before anything is drawn in it.</summary>
    /// <remarks>
    /// Its stencil, which is clear, goes with it, and is what clears the target's stencil for the picture: the target
    /// is then cleared of colour alone. A software renderer copies depth and stencil that are kept together as they
    /// are, but depth alone only by drawing it, which waits for the scene and may round it.
    /// </remarks>
    public void CopyDepthTo(RenderTarget target) => Kept.CopyTo(target, 0, 0, Gl.DepthBit | Gl.StencilBit);

    /// <summary>What is laid where nothing still is: the colour that the scene is cleared to.</summary>
    public Color Sky { get; set; } = Color.Clear;

    /// <summary>
    /// Into the bound target, after <see cref="CopyDepthTo"/>: every pixel but those nearer than all else, where the
    /// UI hides the scene, and those that the stencil marks, if its test is on; and where nothing still is, the sky.
    /// </summary>
    public void Lay(in Lighting lighting)
    {
        var kept = Kept;
        _lay.Use();
        _lay.Set("uClipDepth", -1f);
        // As the scene is cleared to it, to the same bytes.
        var bytes = Rgba.From(Sky);
        _lay.Set("uSky", new Vector4(bytes.R, bytes.G, bytes.B, bytes.A) / byte.MaxValue);
        lighting.Shadows?.ApplyTo(_lay);
        for (var i = 0; i < Samplers.Length; i++)
        {
            _lay.Set(Samplers[i], FirstSlot + i);
            Rlgl.ActiveTextureSlot(FirstSlot + i);
            Rlgl.EnableTexture(kept.Textures[i]);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_layout);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.DepthFunc(Gl.Less);
        Gl.StencilFunc(Gl.Equal, 0, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DepthFunc(Gl.LessOrEqual);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();

        // Left bound, they would be drawn into while they are read from.
        for (var i = 0; i < Samplers.Length; i++)
        {
            Rlgl.ActiveTextureSlot(FirstSlot + i);
            Rlgl.DisableTexture();
        }
        Rlgl.ActiveTextureSlot(0);
    }

    private RenderTarget Kept => _kept ?? throw new InvalidOperationException("Nothing has been kept to lay in.");

    public void Dispose() => _kept?.Dispose();
}
