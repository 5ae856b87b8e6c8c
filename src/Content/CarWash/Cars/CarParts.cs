/*
 * Builds the meshes for wheels, spoiler, brake lights, foam and vinyls once, when the class is
 * first used, and the models of all cars share them. Wheels go from Wheel through Axle into the
 * Axles list. Vinyls are fitted to each CarShape in turn: Vinyl stretches one of three flat
 * patterns over the roof, bonnet and doors by the measures of that shape. Each mesh has its own
 * origin, and the code that hangs it on a car chooses the place.
 */
namespace Millrace.Content;

/// <summary>What the wash bolts and sticks on to a car.</summary>
public static class CarParts
{
    /// <summary>An axle along z with its two wheels. The first is the one that cars come with.</summary>
    public static readonly Mesh[] Axles =
    [
        Axle(Color.Hex(0x8A8F98), Color.Hex(0x5B616C), 3, rimRadius: 0.17f),
        Axle(CarShape.Trim, Palette.Gold, 5),
        Axle(Color.Hex(0xF2443C), Color.White, 6),
        Axle(Color.White, Color.Hex(0x19C3D6), 4),
    ];

    /// <summary>
    /// The origin is the point on the car where the struts stand. They reach 0.01 below it, so that
    /// no gap shows at the foot.
    /// </summary>
    public static readonly Mesh Spoiler = new MeshBuilder()
        .At(
            new(0, 0.34f, -0.04f),
            new(10, 0, 0),
            wing =>
                wing.Box(Vector3.Zero, new(1.36f, 0.08f, 0.42f), CarShape.Trim, 0.03f)
                    .Box(new(0, 0.02f, -0.15f), new(1.36f, 0.08f, 0.13f), Color.White, 0.03f)
        )
        .Mirrored(
            Axis.X,
            side =>
                side.Box(new(0.38f, 0.16f, 0), new(0.08f, 0.34f, 0.18f), CarShape.Trim, 0.02f)
                    .Box(new(0.68f, 0.36f, -0.04f), new(0.07f, 0.26f, 0.48f), Palette.Gold, 0.03f)
        )
        .Build();

    /// <summary>
    /// A little larger on every side than the tail lights in the body mesh, so that when
    /// WashCarFeel shows them at the same spot they hide those completely.
    /// </summary>
    public static readonly Mesh BrakeLights = new MeshBuilder()
        .Mirrored(Axis.X, side => side.Box(new(0.5f, 0, 0), new(0.38f, 0.24f, 0.22f), Color.Hex(0xFF3B30)))
        .Build();

    /// <summary>
    /// The main ball is 1 across, so a clump's scale in CarFoam is the width of that ball: at 0.42
    /// it is 0.42 wide.
    /// </summary>
    public static readonly Mesh Suds = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.5f, Color.White, 9)
        .Sphere(new(0.36f, -0.08f, 0.26f), 0.33f, Color.Hex(0xFFE9F6), 6)
        .Sphere(new(-0.26f, -0.06f, -0.38f), 0.36f, Palette.Foam, 6)
        .Build();

    /// <summary>
    /// Keyed by the shape object itself. CarShape has a private constructor and builds its own
    /// instances, all listed in All, so the lookup in VinylsOf finds each of them.
    /// </summary>
    private static readonly Dictionary<CarShape, Mesh[]> Vinyls = CarShape.All.ToDictionary(
        shape => shape,
        shape => new[] { Vinyl(shape, Stripes), Vinyl(shape, Chequers), Vinyl(shape, Chevrons) }
    );

    public static IEnumerable<Mesh> VinylsOf(CarShape shape) => Vinyls[shape];

    /// <summary>A wheel whose face looks along +z.</summary>
    public static MeshBuilder Wheel(
        this MeshBuilder mesh,
        Color rim,
        Color spoke,
        int spokes,
        float rimRadius = 0.25f
    ) =>
        mesh.Cylinder(new(0, 0, -0.24f), Vector3.Zero, CarShape.WheelRadius, Color.Hex(0x232833), 10, bevel: 0.05f)
            .Cylinder(new(0, 0, -0.02f), new(0, 0, 0.015f), rimRadius, rim, 10)
            .Around(
                Axis.Z,
                spokes,
                arm => arm.Box(new(0, rimRadius / 2, 0.01f), new(0.09f, rimRadius, 0.05f), spoke, 0)
            );

    /// <summary>
    /// The outer faces lie 0.74 from the middle, just outside the flanks at 0.67. CarFigure turns
    /// the axle by 90 degrees, so that its z runs across the car while the wheels still roll about
    /// it.
    /// </summary>
    private static Mesh Axle(Color rim, Color spoke, int spokes, float rimRadius = 0.25f) =>
        new MeshBuilder()
            .Mirrored(Axis.Z, side => side.At(new(0, 0, 0.74f), hub => hub.Wheel(rim, spoke, spokes, rimRadius)))
            .Build();

    /// <summary>Lays a pattern, drawn on a level unit square, over the roof, the bonnet and both doors.</summary>
    private static Mesh Vinyl(CarShape shape, Action<MeshBuilder> pattern)
    {
        // Keeps the pattern just clear of the panel, because two faces in the same plane would
        // flicker.
        const float lift = 0.012f;
        var cabin = shape.Windows;
        // The bonnet is level from the foot of the windscreen to z 1.1, where Flank starts to
        // slope to the nose. The hatchback's windscreen starts at 0.62, which leaves a pattern
        // 0.48 long.
        var bonnet = 1.1f - cabin.Front;
        return new MeshBuilder()
            .At(
                new(0, CarShape.Height + lift, cabin.RoofCentre),
                Vector3.Zero,
                new(1, 1, cabin.RoofLength + 0.04f),
                pattern
            )
            .At(new(0, shape.Waist + lift, cabin.Front + bonnet / 2), Vector3.Zero, new(1, 1, bonnet), pattern)
            .Mirrored(Axis.X, side => side.At(new(0.67f + lift, 0.5f, 0), new(0, 0, -90), new(0.34f, 1, 0.8f), pattern))
            .Build();
    }

    private static void Stripes(MeshBuilder mesh) =>
        mesh.Mirrored(Axis.X, side => side.Tile(new(0.19f, 0, 0), new(0.24f, 1), Color.White));

    /// <summary>
    /// Four tiles across and three along, with whole-number division giving the row. Adding the row
    /// to i shifts the colours by one in each row; without it, four tiles to a row would line up as
    /// stripes. Tile 6 is in column 2 of row 1, at x 0.125 and z 0, and 6 + 1 is odd, so it is
    /// dark.
    /// </summary>
    private static void Chequers(MeshBuilder mesh) =>
        mesh.Each(
            12,
            i =>
                mesh.Tile(
                    new((i % 4 - 1.5f) / 4, 0, (i / 4 - 1) / 3f),
                    new(0.25f, 1 / 3f),
                    (i + i / 4) % 2 == 0 ? Color.White : Palette.Ink
                )
        );

    private static void Chevrons(MeshBuilder mesh) =>
        mesh.Mirrored(
            Axis.X,
            side =>
                side.Each(
                    2,
                    i =>
                    {
                        // Each band starts at z on the centre line and falls back by 0.34 toward
                        // the edge. The bands start at 0.5 and 0.12, and the second ends at 0.12 -
                        // 0.62 = -0.5, so the pair just fills the unit square.
                        var z = 0.5f - 0.38f * i;
                        var color = i == 0 ? Color.White : Palette.Ink;
                        side.Face(
                            color,
                            Vector3.UnitY,
                            new(0, 0, z),
                            new(0.48f, 0, z - 0.34f),
                            new(0.48f, 0, z - 0.62f),
                            new(0, 0, z - 0.28f)
                        );
                    }
                )
        );
}
