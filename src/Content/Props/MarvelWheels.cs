/*
 * Supplies the designs for levels 16 to 20, the last that WheelDesign.All appends, so the order
 * here fixes their levels. Marvel gives them a common finish and the gilded stand, leaving the
 * name, colour, glow and build method to differ. The build methods add shapes to whichever builder
 * they receive, using the helpers of WheelParts to repeat a part around the axle and mirror it to
 * both ends.
 */
namespace Millrace.Content;

/// <summary>Levels 16 to 20: wheels that shine by their own light.</summary>
internal static class MarvelWheels
{
    /// <summary>
    /// The number of colours is also the number of rays on the rainbow sun: eight place them 45
    /// degrees apart. Adding or removing one calls for a new half step in RainbowSun.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        .. new[] { 0xFF4646, 0xFF9326, 0xFFE234, 0x5BE04A, 0x22D8D0, 0x3D7BFF, 0x9A55FF, 0xFF5CC8 }.Select(Color.Hex),
    ];

    public static IEnumerable<WheelDesign> All =>
        [
            Marvel("Emerald", 0x0FD67A, 0.2f, Emerald),
            Marvel("Frost crystal", 0xBFF3FF, 0.3f, FrostCrystal),
            Marvel("Fire wheel", 0xFF4D12, 0.55f, FireWheel),
            Marvel("Orrery", 0x5A2BE0, 0.45f, Orrery),
            Marvel("Rainbow sun", 0xFFF2A8, 0.6f, RainbowSun),
        ];

    private static WheelDesign Marvel(string name, int rgb, float glow, Action<MeshBuilder, Color> build) =>
        WheelDesign.Of(name, rgb, WheelStands.Gilded, build) with
        {
            Gloss = 1,
            Glow = glow,
            Sparkles = true,
        };

    /// <summary>
    /// Neighbouring facets share their profile points, (0.3, 1.02) and (0.62, 0.72), so the stone
    /// closes without gaps; change such a pair together. The claws pass just outside these points
    /// and start within the gold end caps.
    /// </summary>
    private static void Emerald(MeshBuilder mesh, Color green) =>
        mesh.Turned(green.Lighter(0.3f), 8, (-0.3f, 1.02f), (0.3f, 1.02f))
            .BothEnds(end =>
                end.Turned(green, 8, (0.3f, 1.02f), (0.62f, 0.72f))
                    .Turned(green.Darker(0.3f), 8, (0.62f, 0.72f), (0.9f, 0.2f))
                    .Drum(0.88f, 0.16f, 0.34f, Palette.Gold, 8)
            )
            .Radial(
                4,
                claw =>
                    claw.BothEnds(half =>
                        half.Hose(
                                [new(0.9f, 0.25f, 0), new(0.64f, 0.74f, 0), new(0.3f, 1.04f, 0)],
                                0.07f,
                                Palette.Gold,
                                4
                            )
                            .Sphere(new(0.3f, 1.04f, 0), 0.12f, Palette.Gold, 6)
                    )
            );

    /// <summary>
    /// White spikes stand every 60 degrees, and the roll of 30 sets the leaning pairs halfway
    /// between them. A negative angle leans a gem toward positive x, so after mirroring the pairs
    /// splay out to both ends.
    /// </summary>
    private static void FrostCrystal(MeshBuilder mesh, Color ice) =>
        mesh.Sphere(Vector3.Zero, 0.45f, Color.Hex(0x4A63E8), 8)
            .Radial(6, spike => spike.Gem(new(0, 0.68f, 0), Vector3.Zero, 0.25f, 1.1f, Color.White))
            .Rolled(
                30,
                between =>
                    between.Radial(
                        6,
                        pair =>
                            pair.BothEnds(half =>
                                half.Gem(new(0.5f, 0.5f, 0), new(0, 0, -42), 0.21f, 1.15f, ice)
                                    .Gem(new(0.1f, 0.6f, 0), new(0, 0, -14), 0.15f, 0.6f, Color.Hex(0x8F9CFF))
                            )
                    )
            );

    private static void FireWheel(MeshBuilder mesh, Color fire)
    {
        // Seven tongues stand about 51.4 degrees apart, so 26 puts the smaller orange flames
        // roughly midway. Only those are mirrored; the large tongue sits at x = 0, where a
        // mirrored copy would cover it.
        mesh.Drum(0, 1.2f, 0.52f, Palette.Energy)
            .BothEnds(end =>
                end.Turned(Color.Hex(0x2E1A22), 7, (0.5f, 0), (0.52f, 0.78f), (0.72f, 0.72f), (0.96f, 0.2f))
            )
            .Radial(
                7,
                tongues =>
                    Flame(tongues, 0, 1.2f, fire)
                        .Rolled(26, next => next.BothEnds(half => Flame(half, 0.3f, 0.98f, Color.Hex(0xFF9E1B))))
            );

        // The flame starts 0.3 from the axle and is reach - 0.25 long, then sweeps back 24 degrees
        // around the axle. A reach of 1.2 gives a length of 0.95 and puts the tip about 1.23 out.
        // Away from the middle it also leans outward, by 15 degrees at x = 0.3.
        static MeshBuilder Flame(MeshBuilder at, float x, float reach, Color color) =>
            at.At(
                new(x, 0.3f, 0),
                new(24, 0, -x * 50),
                new(1, reach - 0.25f, 1),
                flame => flame.Lathe(color, 6, (0.14f, 0), (0.27f, 0.36f), (0.13f, 0.72f), (0, 1))
            );
    }

    /// <summary>
    /// Each ring's axis (0.6, 0, 0.8) has length 1 and is perpendicular to (0, 1, 0), so the small
    /// sphere at that point lies exactly on the ring of radius 1. Three colours turn the orbits 120
    /// degrees apart.
    /// </summary>
    private static void Orrery(MeshBuilder mesh, Color violet) =>
        mesh.Sphere(Vector3.Zero, 0.62f, violet, 14)
            .Radial(
                [Color.Hex(0x5CF2FF), Color.Hex(0xFF7BE5), Palette.Gold],
                (orbit, color) =>
                    orbit
                        .Torus(Vector3.Zero, new(0.6f, 0, 0.8f), 1, 0.13f, color, 20)
                        .Sphere(new(0, 1, 0), 0.2f, color.Lighter(0.5f), 9)
            );

    /// <summary>
    /// The rays begin 0.5 from the centre, inside the sphere of radius 0.6, so no gap shows at
    /// their roots. The roll of 22.5 is half the 45 degree step between eight rays and must follow
    /// the length of Rainbow.
    /// </summary>
    private static void RainbowSun(MeshBuilder mesh, Color light) =>
        mesh.Sphere(Vector3.Zero, 0.6f, light, 14)
            .Radial(
                Rainbow,
                (ray, color) =>
                    ray.Gem(new(0, 0.88f, 0), Vector3.Zero, 0.22f, 0.76f, color)
                        .Rolled(
                            22.5f,
                            between =>
                                between.BothEnds(half =>
                                    half.Cone(new(0.3f, 0.35f, 0), new(0.95f, 1, 0), 0.2f, color.Lighter(0.2f), 4)
                                )
                        )
            )
            .BothEnds(end => end.Torus(new(0.68f, 0, 0), Vector3.UnitX, 0.4f, 0.2f, Palette.Gold, 12));
}
