/*
 * Builds six meshes for the beaver's head once, when the class is initialised, in coordinates
 * whose origin is the head's centre and whose front is -z. The hats and the wreath are drawn with
 * their brim at the origin and go through Perched, which lifts and tilts them. The glasses skip
 * that step and are placed straight on the face. Their positions rest on the sizes in
 * BeaverModels.Head, so a change to the head means checking them too.
 */
using static Millrace.Content.BeaverModels;

namespace Millrace.Content;

/// <summary>What the beaver wears on his head, each around the head's centre.</summary>
internal static class AccessoryModels
{
    /// <summary>
    /// The button at 0.38 sits half sunk in the crown, whose top is at 0.17 + 0.2 = 0.37. The peak
    /// is pushed towards -z, over the face.
    /// </summary>
    public static Mesh FlatCap { get; } =
        Perched(
            new(4, 0, -7),
            cap =>
                cap.Cylinder(new(0, -0.06f, 0), new(0, 0.08f, 0), 0.5f, Palette.Roof, Smooth)
                    .Ellipsoid(new(0, 0.17f, -0.02f), new(0.62f, 0.2f, 0.6f), Palette.Paper, Smooth)
                    .Ellipsoid(new(0, -0.02f, -0.46f), new(0.4f, 0.04f, 0.3f), Palette.Sand, Smooth)
                    .Sphere(new(0, 0.38f, 0), 0.06f, Palette.Roof)
        );

    /// <summary>
    /// Two sets of four flowers, the second turned by 45 degrees, give eight that alternate in
    /// colour round the ring.
    /// </summary>
    public static Mesh Daisies { get; } =
        Perched(
            new(-2, 0, 5),
            wreath =>
                wreath
                    .Torus(Vector3.Zero, Vector3.UnitY, 0.48f, 0.11f, Palette.Leaf, Smooth)
                    .Around(Axis.Y, 4, pair => Flower(pair, 0, Color.White))
                    .Around(Axis.Y, 4, pair => Flower(pair, 45, Color.Hex(0xFF9EC4)))
        );

    /// <summary>
    /// The lenses stand just in front of the eyes that HalfFace puts at (0.28, 0.14, -0.53), and
    /// the arms skim the side of the head back to the ears. Only one side is drawn, while the
    /// bridge crosses the middle and so stays outside Mirrored.
    /// </summary>
    public static Mesh Shades { get; } =
        new MeshBuilder()
            .Cylinder(new(-0.1f, 0.2f, -0.66f), new(0.1f, 0.2f, -0.66f), 0.03f, Palette.Alert)
            .Mirrored(
                Axis.X,
                side =>
                    side.At(new(0.29f, 0.16f, -0.62f), new(6, -14, 0), Lens)
                        .Hose(
                            [new(0.48f, 0.2f, -0.56f), new(0.66f, 0.2f, -0.26f), new(0.7f, 0.18f, 0.06f)],
                            0.03f,
                            Palette.Alert
                        )
            )
            .Build();

    /// <summary>
    /// The narrow ridge is centred higher than the shell and tops out at 0.53 against 0.48, so it
    /// shows as a raised stripe. The lamp's housing starts inside the shell, which leaves no gap
    /// behind it.
    /// </summary>
    public static Mesh HardHat { get; } =
        Perched(
            new(3, 0, 5),
            hat =>
                hat.Ellipsoid(new(0, 0.02f, 0), new(0.54f, 0.46f, 0.54f), Palette.Energy, 28)
                    .Ellipsoid(new(0, -0.04f, -0.1f), new(0.62f, 0.045f, 0.7f), Palette.Energy, Smooth)
                    .Ellipsoid(new(0, 0.06f, 0), new(0.13f, 0.47f, 0.55f), Palette.Accent, Smooth)
                    .Cylinder(new(0, 0.2f, -0.4f), new(0, 0.2f, -0.62f), 0.15f, Palette.Road, Smooth, 0.02f)
                    .Ellipsoid(new(0, 0.2f, -0.62f), new(0.11f, 0.11f, 0.04f), Palette.Foam, Smooth)
        );

    /// <summary>
    /// The band widens with the flared crown and stays a little over 0.01 outside it, or the two
    /// surfaces would cut through each other. The badge is turned by 28 degrees because that is its
    /// own bearing from the front: atan(0.2 / 0.38).
    /// </summary>
    public static Mesh TopHat { get; } =
        Perched(
            new(0, 0, -9),
            hat =>
                hat.Cylinder(new(0, 0.02f, 0), new(0, 0.09f, 0), 0.62f, Palette.Ink.Lighter(0.12f), 28, 0.025f)
                    .Cone(new(0, 0.05f, 0), new(0, 0.72f, 0), 0.37f, Palette.Ink.Lighter(0.12f), 28, tipRadius: 0.44f)
                    .Cone(new(0, 0.09f, 0), new(0, 0.27f, 0), 0.39f, Palette.Ad, 28, tipRadius: 0.405f)
                    .At(new(0.2f, 0.24f, -0.38f), new(0, -28, 0), WheelBadge)
        );

    /// <summary>
    /// The red lining has the pipe's inner radius, 0.38, and so fills the ring without showing
    /// through its outside.
    /// </summary>
    public static Mesh Crown { get; } =
        Perched(
            new(0, 0, 7),
            crown =>
                crown
                    .Pipe(Vector3.Zero, new(0, 0.24f, 0), 0.44f, 0.38f, Palette.Gold, Smooth)
                    .Torus(new(0, 0.02f, 0), Vector3.UnitY, 0.45f, 0.15f, Color.White, Smooth)
                    .Ellipsoid(new(0, 0.2f, 0), new(0.38f, 0.26f, 0.38f), Color.Hex(0xC92F4E), Smooth)
                    .Around(Axis.Y, 6, Spike)
        );

    /// <summary>Builds a hat with its brim at the origin, and sets it on the head at a tilt.</summary>
    private static Mesh Perched(Vector3 tilt, Action<MeshBuilder> hat) =>
        new MeshBuilder().At(Vector3.Zero, tilt, head => head.At(new(0, 0.47f, 0), hat)).Build();

    /// <summary>
    /// Puts one flower on the ring's outer face, at the given number of degrees from the front.
    /// </summary>
    private static void Flower(MeshBuilder wreath, float angle, Color petals)
    {
        // The turn has to wrap the move: the outer step swings the flower round the head, where a
        // single step would only spin it on the spot.
        wreath.At(Vector3.Zero, new(0, angle, 0), place => place.At(new(0, 0.04f, -0.54f), new(24, 0, 0), Bloom));

        void Bloom(MeshBuilder flower) =>
            flower
                .Sphere(new(0, 0, -0.02f), 0.07f, Palette.Gold)
                .Around(Axis.Z, 6, petal => petal.Ellipsoid(new(0, 0.115f, 0), new(0.055f, 0.08f, 0.03f), petals, 10));
    }

    /// <summary>
    /// The glint lies at z -0.04, the front of the dark glass, because further back it would be
    /// swallowed.
    /// </summary>
    private static void Lens(MeshBuilder lens) =>
        lens.Torus(Vector3.Zero, Vector3.UnitZ, 0.2f, 0.07f, Palette.Alert, Smooth)
            .Ellipsoid(Vector3.Zero, new(0.2f, 0.2f, 0.04f), Palette.Ink, Smooth)
            .Beam(new(-0.09f, 0, -0.04f), new(0, 0.1f, -0.04f), new(0.02f, 0.03f), Palette.Foam, 0);

    /// <summary>
    /// The spokes run to 0.18, past the ring's outer edge at 0.14, and so stick out like paddles.
    /// </summary>
    private static void WheelBadge(MeshBuilder badge) =>
        badge
            .Torus(Vector3.Zero, Vector3.UnitZ, 0.12f, 0.04f, Palette.Gold)
            .Around(Axis.Z, 8, spoke => spoke.Box(new(0, 0.09f, 0), new(0.035f, 0.18f, 0.04f), Palette.Gold, 0));

    /// <summary>
    /// Drawn at the front for Around to copy. The foot at 0.22 dips below the band's top edge at
    /// 0.24, which hides the joint, and the blue stone is half sunk in the band's outer wall.
    /// </summary>
    private static void Spike(MeshBuilder crown) =>
        crown
            .At(
                new(0, 0.22f, -0.39f),
                new(-12, 0, 0),
                spike =>
                    spike
                        .Prism([new(-0.2f, 0), new(0.2f, 0), new(0, 0.32f)], 0.06f, Palette.Gold, 0.012f)
                        .Sphere(new(0, 0.33f, 0), 0.055f, Palette.Gold)
            )
            .Sphere(new(0, 0.18f, -0.44f), 0.055f, Palette.Water);
}
