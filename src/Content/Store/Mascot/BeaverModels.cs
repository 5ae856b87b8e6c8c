/*
 * Models the beaver's head as a finished mesh and his body as an open MeshBuilder, which a costume
 * dresses further before building it. The head is drawn round its own centre and the body from the
 * ground up, so the head belongs at HeadCentre when the two are put together. Paired features are
 * drawn on the +x side and mirrored; the arms are posed separately.
 */
namespace Millrace.Content;

/// <summary>Bram, the beaver who runs the mill. He stands at the origin and faces -z.</summary>
internal static class BeaverModels
{
    /// <summary>Sides enough to look round in a close-up.</summary>
    public const int Smooth = 20;

    /// <summary>
    /// The head is 0.62 from centre to chin, so its underside hangs at 1.38, below the collars at
    /// about 1.5, and no gap shows at the neck.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 2, 0);

    /// <summary>The paw that holds a costume's tool.</summary>
    public static readonly Vector3 Paw = new(-0.98f, 0.98f, -0.38f);

    /// <summary>
    /// Static initialisers run in textual order, so these colours have to stay above Head, which
    /// reads them.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xB9763F);
    public static readonly Color DarkFur = Color.Hex(0x7C4A2A);
    private static readonly Color Cream = Color.Hex(0xF8DDB0);
    private static readonly Color Blush = Color.Hex(0xF59A8B);
    private static readonly Color Nose = Color.Hex(0x3B2622);

    /// <summary>Around its own centre, as every accessory is.</summary>
    public static Mesh Head { get; } =
        new MeshBuilder()
            .Ellipsoid(Vector3.Zero, new(0.72f, 0.62f, 0.62f), Fur, 28)
            .Ellipsoid(new(0, -0.34f, -0.4f), new(0.27f, 0.2f, 0.2f), Cream, Smooth)
            .Ellipsoid(new(0, -0.33f, -0.53f), new(0.18f, 0.13f, 0.08f), Color.Hex(0x8E3535), Smooth)
            .Ellipsoid(new(0, -0.03f, -0.72f), new(0.14f, 0.095f, 0.09f), Nose, Smooth)
            .Sphere(new(-0.04f, 0.015f, -0.785f), 0.022f, Color.White)
            .Mirrored(Axis.X, HalfFace)
            .Build();

    /// <summary>Everything below the neck but the clothes on the trunk.</summary>
    public static MeshBuilder Body(Color sleeves, Color? boots = null, Color? gloves = null, bool hasTail = true)
    {
        // Layer 0 is the bare trunk, and garments go on over it in higher layers.
        var body = new MeshBuilder().Cloth(0, 2, Fur, layer: 0);
        if (hasTail)
            body.At(new(0, 0.22f, 0.42f), new(-32, 0, 0), Tail);
        // Feet match and are mirrored, but one arm reaches down to Paw and the other is raised.
        // Boots or gloves left null give bare fur.
        return body.Mirrored(
                Axis.X,
                leg =>
                    leg.At(
                        new(0.36f, 0.12f, -0.2f),
                        new(0, -18, 0),
                        foot => foot.Ellipsoid(Vector3.Zero, new(0.25f, 0.15f, 0.4f), boots ?? DarkFur, Smooth)
                    )
            )
            .Arm(new(-0.5f, 1.26f, -0.04f), Paw, sleeves, gloves ?? DarkFur)
            .Arm(new(0.5f, 1.24f, -0.04f), new(1.08f, 1.56f, -0.26f), sleeves, gloves ?? DarkFur);
    }

    /// <summary>
    /// The sleeve stops at 82% of the way, about 0.12 short of the paw's centre. That is inside the
    /// paw's radius of 0.175, so its open end is filled and its edge stands out as a cuff.
    /// </summary>
    private static MeshBuilder Arm(this MeshBuilder mesh, Vector3 shoulder, Vector3 paw, Color sleeve, Color glove) =>
        mesh.Sphere(shoulder, 0.2f, sleeve, Smooth)
            .Cone(shoulder, Vector3.Lerp(shoulder, paw, 0.82f), 0.2f, sleeve, Smooth, tipRadius: 0.165f)
            .Sphere(paw, 0.175f, glove, Smooth);

    private static void HalfFace(MeshBuilder face)
    {
        // Draws the +x half only. The tooth spans x from 0.0055 to 0.1305, so it and its mirror
        // image leave a thin gap in the middle instead of merging.
        face.Ellipsoid(new(0.36f, -0.2f, -0.14f), new(0.43f, 0.35f, 0.4f), Fur, Smooth)
            .Ellipsoid(new(0.16f, -0.17f, -0.56f), new(0.23f, 0.16f, 0.17f), Cream, Smooth)
            .Box(new(0.068f, -0.37f, -0.64f), new(0.125f, 0.24f, 0.05f), Color.White, 0.022f)
            .Ellipsoid(new(0.28f, 0.14f, -0.53f), new(0.095f, 0.12f, 0.06f), Nose, Smooth)
            .Sphere(new(0.26f, 0.19f, -0.575f), 0.033f, Color.White)
            .Ellipsoid(new(0.63f, 0.36f, 0.04f), new(0.18f, 0.19f, 0.1f), DarkFur, Smooth)
            .Ellipsoid(new(0.64f, 0.36f, -0.02f), new(0.1f, 0.11f, 0.06f), Blush, Smooth)
            .At(
                new(0.53f, -0.13f, -0.475f),
                new(0, -26, 0),
                cheek => cheek.Ellipsoid(Vector3.Zero, new(0.12f, 0.08f, 0.04f), Blush, Smooth)
            );
        // Whisker dots follow the curve of the muzzle: z recedes by 0.3 for each unit of x beyond
        // 0.2, giving -0.725, -0.704 and -0.71. At one fixed depth, some would float or sink.
        foreach (var (x, y) in new[] { (0.2f, -0.15f), (0.27f, -0.13f), (0.25f, -0.21f) })
            face.Sphere(new(x, y, -0.725f + (x - 0.2f) * 0.3f), 0.014f, DarkFur);
    }

    private static void Tail(MeshBuilder tail)
    {
        var middle = new Vector3(0, 0, 0.62f);
        tail.Ellipsoid(middle, new(0.46f, 0.09f, 0.72f), DarkFur, Smooth);
        foreach (var along in new[] { -0.2f, 0.05f, 0.3f })
        {
            // A slanting line that crosses the middle. Mirrored in x it makes a criss-cross, and
            // mirrored in y it marks the underside as well.
            Vector3[] groove = [new(-0.3f, 0, along - 0.2f), new(0, 0, along), new(0.27f, 0, along + 0.18f)];
            tail.At(
                middle,
                paddle => paddle.Mirrored(Axis.X, half => half.Mirrored(Axis.Y, side => Carve(side, groove)))
            );
        }

        static void Carve(MeshBuilder side, Vector3[] path) =>
            side.Hose([.. path.Select(OnPaddle)], 0.016f, DarkFur.Darker(0.35f));

        // Solves the paddle's ellipsoid for y, which lays the groove on its surface. The radii
        // 0.46, 0.09 and 0.72 must match the ellipsoid above, and a point outside that outline
        // would give NaN. The point (0, 0, 0.05) gets a height just under 0.09.
        static Vector3 OnPaddle(Vector3 p) =>
            p with
            {
                Y = 0.09f * MathF.Sqrt(1 - p.X * p.X / (0.46f * 0.46f) - p.Z * p.Z / (0.72f * 0.72f)),
            };
    }
}
