namespace Millrace.Desktop;

/// <summary>
/// What a software renderer drew of the still models (<see cref="StillModels"/>): for each pixel, their light in the
/// shade and what the sun adds, where they lie in the shadow map, and their depth; and their colour in the shadows of
/// the still casters alone. Laid into a picture, it is shadowed anew where a moving caster's shadow may fall, and laid
/// as it is elsewhere. It costs one pass over the pixels instead of placing all their triangles again, which is most
/// of what that renderer does on the game's thread.
/// </summary>
internal sealed unsafe class StillPicture(MeshPainter painter) : IDisposable
{
    private const int FirstSlot = 1;
    private const int AllPlanes = Gl.ColorBit | Gl.DepthBit | Gl.StencilBit;
    private static readonly string[] Samplers = ["uShadeAndAcross", "uSunlightAndUp", "uDepthAndSoftness", "uFinished"];

    private readonly ShaderProgram _broad = new(
        SurfaceShaders.Source("plain.vert"),
        SurfaceShaders.Source("plain.frag", "KEPT_SOFTNESS 2.0", "SUN_SHARE softShadow")
    );
    private readonly ShaderProgram _narrow = new(
        SurfaceShaders.Source("plain.vert"),
        SurfaceShaders.Source("plain.frag", "KEPT_SOFTNESS 1.0", "SUN_SHARE sharpShadow")
    );
    private readonly ShaderProgram _shadowed = new(Embedded.Text("cover.vert"), SurfaceShaders.Source("still.frag"));
    private readonly ShaderProgram _finished = new(
        Embedded.Text("screen.vert"),
        SurfaceShaders.Source("still.frag", "AS_FINISHED")
    );
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly ScreenTriangles _moving = new();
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
            _kept = RenderTarget.Kept(area.Width, area.Height, Gl.Rgba32F, Gl.Rgba32F, Gl.Rg32F, Gl.Rgba8);
        }
        var stillShadows = lighting with { OfStillCasters = true };
        if (part is not { } some)
        {
            _kept.Clear(Color.Clear, AllPlanes);
            painter.DrawPlain(still, view, stillShadows, _broad, _narrow);
        }
        else if (!some.IsEmpty)
        {
            _kept.BeginPart(some, Color.Clear, AllPlanes);
            painter.DrawPlain(still, view, stillShadows, _broad, _narrow);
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
    /// Finds where in the picture the shadows of the moving casters may fall on what it keeps, for <see cref="Lay"/>
    /// to shadow anew. That is each caster swept along the sunlight down to the lowest still model.
    /// </summary>
    /// <param name="lowest">The height of the lowest point of the still models.</param>
    public void FindMovingShadows(ShadowMap shadows, Vector3 sunDirection, float lowest, in View view)
    {
        _moving.Clear();
        var (pixels, spread) = (Kept.Area.Size, new Vector3(shadows.Spread));
        foreach (var caster in shadows.Moving)
        {
            var bounds = ReachOf(caster.Mesh).Transform(caster.Owner.WorldMatrix);
            bounds = new(bounds.Min - spread, bounds.Max + spread);
            if (!ShadowReach.Add(bounds, sunDirection, lowest, view, pixels, _moving.Corners))
            {
                ShadowEverywhere();
                return;
            }
        }
    }

    /// <summary>Has <see cref="Lay"/> shadow the whole picture anew.</summary>
    public void ShadowEverywhere()
    {
        _moving.Clear();
        _moving.Add(new(Vector2.Zero, Kept.Area.Size));
    }

    /// <summary>
    /// Into the bound target, after <see cref="CopyDepthTo"/>: every pixel but those nearer than all else, where the
    /// UI hides the scene, and those that the stencil marks, if its test is on; and where nothing still is, the sky.
    /// </summary>
    public void Lay(in Lighting lighting)
    {
        var kept = Kept;
        // As the scene is cleared to it, to the same bytes.
        var bytes = Rgba.From(Sky);
        var sky = new Vector4(bytes.R, bytes.G, bytes.B, bytes.A) / byte.MaxValue;
        for (var i = 0; i < Samplers.Length; i++)
        {
            Rlgl.ActiveTextureSlot(FirstSlot + i);
            Rlgl.EnableTexture(kept.Textures[i]);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Gl.DepthFunc(Gl.Less);

        // Where a moving shadow may fall, once for each pixel however many reach it, marking it as laid.
        Use(_shadowed, lighting, sky);
        Gl.StencilFunc(Gl.Equal, 0, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
        _moving.Draw(_shadowed, kept.Area.Size);

        // And the rest as it was finished.
        Use(_finished, lighting, sky);
        _finished.Set("uClipDepth", -1f);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        Rlgl.EnableVertexArray(_layout);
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

    private static void Use(ShaderProgram shader, in Lighting lighting, Vector4 sky)
    {
        shader.Use();
        shader.Set("uSky", sky);
        lighting.Shadows?.ApplyTo(shader);
        for (var i = 0; i < Samplers.Length; i++)
            shader.Set(Samplers[i], FirstSlot + i);
    }

    /// <summary>The mesh's bounds with its stand-ins', which a shadow map may draw instead.</summary>
    private static Bounds ReachOf(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        for (var coarse = mesh.Coarse; coarse is not null; coarse = coarse.Coarse)
            bounds = bounds.Union(coarse.Bounds);
        return bounds;
    }

    private RenderTarget Kept => _kept ?? throw new InvalidOperationException("Nothing has been kept to lay in.");

    public void Dispose() => _kept?.Dispose();
}
