namespace Millrace.Desktop;

/// <summary>Collects quads in screen space and draws them in order, with one call for each change of clipping.</summary>
internal sealed unsafe class QuadBatch
{
    private const float FarInside = 1e4f;

    /// <summary>
    /// How many pixels inside a panel's opaque part the picture under it may go undrawn: more than the edge smoothing
    /// reads, so that it never brings what isn't there into what shows.
    /// </summary>
    private const float CoverInset = EdgeSmoother.PixelsRead + 1;

    /// <summary>A unit square's corners, taken round in order.</summary>
    internal static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>Which of a quad's four corners, taken round in order, make its two triangles.</summary>
    internal static readonly int[] CornersOfTriangles = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram _shader = new(Embedded.Text("quad.vert"), Embedded.Text("quad.frag"));
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<Vertex> _vertices = new();
    private readonly List<(int Start, Rect Clip)> _runs = [];
    private readonly Atlas _atlas;
    private readonly DrawStats _stats;

    public QuadBatch(Atlas atlas, DrawStats stats)
    {
        (_atlas, _stats) = (atlas, stats);
        Rlgl.EnableVertexArray(_layout);
        _vertices.Bind();
        new VertexLayout(sizeof(Vertex)).Floats(3).Floats(4).Floats(2).Floats(4).Floats(4).Color().Color();
    }

    /// <summary>The window's pixels for each of the screen's.</summary>
    public float PixelScale { get; private set; }

    /// <summary>
    /// Where these quads hide all that is under them, in the pixels of the area: the opaque panels, less their rounded
    /// corners, their soft edges and a margin.
    /// </summary>
    public List<Rect> Covered { get; } = [];

    public static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));

    public void Begin(PixelRect area)
    {
        PixelScale = area.Height / Screen.Height;
        _vertices.Items.Clear();
        Covered.Clear();
        _runs.Clear();
        _runs.Add((0, Screen.Rect));
    }

    public void ClipTo(Rect clip)
    {
        if (clip != _runs[^1].Clip)
            _runs.Add((_vertices.Items.Count, clip));
    }

    public void Add(in Quad quad)
    {
        var pixels = ScaleOf(quad.ToScreen) * PixelScale;
        var blur = BlurOf(quad, pixels);
        var margin = new Vector2(quad.Picture is null ? blur / 2 / pixels : 0);
        var half = quad.Area.Size / 2;
        var rim = quad.RimWidth > 0 ? quad.RimWidth * pixels : -FarInside;
        var box = new Vector4((half - new Vector2(quad.Radius)) * pixels, quad.Radius * pixels, rim);
        var isSprite = quad is { Picture: not null, DistanceRange: 0 };
        var isWideWedge = quad is { FillMode: FillMode.Radial, Unfilled: < 0.5f };
        var style = new Vector4(1 / blur, quad.DistanceRange * pixels, isSprite ? 1 : 0, isWideWedge ? 1 : 0);
        var picture = quad.Picture.GetValueOrDefault();

        Span<Vertex> corners = stackalloc Vertex[4];
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var point = Vector2.Lerp(quad.Area.Min - margin, quad.Area.Max + margin, Corners[i]);
            var onScreen = Vector2.Transform(point, quad.ToScreen);
            (least, most) = (Vector2.Min(least, onScreen), Vector2.Max(most, onScreen));
            corners[i] = new(
                new(onScreen / Screen.Centre - Vector2.One, quad.Depth),
                point * pixels,
                Vector2.Lerp(picture.Min, picture.Max, Corners[i]),
                quad.Unfilled > 0 ? InsideFill(quad, point) * pixels : new(FarInside),
                box,
                style,
                Corners[i].Y > 0 ? quad.TopColor : quad.BottomColor,
                quad.RimColor
            );
        }
        if (!_runs[^1].Clip.Overlaps(new(least, most)))
            return;
        foreach (var corner in CornersOfTriangles)
            _vertices.Items.Add(corners[corner]);
        Cover(Covered, quad, _runs[^1].Clip, PixelScale);
    }

    /// <summary>
    /// Notes the part of an opaque panel that is opaque whichever way its corners are rounded, as two crossed bands,
    /// in the pixels of the area.
    /// </summary>
    /// <param name="clip">In the screen's units.</param>
    internal static void Cover(List<Rect> covered, in Quad quad, Rect clip, float pixelScale)
    {
        if (!IsOpaquePanel(quad))
            return;
        var blur = BlurOf(quad, ScaleOf(quad.ToScreen) * pixelScale);
        var (area, radius, inset) = (quad.Area, quad.Radius, new Vector2(blur / 2 + CoverInset));
        ReadOnlySpan<Rect> bands =
        [
            new(area.Min + new Vector2(radius, 0), area.Max - new Vector2(radius, 0)),
            new(area.Min + new Vector2(0, radius), area.Max - new Vector2(0, radius)),
        ];
        foreach (var band in bands)
        {
            var (from, to) = (Vector2.Transform(band.Min, quad.ToScreen), Vector2.Transform(band.Max, quad.ToScreen));
            var onScreen = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Intersect(clip);
            var inPixels = new Rect(onScreen.Min * pixelScale + inset, onScreen.Max * pixelScale - inset);
            if (inPixels.Size is { X: > 0, Y: > 0 })
                covered.Add(inPixels);
        }
    }

    /// <summary>Across how many pixels a quad's edge fades out.</summary>
    private static float BlurOf(in Quad quad, float pixels) => Math.Max(quad.Softness * pixels, 1);

    /// <summary>A panel, upright and whole, of colours that nothing shows through.</summary>
    private static bool IsOpaquePanel(in Quad quad) =>
        quad is { Picture: null, Unfilled: <= 0, TopColor.A: 255, BottomColor.A: 255, ToScreen: { M12: 0, M21: 0 } }
        && (quad.RimWidth <= 0 || quad.RimColor.A == 255);

    /// <param name="area">Where the screen lies in the bound target.</param>
    public void Draw(PixelRect area)
    {
        if (_vertices.Items.Count == 0)
            return;

        _shader.Use();
        Rlgl.EnableVertexArray(_layout);
        _vertices.Upload();
        Rlgl.EnableTexture(_atlas.Target.Texture);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        for (var i = 0; i < _runs.Count; i++)
        {
            var (start, clip) = _runs[i];
            var count = (i + 1 < _runs.Count ? _runs[i + 1].Start : _vertices.Items.Count) - start;
            if (count == 0)
                continue;
            var corner = Vector2.Round(clip.Min / Screen.Size * area.Size);
            var size = Vector2.Max(Vector2.Round(clip.Max / Screen.Size * area.Size) - corner, Vector2.Zero);
            Rlgl.Scissor(area.X + (int)corner.X, area.Y + (int)corner.Y, (int)size.X, (int)size.Y);
            Rlgl.DrawVertexArray(start, count);
            _stats.Count(count / 3);
        }
        Rlgl.DisableScissorTest();
    }

    /// <summary>How far a point lies inside each of the two straight edges that bound a partial fill.</summary>
    private static Vector2 InsideFill(in Quad quad, Vector2 point)
    {
        var end = Vector2.Lerp(quad.Area.Max, quad.Area.Min, quad.Unfilled);
        var angle = 360 * (1 - quad.Unfilled);
        return quad.FillMode switch
        {
            FillMode.Horizontal => new(end.X - point.X),
            FillMode.Vertical => new(end.Y - point.Y),
            _ => new(point.X, point.Y * Maths.Sin(angle) - point.X * Maths.Cos(angle)),
        };
    }

    private readonly record struct Vertex(
        Vector3 Position,
        Vector2 FromCentre,
        Vector2 InAtlas,
        Vector2 Cuts,
        Vector4 Box,
        Vector4 Style,
        Rgba Color,
        Rgba RimColor
    );
}
