namespace Millrace.Content;

/// <summary>The gate of each pin level, from plain timber to a golden crown. Gates span x and face −z.</summary>
public static class PinModels
{
    public const int Levels = 8;
    public const float PostX = 1.55f;
    public const float BeamY = 2.75f;

    private const float Top = BeamY + 0.28f;

    private static readonly (Color Color, Action<MeshBuilder> Crest)[] Looks =
    [
        (Palette.Wood, Braces),
        (Color.Hex(0x2EC4B6), Lanterns),
        (Color.Hex(0x3E7BE8), Pennants),
        (Color.Hex(0x4CC24A), Turrets),
        (Color.Hex(0xF28C34), Coils),
        (Color.Hex(0xE8474F), Wings),
        (Color.Hex(0x9B5DE5), Crystals),
        (Palette.Gold, Crown),
    ];

    private static readonly Mesh[] Meshes =
    [
        .. Looks.Select(look => Gate(look.Color).Mirrored(Axis.X, look.Crest).Build()),
    ];

    /// <summary>White, to be tinted: the outline of a pin that is yet to be bought.</summary>
    public static Mesh Ghost { get; } = Gate(Color.White).Build();

    public static Color ColorOf(int level) => Looks[level - 1].Color;

    public static Model Build(int level) => new(Meshes[level - 1], "Gate") { Material = { Gloss = 0.08f * level } };

    private static MeshBuilder Gate(Color color) =>
        new MeshBuilder()
            .Box(new(0, BeamY, 0), new(2 * PostX + 1, 0.56f, 0.72f), color, 0.18f)
            .Mirrored(
                Axis.X,
                side =>
                    side.Cylinder(new(PostX, -0.42f, 0), new(PostX, -0.36f, 0), 0.74f, Palette.Foam)
                        .Cylinder(
                            new(PostX, -0.4f, 0),
                            new(PostX, 0.35f, 0),
                            0.54f,
                            Palette.Stone,
                            sides: 8,
                            bevel: 0.1f
                        )
                        .Cylinder(new(PostX, 0.35f, 0), new(PostX, 0.75f, 0), 0.37f, color, sides: 10, bevel: 0.07f)
                        .Cylinder(new(PostX, 0.75f, 0), new(PostX, BeamY, 0), 0.27f, color.Lighter(0.65f), sides: 10)
            );

    // Each crest is the right half of what tells a level apart. The middle stays clear for the sign.
    private static void Braces(MeshBuilder mesh) =>
        mesh.Beam(new(PostX, 1.9f, 0), new(PostX - 0.6f, BeamY - 0.2f, 0), new(0.24f), Palette.Wood.Darker(0.2f))
            .Box(new(PostX, BeamY, 0), new(0.26f, 0.64f, 0.8f), Palette.Sand);

    private static void Lanterns(MeshBuilder mesh) =>
        mesh.Cylinder(new(PostX, Top, 0), new(PostX, Top + 0.2f, 0), 0.24f, Palette.Paper, sides: 8)
            .Sphere(new(PostX, Top + 0.48f, 0), 0.36f, Palette.Energy, sides: 10);

    private static void Pennants(MeshBuilder mesh) =>
        mesh.Cylinder(new(PostX, Top, 0), new(PostX, Top + 1.5f, 0), 0.08f, Palette.Paper, sides: 6)
            .Sphere(new(PostX, Top + 1.55f, 0), 0.14f, Palette.Gold, sides: 6)
            .Prism(
                [new(PostX, Top + 1.45f), new(PostX + 1, Top + 1), new(PostX, Top + 0.5f)],
                0.14f,
                Palette.Roof,
                bevel: 0
            );

    private static void Turrets(MeshBuilder mesh) =>
        mesh.Cylinder(
                new(PostX, BeamY - 0.4f, 0),
                new(PostX, Top + 0.4f, 0),
                0.5f,
                Palette.Paper,
                sides: 8,
                bevel: 0.08f
            )
            .Cone(new(PostX, Top + 0.4f, 0), new(PostX, Top + 1.5f, 0), 0.66f, Palette.Pine, sides: 8);

    private static void Coils(MeshBuilder mesh) =>
        mesh.Each(
                3,
                i =>
                    mesh.Torus(
                        new(PostX, Top + 0.14f + 0.3f * i, 0),
                        Vector3.UnitY,
                        0.46f - 0.09f * i,
                        0.2f,
                        Palette.Steel,
                        10
                    )
            )
            .Cylinder(new(PostX, Top, 0), new(PostX, Top + 1, 0), 0.14f, Palette.Ink, sides: 6)
            .Sphere(new(PostX, Top + 1.2f, 0), 0.32f, Color.Hex(0x9FF0FF), sides: 8);

    private static void Wings(MeshBuilder mesh) =>
        mesh.Each(
                3,
                i =>
                    mesh.At(
                        new(PostX + 0.1f, Top, 0),
                        new(30, 0, 12 + 27 * i),
                        feather =>
                            feather.Ellipsoid(new(0.65f, 0, 0), new(0.62f + 0.08f * i, 0.22f, 0.16f), Color.White, 8)
                    )
            )
            .Sphere(new(PostX, Top + 0.1f, -0.1f), 0.32f, Palette.Gold, sides: 8);

    private static void Crystals(MeshBuilder mesh) =>
        mesh.Each(
            3,
            i =>
                mesh.At(
                    new(PostX + 0.1f, Top - 0.15f, 0),
                    new(0, 0, 32 - 36 * i),
                    new(i == 1 ? 1 : 0.7f),
                    crystal =>
                        crystal.Lathe(Color.Hex(i == 1 ? 0xF7A8F0 : 0x8DE9FF), 5, (0.18f, 0), (0.4f, 1.15f), (0, 1.8f))
                )
        );

    private static void Crown(MeshBuilder mesh) =>
        mesh.At(
            new(PostX + 0.1f, Top, 0),
            crown =>
                crown
                    .Lathe(Palette.Gold.Lighter(0.2f), 10, (0.48f, 0), (0.66f, 0.5f), (0.5f, 0.5f))
                    .Sphere(new(0, 0.5f, 0), 0.5f, Palette.Alert, sides: 8)
                    .Around(
                        Axis.Y,
                        5,
                        tip =>
                            tip.Cone(
                                    new(0.54f, 0.45f, 0),
                                    new(0.74f, 1.1f, 0),
                                    0.2f,
                                    Palette.Gold.Lighter(0.2f),
                                    sides: 4
                                )
                                .Sphere(new(0.74f, 1.12f, 0), 0.13f, Color.White, sides: 5)
                    )
        );
}
