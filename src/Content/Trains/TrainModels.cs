/*
 * Models two three-car trains, each in a running and a stored version, as single meshes built once
 * when the class is initialized. Couple sets the cars in a row along z, puts a Chassis under each
 * and scales the whole; the car methods draw only what stands on the chassis, in unscaled units
 * about the car's own middle. Reversed and Tarpaulin return such car methods, so they can be
 * listed beside the plain ones. Railways uses Length to work out how far a train may run, and
 * Chimney to place its steam.
 */
namespace Millrace.Content;

/// <summary>The two toy trains. Each lies along z, with its middle at the origin and its wheels on the rails.</summary>
public static class TrainModels
{
    /// <summary>
    /// Written by hand, not measured from the meshes: 6.5 * 0.88 = 5.72. A change to CarSpacing or
    /// to a car's nose does not carry over to it.
    /// </summary>
    public const float Length = 6.5f * Scale;

    /// <summary>The right bank is narrow: any larger, and the screen's edge would cut the train.</summary>
    private const float Scale = 0.88f;
    /// <summary>
    /// A chassis is 1.9 long, so neighbouring cars stand 0.25 apart before scaling.
    /// </summary>
    private const float CarSpacing = 2.15f;
    private const float DeckY = 0.62f;

    /// <summary>
    /// The colours must stay above the meshes: static fields are set in the order they are written,
    /// and the meshes below use these colours while they are being built.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF3D6);
    private static readonly Color Glass = Color.Hex(0x9FE0F7);
    private static readonly Color Teal = Color.Hex(0x1FA99A);

    /// <summary>
    /// The first car listed is at the +z end and the engine, last, is at the -z end, turned to face
    /// outwards.
    /// </summary>
    public static readonly Mesh Timber = Couple(SackWagon, LogWagon, Reversed(SteamEngine));
    public static readonly Mesh Express = Couple(Railcar, Coach, Reversed(Railcar));

    // Until they are bought, the trains wait under wraps with just their engines showing.
    public static readonly Mesh StoredTimber = Couple(Tarpaulin(Teal), Tarpaulin(Teal), Reversed(SteamEngine));
    /// <summary>
    /// Has the same engine in the same place as Express, so only the two covered cars change when
    /// one mesh replaces the other.
    /// </summary>
    public static readonly Mesh StoredExpress = Couple(
        Tarpaulin(Palette.Accent),
        Tarpaulin(Palette.Accent),
        Reversed(Railcar)
    );

    /// <summary>The top of the steam engine's chimney.</summary>
    public static Vector3 Chimney => new Vector3(0, 2.05f, -CarSpacing - 0.62f) * Scale;

    /// <summary>
    /// Cars stand at CarSpacing * (1 - i), that is 2.15, 0 and -2.15, which is centred only for
    /// three cars; the bar beneath them also assumes three.
    /// </summary>
    private static Mesh Couple(params Action<MeshBuilder>[] cars)
    {
        return new MeshBuilder().At(Vector3.Zero, Vector3.Zero, new(Scale), Train).Build();

        // Chassis returns the builder it was given, so the wheels and the body are drawn in the
        // same car's space.
        void Train(MeshBuilder mesh) =>
            mesh.Box(new(0, 0.5f, 0), new(0.2f, 0.12f, 2 * CarSpacing), Palette.Ink, bevel: 0)
                .Each(cars.Length, i => mesh.At(new(0, 0, CarSpacing * (1 - i)), car => cars[i](Chassis(car))));
    }

    /// <summary>
    /// Turns only the body, within its own place in the train; the chassis is drawn outside this
    /// turn, and is the same from both ends.
    /// </summary>
    private static Action<MeshBuilder> Reversed(Action<MeshBuilder> car) =>
        mesh => mesh.At(Vector3.Zero, new(0, 180, 0), car);

    /// <summary>
    /// The deck's upper face is exactly at DeckY. One wheel is mirrored across x and z to make
    /// four, whose middles, at 0.51 * 0.88 = 0.45, come almost over the rails at 0.44.
    /// </summary>
    private static MeshBuilder Chassis(MeshBuilder mesh) =>
        mesh.Box(new(0, DeckY - 0.1f, 0), new(1.05f, 0.2f, 1.9f), Palette.Ink)
            .Mirrored(
                Axis.X,
                side =>
                    side.Mirrored(
                        Axis.Z,
                        end => end.Cylinder(new(0.42f, 0.44f, 0.55f), new(0.6f, 0.44f, 0.55f), 0.27f, Palette.Road, 8)
                    )
            );

    /// <summary>
    /// The ropes use the same outline at 1.05, so they stand slightly proud of the cloth instead of
    /// vanishing into it.
    /// </summary>
    private static Action<MeshBuilder> Tarpaulin(Color cloth) =>
        mesh =>
            mesh.At(
                new(0, DeckY, 0),
                load =>
                    load.Prism(Tent(1), 1.9f, cloth.Lighter(0.12f), 0.12f)
                        .Mirrored(
                            Axis.Z,
                            end => end.At(new(0, 0, 0.45f), rope => rope.Prism(Tent(1.05f), 0.12f, Cream, 0))
                        )
            );

    /// <summary>
    /// Scaling is about the middle of the base, so a larger tent still rests on the deck: at 1.05
    /// the ridge rises from 1 to 1.05 and the feet stay at 0.
    /// </summary>
    private static Vector2[] Tent(float size) =>
        Array.ConvertAll<Vector2, Vector2>(
            [new(-0.62f, 0), new(0.62f, 0), new(0.5f, 0.72f), new(0, 1), new(-0.5f, 0.72f)],
            point => point * size
        );

    /// <summary>
    /// The front is at +z. Each pane is one box through the cab, 0.04 larger than it in one
    /// direction, so 0.02 of glass shows on opposite sides. Moving the chimney from z = 0.62 means
    /// changing Chimney too.
    /// </summary>
    private static void SteamEngine(MeshBuilder mesh) =>
        mesh.Cylinder(new(0, 1.05f, -0.2f), new(0, 1.05f, 0.9f), 0.44f, Palette.Roof, bevel: 0.08f)
            .Cylinder(new(0, 1.05f, 0.28f), new(0, 1.05f, 0.38f), 0.47f, Palette.Gold)
            .Cone(new(0, 1.35f, 0.62f), new(0, 1.95f, 0.62f), 0.14f, Palette.Ink, 10, tipRadius: 0.28f)
            .Torus(new(0, 1.95f, 0.62f), Vector3.UnitY, 0.26f, 0.12f, Palette.Gold, 10)
            .Sphere(new(0, 1.48f, 0.08f), 0.19f, Palette.Gold, 8)
            .Sphere(new(0, 1.1f, 0.92f), 0.16f, Cream, 8)
            .Box(new(0, 1.2f, -0.55f), new(1.1f, 1.2f, 0.8f), Palette.Roof, 0.1f)
            .Box(new(0, 1.42f, -0.55f), new(1.14f, 0.36f, 0.46f), Glass)
            .Box(new(0, 1.42f, -0.55f), new(0.76f, 0.36f, 0.84f), Glass)
            .Box(new(0, 1.86f, -0.55f), new(1.28f, 0.18f, 1f), Palette.Ink.Lighter(0.12f), 0.08f)
            .Beam(new(0, 0.6f, 0.85f), new(0, 0.32f, 1.15f), new(1, 0.14f), Palette.Gold);

    private static void LogWagon(MeshBuilder mesh)
    {
        mesh.Box(new(0, DeckY + 0.08f, 0), new(1.15f, 0.18f, 1.9f), Teal);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.26f, 1.02f), (0.26f, 1.02f), (0, 1.44f)])
        {
            // The paler core is thinner but 0.02 longer at each end, so it shows as the cut face
            // of the log.
            mesh.Cylinder(new(x, y, -0.85f), new(x, y, 0.85f), 0.26f, Palette.Wood, 8)
                .Cylinder(new(x, y, -0.87f), new(x, y, 0.87f), 0.19f, Palette.Sand, 8);
        }
        mesh.Mirrored(
            Axis.X,
            side => side.Mirrored(Axis.Z, end => end.Box(new(0.56f, 1.05f, 0.5f), new(0.1f, 0.7f, 0.14f), Teal, 0))
        );
    }

    /// <summary>
    /// The dark tile lies 0.01 above the box's top at 1.23, so the two surfaces do not coincide.
    /// </summary>
    private static void SackWagon(MeshBuilder mesh) =>
        mesh.Box(new(0, 0.92f, 0), new(1.15f, 0.62f, 1.85f), Palette.Gold, 0.1f)
            .Tile(new(0, 1.24f, 0), new(0.9f, 1.6f), Palette.Wood.Darker(0.3f))
            .Each(3, i => mesh.Ellipsoid(new(0, 1.32f, 0.52f * (i - 1)), new(0.42f, 0.26f, 0.29f), Cream, 10));

    /// <summary>
    /// The body is set back to span -0.97 to 0.53, which leaves the front for the rounded nose.
    /// </summary>
    private static void Railcar(MeshBuilder mesh) =>
        Carriage(mesh, centre: -0.22f, length: 1.5f)
            .Ellipsoid(new(0, 0.95f, 0.42f), new(0.56f, 0.52f, 0.72f), Palette.Neutral)
            .Ellipsoid(new(0, 1.28f, 0.42f), new(0.47f, 0.38f, 0.46f), Palette.Ink.Lighter(0.15f))
            .Mirrored(Axis.X, side => side.Sphere(new(0.24f, 0.92f, 1.03f), 0.1f, Palette.Energy, 6));

    private static void Coach(MeshBuilder mesh) =>
        Carriage(mesh, centre: 0, length: 2)
            .Beam(new(0, 1.72f, -0.3f), new(0, 2.1f, 0.1f), new(0.1f), Palette.Ink, 0)
            .Box(new(0, 2.1f, 0.1f), new(0.7f, 0.08f, 0.12f), Palette.Ink, 0);

    /// <summary>
    /// Windows come every 0.5 and number (int)(length * 2) - 1: two for a length of 1.5, three for
    /// 2. Each is a box wider than the body, so it shows on both sides.
    /// </summary>
    private static MeshBuilder Carriage(MeshBuilder mesh, float centre, float length) =>
        mesh.Box(new(0, 1.15f, centre), new(1.1f, 1.1f, length), Cream, 0.2f)
            .Box(new(0, 0.8f, centre), new(1.16f, 0.42f, length), Palette.Neutral, 0.08f)
            .Box(new(0, 1.72f, centre), new(0.7f, 0.12f, length - 0.3f), Palette.Accent)
            .Each(
                (int)(length * 2) - 1,
                i =>
                    mesh.Box(
                        new(0, 1.28f, centre - length / 2 + 0.5f * (i + 1)),
                        new(1.14f, 0.32f, 0.36f),
                        Palette.Ink.Lighter(0.15f),
                        0
                    )
            );
}
