namespace Millrace.Desktop;

/// <summary>Draws lists of models, with one instanced call for each run of alike ones.</summary>
internal sealed unsafe class MeshPainter(MeshCache meshes, DrawStats stats)
{
    private const uint FirstInstanceInput = 3;

    private readonly StreamBuffer<Instance> _instances = new();
    private readonly SurfaceShaders _shaders = new();

    /// <summary>Leaves depth tested but not written, as whatever is blended next needs it.</summary>
    public void DrawLit(DrawList list, in View view, in Lighting lighting)
    {
        var items = Begin(list);
        ShaderProgram? current = null;
        for (int start = 0, end; start < items.Length; start = end)
        {
            var first = items[start];
            for (end = start + 1; end < items.Length; end++)
            {
                if (!first.SharesShapeWith(items[end]) || !first.SharesSurfaceWith(items[end]))
                    break;
            }

            var material = first.Renderer.Material;
            var shader = _shaders.For(material, hasShadows: lighting.Shadows is not null);
            if (shader != current)
            {
                (current = shader).Use();
                lighting.ApplyTo(shader, view);
                SetBlending(material.IsTransparent);
            }
            SurfaceShaders.SetProperties(shader, material);
            Draw(first, start, end - start);
        }
        SetBlending(true);
    }

    public void DrawDepth(DrawList list, in View view)
    {
        var items = Begin(list);
        _shaders.DepthOnly.Use();
        _shaders.DepthOnly.Set("uToClip", view.ToClip);
        SetBlending(false);
        for (int start = 0, end; start < items.Length; start = end)
        {
            end = start + 1;
            while (end < items.Length && items[start].SharesShapeWith(items[end]))
                end++;
            Draw(items[start], start, end - start);
        }
    }

    private static void SetBlending(bool isOn)
    {
        if (isOn)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private ReadOnlySpan<DrawList.Item> Begin(DrawList list)
    {
        var items = list.Sorted();
        _instances.Items.Clear();
        foreach (var item in items)
        {
            var (rows, material) = (Matrix4x4.Transpose(item.Renderer.Owner.WorldMatrix), item.Renderer.Material);
            _instances.Items.Add(new(rows.X, rows.Y, rows.Z, material.Tint, material.Glow, material.Gloss));
        }
        _instances.Upload();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        return items;
    }

    private void Draw(DrawList.Item item, int firstInstance, int count)
    {
        var mesh = meshes.Get(item.Renderer.Mesh);
        mesh.Bind();
        _instances.Bind();
        new VertexLayout(sizeof(Instance), FirstInstanceInput, firstInstance * sizeof(Instance), isPerInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(2);
        Gl.FrontFace(item.IsMirrored ? Gl.Anticlockwise : Gl.Clockwise);
        mesh.Draw(count, stats);
    }

    private readonly record struct Instance(Vector4 ToX, Vector4 ToY, Vector4 ToZ, Color Tint, float Glow, float Gloss);
}
