/*
 * Builds the geometry of the pin gates and of the barrier. Looks pairs a colour with a crest
 * method for each level, Meshes turns each pair into one finished mesh when the type is
 * initialised, and Build wraps that shared mesh in a new model. Looks must stay above Meshes,
 * because static fields are set in written order. Levels count from 1, so lookups subtract 1, and
 * a level of 0 or beyond the last look throws.
 */
namespace Millrace.Content;

/// <summary>The gate of each pin level, from plain timber to a golden crown. Gates span x and face −z.</summary>
public static class PinModels
{
    /// <summary>
    /// Must match the number of entries in Looks. PinLevels counts up to it, so a larger value
    /// would index past the end of Meshes.
    /// </summary>
    public const int Levels = 8;

    /// <summary>Wide enough for the longest number to pass between the crests.</summary>
    public const float PostX = 1.78f;

    /// <summary>The beam passes over a piece and under its number.</summary>
    public const float BeamY = 1.72f;

    /// <summary>
    /// The upper face of the beam: 0.16 is half its thickness, which gives 1.88.
    /// </summary>
    private const float Top = BeamY + 0.16f;

    /// <summary>Crests are modelled large, and shrunk so that none reaches the row behind.</summary>
    private const float CrestScale = 0.74f;

    /// <summary>
    /// Position decides the level: the first entry is level 1, and an entry put in the middle would
    /// shift all that follow.
    /// </summary>
    private static readonly (Color Color, Action<MeshBuilder> Crest)[] Looks =
    [
        (Palette.Wood, Lashing),
        (Color.Hex(0x2EC4B6), Lantern),
        (Color.Hex(0x3E7BE8), Pennant),
        (Color.Hex(0x4CC24A), Turret),
        (Color.Hex(0xF28C34), Coil),
        (Color.Hex(0xE8474F), Wing),
        (Color.Hex(0x9B5DE5), Crystals),
        (Palette.Gold, Crown),
    ];

    private static readonly Mesh[] Meshes =
    [
        .. Looks.Select(look =>
            Gate(look.Color)
                .Mirrored(Axis.X, side => side.At(new(PostX, Top, 0), Vector3.Zero, new(CrestScale), look.Crest))
                .Build()
        ),
    ];

    /// <summary>Bare piles and a striped barrier, where a pin is yet to be bought.</summary>
    public static Mesh Barrier { get; } = BuildBarrier();

    /// <summary>Beside the gate, so that the band is left to the pieces. A sign starts here and runs to the right.</summary>
    public static Vector3 SignPoint => new(PostX + 0.4f, 0.55f, -0.2f);

    public static Color ColorOf(int level) => Looks[level - 1].Color;

    public static Model Build(int level) => new(Meshes[level - 1], "Gate") { Material = { Gloss = 0.08f * level } };

    /// <summary>
    /// The beam is 2 x 1.78 + 0.7 = 4.26 wide and so ends at x = 2.13, just short of SignPoint at
    /// 2.18. The posts stop at BeamY, the middle of the beam, which hides their ends.
    /// </summary>
    private static MeshBuilder Gate(Color color) =>
        new MeshBuilder()
            .Box(new(0, BeamY, 0), new(2 * PostX + 0.7f, 0.32f, 0.44f), color, 0.12f)
            .Mirrored(
                Axis.X,
                side =>
                    Pier(side)
                        .Cylinder(new(PostX, 0.2f, 0), new(PostX, 0.6f, 0), 0.33f, color, sides: 8)
                        .Cylinder(new(PostX, 0.6f, 0), new(PostX, BeamY, 0), 0.24f, color.Lighter(0.55f), sides: 8)
            );

    /// <summary>
    /// Shared by gate and barrier, so both stand on the same piles. The pairs are radius and height
    /// above the water; a last radius of 0 closes the top.
    /// </summary>
    private static MeshBuilder Pier(MeshBuilder mesh) =>
        mesh.At(
            new(PostX, Layout.RiverY, 0),
            pier =>
                pier.Lathe(Palette.Foam, 10, (0.64f, 0.02f), (0, 0.04f))
                    .Lathe(Palette.Stone, 8, (0.48f, 0), (0.48f, 0.5f), (0.38f, 0.6f), (0, 0.6f))
        );

    private static Mesh BuildBarrier()
    {
        // Keep this odd. The integer division gives 3, so the stripes, about 0.61 wide, run from
        // -3 to 3 widths and lie centred; an even count would shift them by half a stripe. An odd
        // count also gives both ends the same colour.
        const int Stripes = 7;
        const float Width = (2 * PostX + 0.7f) / Stripes;
        var mesh = new MeshBuilder();
        return mesh.Mirrored(
                Axis.X,
                side => Pier(side).Box(new(PostX, 0.75f, 0), new(0.34f, 1.3f, 0.34f), Palette.Wood)
            )
            .Each(
                Stripes,
                i =>
                    mesh.Box(
                        new(Width * (i - Stripes / 2), 1.1f, -0.24f),
                        new(Width, 0.5f, 0.2f),
                        i % 2 == 0 ? Palette.Accent : Color.White,
                        0
                    )
            )
            .Build();
    }

    // A crest is what tells a level apart. It stands about the origin, on top of the right post.
    private static void Lashing(MeshBuilder mesh) => mesh.Box(new(0, -0.2f, 0), new(0.4f, 0.58f, 0.74f), Palette.Sand);

    private static void Lantern(MeshBuilder mesh) =>
        mesh.Cylinder(Vector3.Zero, new(0, 0.2f, 0), 0.28f, Palette.Paper, sides: 8)
            .Sphere(new(0, 0.52f, 0), 0.42f, Color.Hex(0xC8FFF4), sides: 10);

    private static void Pennant(MeshBuilder mesh) =>
        mesh.Cylinder(Vector3.Zero, new(0, 1.5f, 0), 0.09f, Palette.Paper, sides: 6)
            .Sphere(new(0, 1.55f, 0), 0.16f, Palette.Gold, sides: 6)
            .Prism([new(0, 1.45f), new(1.1f, 1), new(0, 0.4f)], 0.14f, Palette.Roof, bevel: 0);

    /// <summary>
    /// The tower starts 0.6 below the origin, or 0.44 after CrestScale. That is more than the
    /// beam's 0.32, so it wraps the beam instead of resting on it.
    /// </summary>
    private static void Turret(MeshBuilder mesh) =>
        mesh.Cylinder(new(0, -0.6f, 0), new(0, 0.35f, 0), 0.48f, Palette.Paper, sides: 8)
            .Cone(new(0, 0.35f, 0), new(0, 1.6f, 0), 0.62f, Palette.Roof, sides: 8);

    /// <summary>
    /// Rings narrow as they climb: heights 0.14, 0.44 and 0.74 have radii 0.46, 0.37 and 0.28.
    /// </summary>
    private static void Coil(MeshBuilder mesh) =>
        mesh.Each(
                3,
                i => mesh.Torus(new(0, 0.14f + 0.3f * i, 0), Vector3.UnitY, 0.46f - 0.09f * i, 0.2f, Palette.Steel, 8)
            )
            .Cylinder(Vector3.Zero, new(0, 1, 0), 0.14f, Palette.Ink, sides: 6)
            .Sphere(new(0, 1.2f, 0), 0.32f, Color.Hex(0x9FF0FF), sides: 8);

    private static void Wing(MeshBuilder mesh) =>
        mesh.Each(
                3,
                i =>
                    mesh.At(
                        new(0.1f, 0, 0),
                        new(30, 0, 24 + 27 * i),
                        feather =>
                            feather.Ellipsoid(new(0.65f, 0, 0), new(0.62f + 0.08f * i, 0.22f, 0.16f), Color.White, 7)
                    )
            )
            .Sphere(new(0, 0.1f, -0.1f), 0.32f, Palette.Gold, sides: 8);

    /// <summary>
    /// The tilts are 32, -4 and -40 degrees. The middle crystal keeps its full size and has a
    /// colour of its own.
    /// </summary>
    private static void Crystals(MeshBuilder mesh) =>
        mesh.Each(
            3,
            i =>
                mesh.At(
                    new(0, -0.15f, 0),
                    new(0, 0, 32 - 36 * i),
                    new(i == 1 ? 1 : 0.7f),
                    crystal =>
                        crystal.Lathe(Color.Hex(i == 1 ? 0xF7A8F0 : 0x8DE9FF), 5, (0.18f, 0), (0.4f, 1.15f), (0, 1.8f))
                )
        );

    /// <summary>
    /// The lathe stops at radius 0.5 and leaves the top open; the ball of that radius, at the same
    /// height, fills it.
    /// </summary>
    private static void Crown(MeshBuilder mesh) =>
        mesh.Lathe(Palette.Gold.Lighter(0.2f), 10, (0.48f, 0), (0.66f, 0.5f), (0.5f, 0.5f))
            .Sphere(new(0, 0.5f, 0), 0.5f, Palette.Alert, sides: 8)
            .Around(
                Axis.Y,
                5,
                tip =>
                    tip.Cone(new(0.54f, 0.45f, 0), new(0.74f, 1.1f, 0), 0.2f, Palette.Gold.Lighter(0.2f), sides: 4)
                        .Sphere(new(0.74f, 1.12f, 0), 0.13f, Color.White, sides: 5)
            );
}
