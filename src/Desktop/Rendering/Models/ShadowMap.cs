using System.Diagnostics.CodeAnalysis;

namespace Millrace.Desktop;

/// <summary>
/// The scene's depth as the sun sees it, around what the camera sees. Still casters are kept in a map of their own,
/// so that most pictures only copy that and add the casters that move. Two maps of all casters take turns: a software
/// renderer may still be filling the last picture from one while the next is drawn into the other, and it would wait
/// for that picture before drawing into the same map.
/// </summary>
/// <param name="coarseBelow">As for <see cref="DrawList"/>, in texels.</param>
internal sealed unsafe class ShadowMap(MeshPainter painter, float coarseBelow)
{
    private const int TallWindow = 1300;

    /// <summary>How far a point looked up in the map is lifted off its surface, in texels, so as not to shade itself.</summary>
    private const float Lift = 1.2f;

    /// <summary>How far from the point a soft shadow looks in the map, in texels, each way (shadow.glsl).</summary>
    public const float Look = 0.6f;

    /// <summary>
    /// How far from a caster, in texels, its shadow may be read: the lift, and the blur of the looks, which filter a
    /// texel more, with a texel to spare.
    /// </summary>
    private const float Reach = Lift + Look + 1 + 1;

    private readonly StillCasters _casters = new();
    private readonly ShadowFrame _frame = new();
    private readonly DrawList _list = new(coarseBelow, isBlurred: true);
    private readonly DrawList _moving = new(coarseBelow, isBlurred: true);
    private RenderTarget? _still;
    private RenderTarget? _all;
    private RenderTarget? _spare;

    /// <summary>
    /// After <see cref="Update"/>, where the still shadows read from the map have changed since the picture before,
    /// in its clip space; none when they have not.
    /// </summary>
    public Rect? StillChanged { get; private set; }

    /// <summary>The casters that <see cref="DrawMoving"/> added to the still ones, each with the mesh it drew.</summary>
    public ReadOnlySpan<DrawList.Item> Moving => _moving.Sorted();

    /// <summary>How far beyond a caster its shadow may be read, in the world's units.</summary>
    public float Spread => _frame.TexelWidth * Reach;

    /// <summary>Brings the map of all casters up to date with the still ones; <see cref="DrawMoving"/> adds the rest.</summary>
    public void Update(Camera camera, Vector3 sunDirection, int pictureHeight)
    {
        Fit(pictureHeight);
        (_all, _spare) = (_spare, _all);
        var hasMoved = _frame.Follow(camera, sunDirection, _all.Area.Width);
        var hasChanged = _casters.Sort(camera.VisibleLayers, _frame.View);
        Rlgl.DisableTexture();
        StillChanged = null;
        if (hasMoved)
        {
            _still.Clear(Color.White);
            Draw(_casters.Still);
            StillChanged = new(-Vector2.One, Vector2.One);
        }
        // A software renderer copies from a map only once all that came before is drawn, the last picture too.
        // Copied before the still map changes in part, the copy need not wait, and the change is drawn into both maps.
        _still.CopyTo(_all, 0, 0, Gl.DepthBit);
        if (!hasMoved && hasChanged)
            Redraw(_casters.Changed);
    }

    public void DrawMoving()
    {
        Rlgl.DisableTexture();
        _all!.Bind();
        List(_moving, _casters.Moving);
        painter.DrawDepth(_moving, _frame.View);
    }

    /// <summary>Draws into the map that the next <see cref="Update"/> overwrites.</summary>
    public void Rehearse(DrawList list, in View view, int pictureHeight)
    {
        Fit(pictureHeight);
        Rlgl.DisableTexture();
        _spare.Bind();
        painter.DrawDepth(list, view);
    }

    /// <summary>Where the map lies, which <see cref="ApplyTo"/> tells shaders.</summary>
    public (Matrix4x4 ToClip, float TexelWidth) Placement => (_frame.View.ToClip, _frame.TexelWidth);

    /// <param name="ofStillCasters">Whether only the still casters' shadows are read, or all.</param>
    public void ApplyTo(ShaderProgram shader, bool ofStillCasters = false)
    {
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        shader.Set("uToShadow", _frame.View.ToClip * toTexture);
        shader.Set("uShadowTexel", 1f / _all!.Area.Width);
        shader.Set("uShadowLift", _frame.TexelWidth * Lift);
        Rlgl.EnableTexture((ofStillCasters ? _still! : _all).Texture);
    }

    [MemberNotNull(nameof(_still), nameof(_all), nameof(_spare))]
    private void Fit(int pictureHeight)
    {
        var size = pictureHeight > TallWindow ? 1536 : 1024;
        if (_still is not null && _spare is not null && _all?.Area.Width == size)
            return;
        _still?.Dispose();
        _all?.Dispose();
        _spare?.Dispose();
        (_still, _all, _spare) = (
            RenderTarget.DepthTexture(size),
            RenderTarget.DepthTexture(size),
            RenderTarget.DepthTexture(size)
        );
    }

    /// <summary>
    /// Clears only the part of the still map that has changed, and draws into it only the still casters that reach it,
    /// and the same into the map of all casters. A car that drives off, or comes to a stop, then costs a few casters
    /// instead of all of them.
    /// </summary>
    private void Redraw(Rect changed)
    {
        var size = _still!.Area.Width;
        // Two texels more each way, for depth that rounds across the edge.
        var part = PixelRect.Within(changed, size, size, margin: 2);
        if (part.IsEmpty)
            return;
        // And what is read from it.
        StillChanged = PixelRect.Within(changed, size, size, margin: 2 + (int)MathF.Ceiling(Reach)).InClip(size, size);

        List(_list, _casters.Still, part.InClip(size, size));
        foreach (var map in (ReadOnlySpan<RenderTarget>)[_still, _all!])
        {
            map.BeginPart(part, Color.White, Gl.DepthBit);
            painter.DrawDepth(_list, _frame.View);
            RenderTarget.EndPart();
        }
    }

    private void Draw(List<MeshRenderer> casters)
    {
        List(_list, casters);
        painter.DrawDepth(_list, _frame.View);
    }

    private void List(DrawList list, List<MeshRenderer> casters, Rect? within = null)
    {
        list.Clear();
        list.PixelsHigh = _all!.Area.Height;
        foreach (var caster in casters)
        {
            if (
                within is not { } part
                || _frame.View.Across(caster.Mesh.Bounds.Transform(caster.Owner.WorldMatrix)).Overlaps(part)
            )
                list.AddIfSeen(caster, _frame.View);
        }
    }
}
