namespace Millrace.Engine;

/// <summary>Assembles one mesh from coloured, bevelled solids. Every call returns the builder, so a model reads as a list of its parts.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    /// <summary>Where each part's triangles start and end, for finding those that are hidden inside another.</summary>
    private readonly List<(int Start, int End)> _parts = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;

    /// <summary>
    /// Below one, for a stand-in that is only ever seen small: round parts have fewer sides, in that proportion, and
    /// boxes, cylinders and prisms have no bevels. A blade's bevel catches the light along its edge, but at the size
    /// that a stand-in is drawn that line is under a pixel wide.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>
    /// For a stand-in, how far its surface may stray from the true one, in the units of the finished mesh: round
    /// parts have no more sides, and paths no more bends, than keep them that close; and what is wholly inside another
    /// part is left out. None by default.
    /// </summary>
    public float Tolerance { get; init; }

    /// <summary>A stand-in leaves out what is wholly inside another part, as it can never be seen.</summary>
    public Mesh Build(Mesh? coarse = null) =>
        new([.. _positions], [.. _normals], [.. _colors], Tolerance > 0 ? [.. Unhidden()] : [.. _indices])
        {
            Coarse = coarse,
        };

    /// <summary>Builds parts in a space of their own, scaled, turned and moved from the present one.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> build) =>
        Transformed(Rotations.Compose(position, Rotations.FromAngles(angles), scale), build);

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> build) =>
        At(position, angles, Vector3.One, build);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) => At(position, Vector3.Zero, build);

    /// <summary>Builds the parts several times, spaced evenly about an axis through the origin.</summary>
    public MeshBuilder Around(Axis axis, int count, Action<MeshBuilder> build) =>
        Each(count, i => At(Vector3.Zero, Vector3.Zero.WithElement((int)axis, 360f * i / count), build));

    /// <summary>Builds the parts, and again with one axis flipped.</summary>
    public MeshBuilder Mirrored(Axis axis, Action<MeshBuilder> build)
    {
        build(this);
        return Transformed(Matrix4x4.CreateScale(Vector3.One.WithElement((int)axis, -1)), build);
    }

    public MeshBuilder Each(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
            build(i);
        return this;
    }

    /// <summary>Merges a finished mesh in, tinted if asked.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = _positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
            AddVertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i] * (tint ?? Color.White));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>A flat convex face, seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(Color color, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        if (corners.Length == 3)
            normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        normal = normal.Normalized() * (Vector3.Dot(normal, facing) < 0 ? -1 : 1);

        Span<int> vertices = stackalloc int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = AddVertex(corners[i], normal, color);
        return AddFan(vertices);
    }

    /// <summary>A level rectangle that faces up; <paramref name="size"/> is along x and z.</summary>
    public MeshBuilder Tile(Vector3 centre, Vector2 size, Color color)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
        return Face(color, Vector3.UnitY, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>Adds a vertex for hand-made surfaces and returns its index for <see cref="AddFan"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _positions.Add(Vector3.Transform(position, _placement));
        _normals.Add(Vector3.TransformNormal(normal, _normalPlacement).Normalized());
        _colors.Add(color);
        return _positions.Count - 1;
    }

    /// <summary>Joins vertices, in order either way round, into a convex face whose front is where their normals point.</summary>
    public MeshBuilder AddFan(params ReadOnlySpan<int> vertices)
    {
        for (var i = 2; i < vertices.Length; i++)
            AddTriangle(vertices[0], vertices[i - 1], vertices[i]);
        return this;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var front = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (front.LengthSquared() < 1e-14f)
            return;
        var isReversed = Vector3.Dot(front, _normals[a] + _normals[b] + _normals[c]) < 0;
        _indices.AddRange(isReversed ? [a, c, b] : [a, b, c]);
    }

    private MeshBuilder Transformed(Matrix4x4 transform, Action<MeshBuilder> build)
    {
        var outer = (_placement, _normalPlacement);
        _placement = transform * _placement;
        Matrix4x4.Invert(_placement, out var inverse);
        _normalPlacement = Matrix4x4.Transpose(inverse);
        build(this);
        (_placement, _normalPlacement) = outer;
        return this;
    }
}
