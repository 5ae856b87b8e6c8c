/*
 * Builds the shared meshes for a gift: box, lid and balloons. Wrapped makes the ribboned blocks
 * for the box and the lid, and Balloon adds one balloon with its string. The lid is a separate
 * mesh with its own origin, so it can be moved apart from the box.
 */
namespace Millrace.Content;

/// <summary>A wrapped box, centred on the origin, and the balloons that it hangs from.</summary>
public static class GiftModels
{
    /// <summary>
    /// Half the box's height, and so the level of its top, where the lid's origin goes.
    /// </summary>
    public const float LidY = 0.6f;

    private const float Side = 1.45f;
    private const float RibbonWidth = 0.34f;

    /// <summary>
    /// Must stay above Box and Lid, whose initialisers read it.
    /// </summary>
    private static readonly Color Wrapping = Color.Hex(0xF2506E);

    public static readonly Mesh Box = Wrapped(Vector3.Zero, new(Side, 2 * LidY, Side), Wrapping).Build();

    public static readonly Mesh Lid = Wrapped(
            new(0, 0.06f, 0),
            new(Side + 0.2f, 0.36f, Side + 0.2f),
            Wrapping.Lighter(0.14f)
        )
        .Sphere(new(0, 0.36f, 0), 0.2f, Palette.Gold, 10)
        .Mirrored(
            Axis.X,
            side => side.Torus(new(0.38f, 0.46f, 0), new(-0.3f, 0.6f, -1), 0.26f, 0.2f, Palette.Energy, 10)
        )
        .Build();

    /// <summary>Their strings meet at the origin.</summary>
    public static readonly Mesh Balloons = new MeshBuilder()
        .Balloon(new(-0.62f, 2, 0.3f), Color.Hex(0x4CC3F5))
        .Balloon(new(0.62f, 2.1f, 0.3f), Palette.Energy)
        .Balloon(new(0, 2.95f, 0.35f), Color.Hex(0xFF8FC7))
        .Build();

    /// <summary>
    /// Each quarter turn lays a bar from the middle to one side, and the four form a cross that
    /// stands 0.03 proud of the sides. The centre must lie on the y axis, or the turns would
    /// scatter the bars.
    /// </summary>
    private static MeshBuilder Wrapped(Vector3 centre, Vector3 size, Color color) =>
        new MeshBuilder()
            .Box(centre, size, color, 0.1f)
            .Around(
                Axis.Y,
                4,
                side =>
                    side.Box(
                        centre + new Vector3(0, 0, size.Z / 4),
                        new(RibbonWidth, size.Y + 0.05f, size.Z / 2 + 0.06f),
                        Palette.Energy,
                        0.04f
                    )
            );

    /// <summary>
    /// The knot hangs 0.1 below the balloon's underside, as 0.86 is more than its 0.76 half height.
    /// </summary>
    private static MeshBuilder Balloon(this MeshBuilder mesh, Vector3 centre, Color color)
    {
        var knot = centre - new Vector3(0, 0.86f, 0);
        return mesh.Ellipsoid(centre, new(0.64f, 0.76f, 0.64f), color, 16)
            .Cone(knot, centre, 0.12f, color.Darker(0.15f), 6)
            .Cylinder(Vector3.Zero, knot, 0.03f, Color.White, 4);
    }
}
