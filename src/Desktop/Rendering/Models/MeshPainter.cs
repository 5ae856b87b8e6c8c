namespace Millrace.Desktop;

/// <summary>Draws lists of models, with one instanced call for each run of alike ones.</summary>
internal sealed unsafe class MeshPainter(MeshCache meshes, DrawStats stats)
{
    private const uint FirstInstanceInput = 3;

    /// <summary>
    /// A software renderer places triangles on our thread and fills them on others, but only once they are handed over.
    /// In parts this small the last part, which is filled once all are placed, is short, and placing costs less too.
    /// </summary>
    private const int TrianglesPerHandover = 10000;

    private readonly StreamBuffer<Instance> _instances = new();
    private readonly SurfaceShaders _shaders = new();
    private readonly List<Batch> _batches = [];
    private ShaderProgram? _shader;
    private int _heldTriangles;

    public void DrawLit(DrawList list, in View view, in Lighting lighting) => DrawLit(list.Sorted(), view, lighting);

    /// <summary>Leaves depth tested but not written, as whatever is blended next needs it.</summary>
    /// <param name="still">
    /// A picture of still models, copied in before, to shadow anew where moving shadows may fall on it and the solid
    /// models don't cover it. That is done after them, so that a software renderer fills none of it that is covered.
    /// </param>
    /// <param name="stillFirst">
    /// How many of the models come first as the still ones, which are drawn plain before the rest, as they are when
    /// their picture is kept: where one meets another model at the same depth, the picture is the same either way.
    /// </param>
    public void DrawLit(
        ReadOnlySpan<DrawList.Item> models,
        in View view,
        in Lighting lighting,
        StillPicture? still = null,
        int stillFirst = 0
    )
    {
        var firstMoving = Begin(models, mindsSurfaces: true, stillFirst);
        var hasShadows = lighting.Shadows is not null;
        if (still is not null)
        {
            Gl.Enable(Gl.StencilTest);
            Gl.StencilFunc(Gl.Always, 1, byte.MaxValue);
            Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        }
        // A surface drawn here gives way to a plain model at the same depth, as it is drawn before it, whether that
        // model is drawn after it or was laid in before with the still models' picture.
        foreach (var batch in _batches)
        {
            if (batch.Material.IsTransparent || (hasShadows && batch.IsPlain))
                continue;
            Gl.DepthFunc(batch.IsPlain ? Gl.LessOrEqual : Gl.Less);
            DrawSurface(batch, view, lighting);
        }
        Gl.DepthFunc(Gl.LessOrEqual);
        if (hasShadows)
        {
            DrawPlain(_shaders.BroadFaces, _shaders.NarrowFaces, view, lighting, ..firstMoving);
            DrawPlain(_shaders.BroadFaces, _shaders.NarrowFaces, view, lighting, firstMoving..);
        }
        if (still is not null)
        {
            stats.Count(still.Lay(lighting));
            Gl.Disable(Gl.StencilTest);
            _shader = null;
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (var batch in _batches)
        {
            if (batch.Material.IsTransparent)
                DrawSurface(batch, view, lighting);
        }
    }

    /// <summary>Draws solid models with no surface shader, as <see cref="DrawLit"/> would with shadows.</summary>
    /// <param name="broad">What the broad faces are drawn with, and <paramref name="narrow"/> the narrow.</param>
    public void DrawPlain(
        ReadOnlySpan<DrawList.Item> models,
        in View view,
        in Lighting lighting,
        ShaderProgram broad,
        ShaderProgram narrow
    )
    {
        Begin(models, mindsSurfaces: true);
        DrawPlain(broad, narrow, view, lighting, ..);
        HandOver();
    }

    public void DrawDepth(DrawList list, in View view)
    {
        Begin(list.Sorted(), mindsSurfaces: false);
        _shaders.DepthOnly.Use();
        _shaders.DepthOnly.Set("uToClip", view.ToClip);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 2);
        foreach (var batch in _batches)
            Draw(batch, Faces.Welded);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <param name="apart">Where a batch begins in any case.</param>
    /// <returns>The first batch from <paramref name="apart"/> on.</returns>
    private int Begin(ReadOnlySpan<DrawList.Item> items, bool mindsSurfaces, int apart = 0)
    {
        var firstApart = 0;
        _instances.Items.Clear();
        _batches.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            var (item, material) = (items[i], items[i].Renderer.Material);
            var rows = Matrix4x4.Transpose(item.Renderer.Owner.WorldMatrix);
            _instances.Items.Add(new(rows.X, rows.Y, rows.Z, material.Tint, material.Glow, material.Gloss));
            if (i == apart)
                firstApart = _batches.Count;
            if (
                i > 0
                && i != apart
                && item.SharesShapeWith(items[i - 1])
                && (!mindsSurfaces || item.SharesSurfaceWith(items[i - 1]))
            )
                _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            else
                _batches.Add(new(meshes.Get(item.Mesh), material, item.IsMirrored, i, 1));
        }
        _instances.Upload();

        (_shader, _heldTriangles) = (null, 0);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        return apart < items.Length ? firstApart : _batches.Count;
    }

    /// <param name="batches">Which of the batches.</param>
    private void DrawPlain(ShaderProgram broad, ShaderProgram narrow, in View view, in Lighting lighting, Range batches)
    {
        var (start, count) = batches.GetOffsetAndLength(_batches.Count);
        if (count == 0)
            return;
        // Broad faces are quick to place and slow to fill, so they go first and are filled while the narrow are placed.
        DrawPlain(Faces.Broad, broad, view, lighting, start, count);
        HandOver();
        DrawPlain(Faces.Narrow, narrow, view, lighting, start, count);
    }

    private void DrawPlain(Faces faces, ShaderProgram shader, in View view, in Lighting lighting, int start, int count)
    {
        Use(shader, view, lighting);
        for (var i = start; i < start + count; i++)
        {
            if (_batches[i].IsPlain)
                Draw(_batches[i], faces);
        }
    }

    private void DrawSurface(in Batch batch, in View view, in Lighting lighting)
    {
        var shader = _shaders.For(batch.Material, hasShadows: lighting.Shadows is not null);
        Use(shader, view, lighting);
        SurfaceShaders.SetProperties(shader, batch.Material);
        Draw(batch, Faces.All);
    }

    private void Use(ShaderProgram shader, in View view, in Lighting lighting)
    {
        if (shader == _shader)
            return;
        (_shader = shader).Use();
        lighting.ApplyTo(shader, view);
    }

    private void Draw(in Batch batch, Faces faces)
    {
        var triangles = batch.Mesh.RangeOf(faces).Count * batch.Count;
        if (triangles == 0)
            return;

        batch.Mesh.Bind();
        _instances.Bind();
        new VertexLayout(sizeof(Instance), FirstInstanceInput, batch.Start * sizeof(Instance), isPerInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(2);
        Gl.FrontFace(batch.IsMirrored ? Gl.Anticlockwise : Gl.Clockwise);
        batch.Mesh.Draw(faces, batch.Count);
        stats.Count(triangles);
        if ((_heldTriangles += triangles) >= TrianglesPerHandover)
            HandOver();
    }

    private void HandOver()
    {
        Gl.Flush();
        _heldTriangles = 0;
    }

    private readonly record struct Batch(GpuMesh Mesh, Material Material, bool IsMirrored, int Start, int Count)
    {
        public bool IsPlain => Material is { Surface: null, IsTransparent: false };
    }

    private readonly record struct Instance(Vector4 ToX, Vector4 ToY, Vector4 ToZ, Color Tint, float Glow, float Gloss);
}
