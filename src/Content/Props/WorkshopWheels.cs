/*
 * Builds the meshes of five wheel designs, pairing a name, a colour and a stand with a method that
 * adds shapes to the MeshBuilder it is handed. The axle runs along x, and the shapes reach roughly
 * 1 to 1.2 out from it. A part that repeats round the axle is drawn once, pointing up y, and
 * Radial makes the copies. Reading the property makes a fresh list of designs.
 */
namespace Millrace.Content;

/// <summary>Levels 6 to 10: an inventor's contraptions.</summary>
internal static class WorkshopWheels
{
    public static IEnumerable<WheelDesign> All =>
        [
            WheelDesign.Of("Clockwork", 0x9B5DE5, WheelStands.Masonry, Clockwork) with
            {
                Gloss = 0.3f,
            },
            WheelDesign.Of("Bucket wheel", 0xFFDD33, WheelStands.Masonry, BucketWheel),
            WheelDesign.Of("Pelton wheel", 0x0FA594, WheelStands.Masonry, PeltonWheel) with
            {
                Gloss = 0.6f,
            },
            WheelDesign.Of("Candy spool", 0xFF5FA8, WheelStands.Masonry, CandySpool) with
            {
                Gloss = 0.5f,
            },
            WheelDesign.Of("Propeller", 0xF4F7FB, WheelStands.Masonry, Propeller) with
            {
                Gloss = 0.5f,
            },
        ];

    private static void Clockwork(MeshBuilder mesh, Color violet)
    {
        // Teeth and radius shrink together, which keeps the tooth spacing near 0.56 on the three
        // cogs: 2 pi times 1.08 / 12, 0.8 / 9 and 0.54 / 6.
        Cog(-0.56f, 1.08f, 12, violet);
        Cog(0.04f, 0.8f, 9, violet.Lighter(0.45f));
        Cog(0.62f, 0.54f, 6, violet.Darker(0.2f));
        mesh.Drum(0, 1.8f, 0.24f, Palette.Gold, 8);

        // A tooth is 0.32 tall and centred 0.16 inside the radius, so its top ends on the radius
        // and its foot sinks 0.1 into the drum: 0.76 to 1.08 on a drum of 0.86 for the largest
        // cog.
        void Cog(float x, float radius, int teeth, Color color) =>
            mesh.Drum(x, 0.44f, radius - 0.22f, color.Darker(0.22f))
                .Radial(teeth, tooth => tooth.Box(new(x, radius - 0.16f, 0), new(0.44f, 0.32f, 0.25f), color, 0));
    }

    private static void BucketWheel(MeshBuilder mesh, Color yellow)
    {
        // Ten buckets in one ring would collide, as mouths 0.82 wide would stand only 0.6 apart.
        // Two rows of five, the second rolled by half the 72 degree step, leave room.
        mesh.Drum(0, 0.2f, 0.84f, Color.Hex(0x8A5A34))
            .Drum(0, 1.6f, 0.24f, Color.Hex(0x8A5A34), 8)
            .Radial(5, pair => Bucket(pair, -0.48f).Rolled(36, other => Bucket(other, 0.48f)));

        // The pail's inward lip hides the edge of the water, which starts just under it at radius
        // 0.31.
        MeshBuilder Bucket(MeshBuilder at, float x) =>
            at.At(
                new(x, 0.26f, 0),
                pail =>
                    pail.Lathe(yellow, 9, (0.17f, 0), (0.36f, 0.62f), (0.41f, 0.72f), (0.3f, 0.72f))
                        .Lathe(Color.Hex(0x1E8FD6), 9, (0.31f, 0.7f), (0, 0.66f))
            );
    }

    /// <summary>
    /// The quarter turn lays a cup's axis along z, so that it opens along the rim's travel and not
    /// outwards. Wall and lining share the rim point (0.33, 0.1), which leaves no gap between the
    /// two colours.
    /// </summary>
    private static void PeltonWheel(MeshBuilder mesh, Color teal) =>
        mesh.Turned(Palette.Paper, 12, (-0.8f, 0), (-0.8f, 0.2f), (-0.1f, 0.5f), (0.1f, 0.5f), (0.8f, 0.2f), (0.8f, 0))
            .Drum(0, 0.14f, 0.95f, Palette.Gold)
            .Radial(
                7,
                pair =>
                    pair.BothEnds(half =>
                        half.At(
                            new(0.34f, 0.8f, 0),
                            new(-90, 0, 0),
                            cup =>
                                cup.Lathe(teal, 9, (0, -0.26f), (0.25f, -0.14f), (0.33f, 0.1f))
                                    .Lathe(teal.Lighter(0.55f), 9, (0.33f, 0.1f), (0, -0.1f))
                        )
                    )
            );

    /// <summary>
    /// The stripes' radius follows the waisted spool: 0.28 in the middle (t = 0.5) over a core of
    /// 0.26, 0.46 at t = 0.25, and 1 at the ends, as on the flanges. Change the two curves
    /// together.
    /// </summary>
    private static void CandySpool(MeshBuilder mesh, Color pink) =>
        mesh.BothEnds(end =>
                end.Turned(pink, 16, (0, 0.26f), (0.3f, 0.36f), (0.6f, 0.66f), (0.78f, 1), (0.9f, 1), (0.92f, 0))
            )
            .Radial(
                6,
                stripe =>
                    stripe.Hose(
                        WheelParts.Helix(0.8f, 0.3f, 10, t => 0.28f + 0.72f * MathF.Pow(2 * t - 1, 2)),
                        0.085f,
                        Color.White,
                        5
                    )
            );

    /// <summary>
    /// The red tips start on the white blades' outer edge with the same thickness and pitch, so the
    /// pair reads as one blade. The roots at 0.3 are buried in the hub, whose radius is 0.46.
    /// </summary>
    private static void Propeller(MeshBuilder mesh, Color white) =>
        mesh.Turned(white, 12, (-0.95f, 0), (-0.9f, 0.3f), (-0.4f, 0.46f), (0.3f, 0.46f), (0.5f, 0.4f))
            .Turned(Palette.Alert, 12, (0.5f, 0.4f), (0.8f, 0.25f), (0.98f, 0))
            .Radial(
                5,
                blade =>
                    blade
                        .Blade(white, 0.1f, 38, (-0.2f, 0.3f), (-0.52f, 0.84f), (0.52f, 0.84f), (0.2f, 0.3f))
                        .Blade(Palette.Alert, 0.1f, 38, (-0.52f, 0.84f), (-0.3f, 1.12f), (0.3f, 1.12f), (0.52f, 0.84f))
            );
}
