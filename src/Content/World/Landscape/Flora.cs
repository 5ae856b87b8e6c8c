/*
 * Builds small low-sided plants and stones once, as shared static meshes that other models
 * scatter, as TrackModels does with Tuft and Daisies. Broadleaf and Flowers each produce several
 * kinds from one shape by changing the colour. Lathe outlines are pairs of radius and height, so a
 * pair with radius 0 closes the shape on its axis.
 */
namespace Millrace.Content;

/// <summary>Plants and stones, each about its foot at the origin, to be merged into larger meshes.</summary>
public static class Flora
{
    /// <summary>
    /// Each tier starts below the top of the one beneath, at 1.4 under 1.7 and at 2.2 under 2.45,
    /// which hides the open tops; only the last closes to a point.
    /// </summary>
    public static readonly Mesh Pine = new MeshBuilder()
        .Cylinder(Vector3.Zero, new(0, 0.7f, 0), 0.18f, Palette.Wood.Darker(0.2f), sides: 5)
        .Lathe(Palette.Pine, 7, (0, 0.55f), (1.15f, 0.55f), (0.4f, 1.7f))
        .Lathe(Palette.Pine.Lighter(0.07f), 7, (0, 1.4f), (0.9f, 1.4f), (0.25f, 2.45f))
        .Lathe(Palette.Pine.Lighter(0.15f), 7, (0, 2.2f), (0.6f, 2.2f), (0, 3.3f))
        .Build();

    public static readonly Mesh Oak = Broadleaf(Palette.Leaf);
    public static readonly Mesh Birch = Broadleaf(Color.Hex(0xA9CF4B));
    public static readonly Mesh Cherry = Broadleaf(Color.Hex(0xF7A8C0));

    /// <summary>
    /// The main body reaches down to 0.25 - 0.42 = -0.17, so the ground cuts it off and it does not
    /// balance on a rounded tip.
    /// </summary>
    public static readonly Mesh Bush = new MeshBuilder()
        .Ellipsoid(new(0, 0.25f, 0), new(0.5f, 0.42f, 0.5f), Palette.Leaf, sides: 6)
        .Sphere(new(0.42f, 0.16f, -0.16f), 0.32f, Palette.Leaf.Lighter(0.12f), sides: 5)
        .Build();

    public static readonly Mesh Rock = new MeshBuilder()
        .At(new(0, 0.1f, 0), new(12, 0, 8), rock => rock.Ellipsoid(default, new(0.45f, 0.3f, 0.36f), Palette.Rock, 5))
        .Sphere(new(0.46f, 0.04f, 0.2f), 0.17f, Palette.Rock.Lighter(0.2f), sides: 5)
        .Build();

    /// <summary>
    /// Three blades, 120 degrees apart, each moved out by 0.07 and tilted by 24 degrees so that its
    /// tip leans away from the middle.
    /// </summary>
    public static readonly Mesh Tuft = new MeshBuilder()
        .Around(
            Axis.Y,
            3,
            tuft =>
                tuft.At(
                    new(0.07f, 0, 0),
                    new(0, 0, -24),
                    blade => blade.Lathe(Color.Hex(0x74C255), 3, (0.08f, 0), (0, 0.42f))
                )
        )
        .Build();

    public static readonly Mesh Daisies = Flowers(Color.White);
    public static readonly Mesh Poppies = Flowers(Color.Hex(0xFF7A6B));

    /// <summary>
    /// The blossom starts at 0.05, just over the large pad's peak at 0.04, so the pad does not
    /// cover its base.
    /// </summary>
    public static readonly Mesh LilyPad = new MeshBuilder()
        .Lathe(Palette.Leaf.Lighter(0.1f), 8, (0.36f, 0.02f), (0, 0.04f))
        .At(new(0.5f, 0, 0.3f), pad => pad.Lathe(Palette.Leaf, 7, (0.22f, 0.02f), (0, 0.04f)))
        .Lathe(Color.Hex(0xFFC4DA), 5, (0.15f, 0.05f), (0, 0.2f))
        .Build();

    /// <summary>
    /// The trunk ends at 1.3, inside the crown, whose underside is at 1.85 - 0.92 = 0.93; raising
    /// the crown by more than 0.37 would open a gap.
    /// </summary>
    private static Mesh Broadleaf(Color leaves) =>
        new MeshBuilder()
            .Cone(Vector3.Zero, new(0, 1.3f, 0), 0.24f, Palette.Wood.Darker(0.15f), sides: 5, tipRadius: 0.14f)
            .Ellipsoid(new(0, 1.85f, 0), new(1.05f, 0.92f, 1.05f), leaves, sides: 8)
            .Sphere(new(0.62f, 1.4f, -0.4f), 0.6f, leaves.Lighter(0.1f), sides: 6)
            .Sphere(new(-0.6f, 1.45f, 0.3f), 0.56f, leaves.Darker(0.06f), sides: 6)
            .Build();

    /// <summary>
    /// Makes three heads around the middle without stalks, 0.1 above the foot. The gold centre
    /// begins at 0.02, where the petals peak.
    /// </summary>
    private static Mesh Flowers(Color petals) =>
        new MeshBuilder()
            .Around(
                Axis.Y,
                3,
                bed =>
                    bed.At(
                        new(0.27f, 0.1f, 0),
                        flower =>
                            flower
                                .Lathe(petals, 5, (0.13f, 0), (0, 0.02f))
                                .Lathe(Palette.Gold, 3, (0.06f, 0.02f), (0, 0.07f))
                    )
            )
            .Build();
}
