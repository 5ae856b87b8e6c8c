using System.Diagnostics.CodeAnalysis;

namespace Millrace.Desktop;

/// <summary>
/// The scene's depth as the sun sees it, around what the camera sees. Still casters are kept in a map of their own,
/// so that most pictures only copy that and add the casters that move.
/// </summary>
/// <param name="coarseBelow">As for <see cref="DrawList"/>, in texels.</param>
internal sealed unsafe class ShadowMap(MeshPainter painter, float coarseBelow)
{
    private const int TallWindow = 1300;

    private readonly StillCasters _casters = new();
    private readonly ShadowFrame _frame = new();
    private readonly DrawList _list = new(coarseBelow);
    private RenderTarget? _still;
    private RenderTarget? _all;

    public void Update(Camera camera, Vector3 sunDirection, int pictureHeight)
    {
        Fit(pictureHeight);
        var hasMoved = _frame.Follow(camera, sunDirection, _all.Area.Width);
        var hasChanged = _casters.Sort(camera.VisibleLayers, _frame.View);
        Rlgl.DisableTexture();
        if (hasMoved || hasChanged)
        {
            _still.Clear(Color.White);
            Draw(_casters.Still);
        }
        _still.CopyTo(_all, 0, 0, Gl.DepthBit);
        _all.Bind();
        Draw(_casters.Moving);
    }

    /// <summary>Draws into the map that the next <see cref="Update"/> overwrites.</summary>
    public void Rehearse(DrawList list, in View view, int pictureHeight)
    {
        Fit(pictureHeight);
        Rlgl.DisableTexture();
        _all.Bind();
        painter.DrawDepth(list, view);
    }

    public void ApplyTo(ShaderProgram shader)
    {
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        shader.Set("uToShadow", _frame.View.ToClip * toTexture);
        shader.Set("uShadowTexel", 1f / _all!.Area.Width);
        shader.Set("uShadowLift", _frame.TexelWidth * 1.2f);
        Rlgl.EnableTexture(_all.Texture);
    }

    [MemberNotNull(nameof(_still), nameof(_all))]
    private void Fit(int pictureHeight)
    {
        var size = pictureHeight > TallWindow ? 1536 : 1024;
        if (_still is not null && _all?.Area.Width == size)
            return;
        _still?.Dispose();
        _all?.Dispose();
        (_still, _all) = (RenderTarget.DepthTexture(size), RenderTarget.DepthTexture(size));
    }

    private void Draw(List<MeshRenderer> casters)
    {
        _list.Clear();
        _list.PixelsHigh = _all!.Area.Height;
        foreach (var caster in casters)
            _list.AddIfSeen(caster, _frame.View);
        painter.DrawDepth(_list, _frame.View);
    }
}
