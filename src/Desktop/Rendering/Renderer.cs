using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>Draws the current run: its models with their shadows, its particles, and the UI over them.</summary>
public sealed class Renderer
{
    private const float FarAway = 1000;

    /// <summary>
    /// A software renderer places every triangle on the game's own thread, so there models this small in the picture
    /// are drawn coarse, where their finer parts would be a pixel or less. It is the span of their bounding box's
    /// diagonal, which for a turning wheel is nearly twice the wheel. At twice this, most of the wheels on the board
    /// were drawn coarse, and their outlines, straying from their own, took back much of what the smoothing gives.
    /// </summary>
    private const float CoarseBelowPixels = 80;

    /// <summary>
    /// How many times as wide and high as the window a software renderer draws the scene, which the smoothing brings
    /// down to the window's size: two samples and a quarter to a pixel, each shaded, where the multisampled picture of a
    /// GPU would cost it four. Twice as wide and high comes a little closer to that picture, for a third more processor
    /// time a frame.
    /// </summary>
    private const float SoftwareSceneScale = 1.5f;

    /// <summary>
    /// The most pixels a software renderer's scene has: what the default window costs at
    /// <see cref="SoftwareSceneScale"/>. A larger window is drawn at less, down to its own size, so its frame costs
    /// about what the default window's does rather than growing with the square of the scale.
    /// </summary>
    private const float SoftwareScenePixels =
        GameWindow.DefaultWidth * GameWindow.DefaultHeight * SoftwareSceneScale * SoftwareSceneScale;

    private static readonly Color LetterboxColor = Color.Hex(0x18233A);

    private readonly MeshCache _meshes = new();
    private readonly MeshPainter _painter;
    private readonly ShadowMap _shadows;
    private readonly Atlas _atlas = new();
    private readonly SpriteCache _sprites;
    private readonly ParticlePainter _particles;
    private readonly UiPainter _ui;
    private readonly QuadBatch _particleQuads;
    private readonly QuadBatch _uiQuads;
    private readonly DrawList _visible;
    private readonly EdgeSmoother? _smoother;
    private readonly (StillModels Models, StillPicture Picture)? _still;
    private readonly StillCheck? _stillCheck;
    private RenderTarget _output;
    private RenderTarget? _scene;
    private RenderTarget? _overlay;
    private Run? _run;

    // Of the picture begun.
    private (int Width, int Height) _window;
    private PixelRect _area;
    private Camera? _camera;
    private View _view;

    // Of the picture finished but not yet drawn into the window: a software renderer's, which Complete smooths.
    private (PixelRect Area, (int Width, int Height) Window)? _held;
    private readonly List<Rect> _heldCovered = [];

    internal Renderer()
        : this(Gl.IsSoftware, RenderTarget.Window) { }

    /// <param name="isSoftware">Whether to draw as a software renderer does, or multisampled with every model in full.</param>
    /// <param name="output">What the pictures are drawn into, with their letterbox.</param>
    private Renderer(bool isSoftware, RenderTarget output)
    {
        _output = output;
        var coarseBelow = isSoftware ? CoarseBelowPixels : 0;
        (_smoother, _visible) = (isSoftware ? new() : null, new(coarseBelow));
        _painter = new(_meshes, Stats);
        _shadows = new(_painter, coarseBelow);
        _still = isSoftware ? (new(), new(_painter)) : null;
        _stillCheck = isSoftware ? StillCheck.FromEnvironment() : null;
        _sprites = new(_atlas, new ModelPhotographer(_painter));
        (_particleQuads, _uiQuads) = (new(_atlas, Stats), new(_atlas, Stats));
        _particles = new(_particleQuads, _sprites);
        _ui = new(_uiQuads, _sprites, new TextPainter(_uiQuads, new Typeface(_atlas)));
    }

    public DrawStats Stats { get; } = new();

    /// <summary>
    /// With the kept picture's check on, how many pictures it has checked, how many of those differed, and in how
    /// many pixels at most; none with it off.
    /// </summary>
    internal (int Checked, int Differing, int MostPixels)? StillChecked => _stillCheck?.Count;

    /// <summary>
    /// One that draws as a GPU does, multisampled and with every model in full, into <paramref name="output"/>, whatever
    /// the renderer that runs it: a picture to hold the software renderer's against.
    /// </summary>
    internal static Renderer Multisampled(RenderTarget output) => new(isSoftware: false, output);

    /// <summary>Draws the pictures from now on into <paramref name="output"/>.</summary>
    internal void DrawInto(RenderTarget output) => _output = output;

    /// <summary>Lets go of the scene's and the overlay's pictures, drawn anew by the next picture if there is one.</summary>
    internal void ReleasePictures()
    {
        (_scene, _overlay, _held) = (Release(_scene), Release(_overlay), null);

        static RenderTarget? Release(RenderTarget? target)
        {
            target?.Dispose();
            return null;
        }
    }

    /// <summary>
    /// The first part of a picture: the UI's and the particles' quads, the models in view, and the shadow map. A
    /// software renderer may still be filling the picture before, which this doesn't draw into. What
    /// <see cref="Finish"/> left of that picture is drawn here, or dropped.
    /// </summary>
    /// <param name="isHeldShown">Whether that picture is to be shown; not once the window has changed size since.</param>
    internal void Begin(Run run, int windowWidth, int windowHeight, bool isHeldShown)
    {
        run.MakeCurrent();
        if (run != _run)
        {
            _atlas.Empty();
            _sprites.SetDetail(1);
        }
        _run = run;
        Stats.Reset();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);

        (_window, _area) = ((windowWidth, windowHeight), PixelRect.Letterbox(windowWidth, windowHeight));
        _camera = Camera.Main;
        GatherQuads(_camera, _area);
        if (_camera is not null)
        {
            ListVisible(_camera, _area);
            _shadows.Update(_camera, Atmosphere.Current.SunDirection, _area.Height);
        }

        // After the still shadows are copied, as a software renderer would wait for this before copying them.
        if (isHeldShown)
            Complete();
        _held = null;
        if (_camera is not null)
            _shadows.DrawMoving();
    }

    /// <summary>
    /// The rest of the picture that <see cref="Begin"/> began. With edge smoothing, the smoothed picture is drawn into
    /// the window only by <see cref="Complete"/>: a software renderer would wait until it had filled the scene, and
    /// meanwhile the game can step.
    /// </summary>
    internal unsafe void Finish()
    {
        var (camera, area) = (_camera, _area);
        var scene = SceneOf(area);
        (StillPicture? still, var keeping) = (null, Keeping.None);
        // Before the overlay, which a software renderer would fill before it copied the still models' picture.
        var lighting = camera is null ? default : Lighting.Of(Atmosphere.Current, camera, _shadows);
        var stillFirst = 0;
        var models = camera is null ? default : KeepStill(scene, lighting, out still, out keeping, out stillFirst);
        var overlay = _smoother is null ? null : DrawOverlay(area);
        DrawScene(camera, scene, models, stillFirst, lighting, still, isOverlaid: overlay is not null);
        if (_stillCheck is not null && still is not null)
            CheckStill(_stillCheck, camera, scene, lighting, keeping, isOverlaid: overlay is not null);

        if (_smoother is not null && overlay is not null)
        {
            _held = (area, _window);
            _heldCovered.Clear();
            _heldCovered.AddRange(_uiQuads.Covered);
            // Handed over now, the scene is filled while the game steps.
            Gl.Flush();
        }
        else
        {
            ClearLetterbox(area, _window);
            scene.CopyTo(_output, area.X, area.Y);
            _output.Bind(area);
            Rlgl.DisableDepthTest();
            _uiQuads.Draw(area);
        }
        _meshes.DropUnused();
    }

    /// <summary>Draws into the window what <see cref="Finish"/> left of its picture, if anything.</summary>
    internal void Complete()
    {
        if (_held is not { } held)
            return;
        _held = null;
        ClearLetterbox(held.Area, held.Window);
        _smoother!.Copy(_scene!, _overlay!, _output, held.Area, _heldCovered);
    }

    private void ClearLetterbox(PixelRect area, (int Width, int Height) window)
    {
        if ((area.Width, area.Height) != window)
            _output.Clear(LetterboxColor);
    }

    internal void DrawEmpty()
    {
        Stats.Reset();
        _output.Clear(LetterboxColor);
    }

    /// <summary>
    /// Draws a model unseen, between two pictures, in each way that it may be drawn later. Drivers finish compiling
    /// a shader only at its first use, and that is better not in the middle of play. It draws into the scene, so a
    /// picture still drawn from that is completed first. A software renderer draws a solid model once more as it
    /// would among still ones, over their picture, which is then shadowed anew, and a plain one into that picture too,
    /// which is then drawn whole anew.
    /// </summary>
    internal void Rehearse(MeshRenderer model)
    {
        if (_scene is null)
            return;
        Complete();

        var view = View.Box(model.Owner.Position, Quaternion.Identity, new(FarAway));
        var lighting = Lighting.Studio(Quaternion.Identity);
        _visible.Clear();
        _visible.AddIfSeen(model, view);
        _shadows.Rehearse(_visible, view, _area.Height);
        _scene.Bind();
        if (model.Material.Surface is null)
            _painter.DrawLit(_visible, view, lighting);
        var shadowed = lighting with { Shadows = _shadows };
        _painter.DrawLit(_visible, view, shadowed);
        // One with a surface of its own is never still, and the picture takes none of it, but while a picture is in
        // use it is drawn with the stencil test on too.
        if (_still is var (still, picture) && !model.Material.IsTransparent)
        {
            still.Forget();
            picture.Redraw(_visible.Sorted(), _scene.Area, part: null, view, shadowed);
            picture.ShadowEverywhere();
            picture.CopyTo(_scene);
            _scene.Bind();
            _painter.DrawLit(_visible.Sorted(), view, shadowed, picture);
        }
        _particleQuads.Begin(_scene.Area);
        _particleQuads.Add(new() { ToScreen = Matrix3x2.Identity, Area = new(Vector2.Zero, Vector2.One) });
        _particleQuads.Draw(_scene.Area);
    }

    /// <summary>
    /// Comes first, because it fills the atlas. One that runs over is emptied of all but this picture's needs,
    /// and if even those don't fit, sprites get coarser until they do.
    /// </summary>
    private void GatherQuads(Camera? camera, PixelRect area)
    {
        PaintQuads(camera, area);
        for (var detail = 1f; _atlas.HasRunOver && detail > 0.1f; detail *= 0.7f)
        {
            _atlas.Empty();
            _sprites.SetDetail(detail);
            PaintQuads(camera, area);
        }
    }

    private void PaintQuads(Camera? camera, PixelRect area)
    {
        _sprites.Begin();
        _particleQuads.Begin(area);
        _uiQuads.Begin(area);
        if (camera is not null)
            _particles.Paint(camera);
        _ui.Paint(Ui.Layout());
    }

    /// <summary>
    /// The UI in a picture of its own, drawn before the scene, so that a software renderer fills it while the scene is
    /// still being placed rather than after the scene, when all else waits for it. The edge smoothing lays it over.
    /// </summary>
    private RenderTarget DrawOverlay(PixelRect area)
    {
        if (_overlay?.Area.Size != area.Size)
        {
            _overlay?.Dispose();
            _overlay = RenderTarget.ColorTexture(area.Width, area.Height);
        }
        _overlay.Clear(Color.Clear);
        Rlgl.DisableDepthTest();
        _uiQuads.Draw(_overlay.Area);
        return _overlay;
    }

    /// <summary>Lists the models in view, before the last picture is shown, as it needs nothing drawn.</summary>
    private void ListVisible(Camera camera, PixelRect area)
    {
        _view = View.Of(camera);
        _visible.Clear();
        _visible.PixelsHigh = area.Height;
        foreach (var renderer in Running<MeshRenderer>.All)
        {
            if (camera.VisibleLayers.Contains(renderer.Owner.Layer))
                _visible.AddIfSeen(renderer, _view);
        }
    }

    /// <summary>
    /// Gives the models in view that are to be drawn. A software renderer lays a picture of the still ones into the
    /// scene, when it has one that holds, and draws only the rest. It draws the still ones into that picture first
    /// when they have changed, and copies it into the scene, with its depth and clear stencil, in place of clearing the
    /// scene; what moving shadows may fall on is shadowed anew once the rest is drawn.
    /// </summary>
    /// <param name="laid">The picture to shadow anew, if any.</param>
    /// <param name="keeping">What became of the kept picture.</param>
    /// <param name="stillFirst">How many of the models given come first as the still ones.</param>
    private ReadOnlySpan<DrawList.Item> KeepStill(
        RenderTarget scene,
        in Lighting lighting,
        out StillPicture? laid,
        out Keeping keeping,
        out int stillFirst
    )
    {
        (laid, keeping, stillFirst) = (null, Keeping.None, 0);
        if (_still is not var (still, picture))
            return _visible.Sorted();
        var (toShadow, shadowTexel) = _shadows.Placement;
        var setting = new StillModels.Setting(
            _view.ToClip,
            _view.Eye,
            _view.Forward,
            lighting,
            toShadow,
            shadowTexel,
            scene.Area.Width,
            scene.Area.Height,
            SkyOf(Atmosphere.Current)
        );
        keeping = still.Sort(_visible.Sorted(), _view, setting, _shadows.StillChanged);
        if (keeping == Keeping.None)
        {
            stillFirst = still.Still.Count;
            return CollectionsMarshal.AsSpan(still.InOrder);
        }
        picture.Sky = setting.Sky;
        if (keeping == Keeping.Redraw)
            picture.Redraw(CollectionsMarshal.AsSpan(still.Redrawn), scene.Area, still.Part, _view, lighting);
        picture.FindMovingShadows(_shadows, lighting.SunDirection, still.Lowest, _view);
        picture.CopyTo(scene);
        laid = picture;
        return CollectionsMarshal.AsSpan(still.Live);
    }

    /// <summary>
    /// Draws the picture again in full, as it would be drawn with nothing kept, and compares it with the scene that laid
    /// the kept picture in. What was counted of the picture is left as it was.
    /// </summary>
    private void CheckStill(
        StillCheck check,
        Camera? camera,
        RenderTarget scene,
        in Lighting lighting,
        Keeping keeping,
        bool isOverlaid
    )
    {
        var (counted, models) = (Stats.Saved, _still!.Value.Models);
        var all = CollectionsMarshal.AsSpan(models.InOrder);
        DrawScene(camera, check.Whole(scene.Area), all, models.Still.Count, lighting, still: null, isOverlaid);
        check.Compare(scene, keeping);
        Stats.Restore(counted);
    }

    private static Color SkyOf(Atmosphere atmosphere) => atmosphere.Sky.Tint.WithAlpha(1);

    /// <summary>
    /// How many times as wide and high as an area of this size a software renderer draws the scene: at most
    /// <see cref="SoftwareSceneScale"/>, within <see cref="SoftwareScenePixels"/>, and never less than the area.
    /// </summary>
    internal static float SoftwareScaleFor(int width, int height) =>
        Math.Clamp(MathF.Sqrt(SoftwareScenePixels / Math.Max(1f, (float)width * height)), 1, SoftwareSceneScale);

    /// <summary>For a software renderer, larger than the area, by <see cref="SoftwareScaleFor"/>.</summary>
    private RenderTarget SceneOf(PixelRect area)
    {
        var scale = _smoother is not null ? SoftwareScaleFor(area.Width, area.Height) : 1;
        var (width, height) = ((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        if (_scene?.Area.Size != new Vector2(width, height))
        {
            _scene?.Dispose();
            _scene = _smoother is null ? RenderTarget.Multisampled(width, height) : RenderTarget.Sharp(width, height);
        }
        return _scene;
    }

    /// <param name="isOverlaid">Whether the UI is laid over the scene later; the scene is not drawn where it is opaque.</param>
    /// <param name="models">
    /// What <see cref="KeepStill"/> gave, of which the first <paramref name="stillFirst"/> are still, and
    /// <paramref name="still"/> what it laid.
    /// </param>
    private void DrawScene(
        Camera? camera,
        RenderTarget scene,
        ReadOnlySpan<DrawList.Item> models,
        int stillFirst,
        in Lighting lighting,
        StillPicture? still,
        bool isOverlaid
    )
    {
        // The still models' picture is copied in instead.
        if (still is null)
            scene.Clear(SkyOf(Atmosphere.Current));
        else
            scene.Bind();
        if (camera is null)
            return;

        if (isOverlaid)
            _smoother?.Hide(_area with { X = 0, Y = 0 }, _uiQuads.Covered);
        _painter.DrawLit(models, _view, lighting, still, stillFirst);
        _particleQuads.Draw(scene.Area);
    }
}
