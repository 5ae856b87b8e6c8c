namespace Millrace.Desktop;

/// <summary>
/// What a software renderer drew of the still models (<see cref="StillModels"/>): their colour in the shadows of the
/// still casters alone, with the sky where there are none, and their depth; and for each pixel, their light in the
/// shade and what the sun adds, and where they lie in the shadow map. It is copied into a picture, and shadowed anew
/// only where a moving caster's shadow may fall. That costs a copy and a pass over part of the pixels instead of
/// placing all their triangles again, which is most of what that renderer does on the game's thread.
/// </summary>
internal sealed unsafe class StillPicture(MeshPainter painter) : IDisposable
{
    private const int FirstSlot = 1;
    private const int AllPlanes = Gl.ColorBit | Gl.DepthBit | Gl.StencilBit;

    // The finished colour is the first, which a copy reads.
    private const int Finished = 0;
    private static readonly string[] Samplers = ["uShadeAndAcross", "uSunlightAndUp", "uDepthAndSoftness"];

    private readonly ShaderProgram _broad = SurfaceShaders.Plain(Faces.Broad, isKept: true);
    private readonly ShaderProgram _narrow = SurfaceShaders.Plain(Faces.Narrow, isKept: true);
    private readonly ShaderProgram _shadowed = new(Embedded.Text("cover.vert"), SurfaceShaders.Source("still.frag"));
    private readonly TileCover _cover = new();
    private readonly List<Rect> _runs = [];
    private readonly ScreenTriangles _moving = new();
    private RenderTarget? _kept;

    /// <summary>What is kept where nothing still is: the colour that the scene would be cleared to.</summary>
    public Color Sky { get; set; } = Color.Clear;

    // As the scene would be cleared to it, to the same bytes.
    private Vector4 SkyAsCleared
    {
        get
        {
            var bytes = Rgba.From(Sky);
            return new Vector4(bytes.R, bytes.G, bytes.B, bytes.A) / byte.MaxValue;
        }
    }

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
            _kept = RenderTarget.Kept(area.Width, area.Height, Gl.Rgba8, Gl.Rgba32F, Gl.Rgba32F, Gl.Rg32F);
        }
        if (part is { IsEmpty: true })
            return;
        if (part is { } some)
            _kept.BeginPart(some, Color.Clear, AllPlanes);
        else
            _kept.Clear(Color.Clear, AllPlanes);
        ClearSky();
        painter.DrawPlain(still, view, lighting with { OfStillCasters = true }, _broad, _narrow);
        if (part is not null)
            RenderTarget.EndPart();
    }

    /// <summary>The finished colour, where the rest is cleared to nothing.</summary>
    private void ClearSky()
    {
        var sky = SkyAsCleared;
        Gl.ClearBufferfv(Gl.Color, Finished, (float*)&sky);
    }

    /// <summary>
    /// The still models' picture, finished, with their depth, into a target of its size, in place of clearing it
    /// before anything is drawn in it.
    /// </summary>
    /// <remarks>
    /// Its stencil, which is clear, goes with it. A software renderer copies a picture, and depth and stencil that
    /// are kept together, as they are, but depth alone only by drawing it, which waits for the scene and may round it.
    /// </remarks>
    public void CopyTo(RenderTarget target) => Kept.CopyTo(target, 0, 0, AllPlanes);

    /// <summary>
    /// Finds where in the picture the shadows of the moving casters may fall on what it keeps, for <see cref="Lay"/>
    /// to shadow anew. That is each caster swept along the sunlight down to the lowest still model.
    /// </summary>
    /// <param name="lowest">The height of the lowest point of the still models.</param>
    public void FindMovingShadows(ShadowMap shadows, Vector3 sunDirection, float lowest, in View view)
    {
        var (pixels, spread) = (Kept.Area.Size, new Vector3(shadows.Spread));
        Span<Vector2> outline = stackalloc Vector2[ShadowReach.MostCorners];
        _cover.Begin(pixels);
        foreach (var caster in shadows.Moving)
        {
            var bounds = caster.Mesh.Bounds.Transform(caster.Renderer.Owner.WorldMatrix);
            bounds = new(bounds.Min - spread, bounds.Max + spread);
            if (ShadowReach.Outline(bounds, sunDirection, lowest, view, pixels, outline) is not { } corners)
            {
                _cover.AddAll();
                break;
            }
            _cover.Add(outline[..corners]);
        }
        _runs.Clear();
        _cover.AddTo(_runs);
        _moving.Clear();
        foreach (var run in _runs)
            _moving.Add(run);
    }

    /// <summary>Has <see cref="Lay"/> shadow the whole picture anew.</summary>
    public void ShadowEverywhere()
    {
        _moving.Clear();
        _moving.Add(new(Vector2.Zero, Kept.Area.Size));
    }

    /// <summary>
    /// Into the bound target, after <see cref="CopyTo"/>, shadows anew where <see cref="FindMovingShadows"/> found that
    /// a moving caster's shadow may fall: every pixel there but those nearer than all else, where the UI hides the
    /// scene, and those that the stencil marks, whose test must be on.
    /// </summary>
    /// <returns>How many triangles that took.</returns>
    public int Lay(in Lighting lighting)
    {
        var kept = Kept;
        _shadowed.Use();
        _shadowed.Set("uSky", SkyAsCleared);
        lighting.Shadows?.ApplyTo(_shadowed);
        for (var i = 0; i < Samplers.Length; i++)
        {
            _shadowed.Set(Samplers[i], FirstSlot + i);
            Rlgl.ActiveTextureSlot(FirstSlot + i);
            Rlgl.EnableTexture(kept.Textures[Finished + 1 + i]);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.DepthFunc(Gl.Less);
        Gl.StencilFunc(Gl.Equal, 0, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
        _moving.Draw(_shadowed, kept.Area.Size);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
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
        return _moving.Corners.Count / 3;
    }

    private RenderTarget Kept => _kept ?? throw new InvalidOperationException("Nothing has been kept to lay in.");

    public void Dispose() => _kept?.Dispose();
}
