/*
 * Supplies the designs for levels 11 to 15, each pairing a name, colour and steel stand with a
 * method that models the wheel. WheelDesign.Of runs that method three times, on a full, a coarse
 * and a shadow builder, so a method must depend only on the builder and colour it is given.
 * WheelDesign.All appends this list after the mill and workshop wheels, so the order here decides
 * the level of each design.
 */
namespace Millrace.Content;

/// <summary>Levels 11 to 15: fine engineering, ending in gold.</summary>
internal static class EngineeredWheels
{
    public static IEnumerable<WheelDesign> All =>
        [
            WheelDesign.Of("Helix turbine", 0xB4EE2B, WheelStands.Steel, HelixTurbine) with
            {
                Gloss = 0.5f,
            },
            WheelDesign.Of("Jet turbine", 0x2B3040, WheelStands.Steel, JetTurbine) with
            {
                Gloss = 0.7f,
            },
            WheelDesign.Of("Silver orb", 0xC9D4E2, WheelStands.Steel, SilverOrb) with
            {
                Gloss = 0.9f,
            },
            WheelDesign.Of("Lotus", 0xD6249F, WheelStands.Steel, Lotus) with
            {
                Gloss = 0.3f,
                Glow = 0.15f,
            },
            WheelDesign.Of("Gold crown", 0xFFBE1A, WheelStands.Steel, GoldCrown) with
            {
                Gloss = 1,
                Glow = 0.15f,
                Sparkles = true,
            },
        ];

    /// <summary>
    /// Each blade winds 0.36 of a turn, about 130 degrees, while five blades start 72 degrees
    /// apart, so neighbours overlap around the wheel. The blades end at x = ±0.76, inside the end
    /// discs, which span 0.67 to 0.93 and hide the open ends.
    /// </summary>
    private static void HelixTurbine(MeshBuilder mesh, Color lime) =>
        mesh.Drum(0, 1.7f, 0.3f, Palette.Ink, 8)
            .BothEnds(end => end.Drum(0.8f, 0.26f, 1.02f, Palette.Ink, 16))
            .Radial(5, blade => blade.Hose(WheelParts.Helix(0.76f, 0.36f, 9, _ => 0.82f), 0.17f, lime));

    private static void JetTurbine(MeshBuilder mesh, Color graphite)
    {
        var flame = Color.Hex(0xFF7A1F);
        // The casing tapers from 1.08 to 0.92 and is about 1.03 at x = 0.6, so the flame rim of
        // radius 1.08 stands slightly proud of it while its inner side, at 0.98, stays buried.
        mesh.Turned(graphite, 14, (-0.98f, 0), (-0.6f, 0.3f), (0.4f, 0.62f))
            .Turned(graphite, 16, (0.36f, 0.6f), (0.3f, 1), (0.45f, 1.08f), (0.95f, 0.92f), (0.95f, 0))
            .Rim(0.6f, 0.12f, 1.08f, flame, 0.1f);
        Stage(-0.52f, 0.62f, 8, Palette.Foam);
        Stage(-0.06f, 0.9f, 12, flame);

        // The radius is that of the fin tips: a fin is 0.48 tall and centred 0.24 further in. With
        // 0.9 it runs from 0.42 to 0.9, and its root sinks into the nose cone, which is about 0.47
        // thick at x = -0.06.
        void Stage(float x, float radius, int count, Color color) =>
            mesh.Radial(
                count,
                fin =>
                    fin.At(
                        new(x, radius - 0.24f, 0),
                        new(0, 35, 0),
                        at => at.Box(default, new(0.42f, 0.48f, 0.07f), color, 0)
                    )
            );
    }

    /// <summary>
    /// Eleven points 18 degrees apart trace half an ellipse from x = 0.9 over the top to x = -0.9.
    /// A full loop would lay hoops over one another, and the end drums cover the places where all
    /// seven meet.
    /// </summary>
    private static void SilverOrb(MeshBuilder mesh, Color silver) =>
        mesh.Sphere(Vector3.Zero, 0.66f, Color.Hex(0x1B4FD8), 14)
            .BothEnds(end => end.Drum(0.86f, 0.2f, 0.3f, silver, 8))
            .Radial(
                7,
                hoop =>
                    hoop.Hose(
                        [
                            .. Enumerable
                                .Range(0, 11)
                                .Select(i => new Vector3(0.9f * Maths.Cos(18 * i), Maths.Sin(18 * i), 0)),
                        ],
                        0.1f,
                        silver.Lighter(0.3f)
                    )
            );

    private static void Lotus(MeshBuilder mesh, Color magenta)
    {
        // Five petals stand 72 degrees apart, so rolling the second ring by 36 sets its petals in
        // the gaps. The pale ring leans 52 degrees toward the end, the magenta one only 20, which
        // makes it the outer edge of the wheel.
        mesh.Sphere(Vector3.Zero, 0.46f, Palette.Energy, 10)
            .BothEnds(end =>
                end.Radial(5, petal => Petal(petal, 52, 1.12f, magenta.Lighter(0.62f)))
                    .Rolled(36, ring => ring.Radial(5, petal => Petal(petal, 20, 1.16f, magenta)))
            );

        // The profile is one unit tall, so the y scale is the petal's length. The negative angle
        // tips it toward positive x, and BothEnds mirrors that for the other side.
        static void Petal(MeshBuilder at, float lean, float length, Color color) =>
            at.At(
                Vector3.Zero,
                new(0, 0, -lean),
                new(0.6f, length, 1),
                petal => petal.Lathe(color, 6, (0, 0.1f), (0.3f, 0.48f), (0.32f, 0.72f), (0, 1))
            );
    }

    /// <summary>
    /// The gems are rolled 90 degrees to lie along the axle, half sunk in the gold band of radius
    /// 0.9. Each cone and its pearl share the point (0.84, 0.98), so move them together.
    /// </summary>
    private static void GoldCrown(MeshBuilder mesh, Color gold) =>
        mesh.Drum(0, 1.3f, 0.72f, Color.Hex(0xA3122F))
            .Drum(0, 0.56f, 0.9f, gold, 16)
            .Radial(
                8,
                point =>
                    point
                        .Gem(new(0, 0.92f, 0), new(0, 0, 90), 0.15f, 0.4f, Color.Hex(0xFF2448))
                        .BothEnds(half =>
                            half.Cone(new(0.22f, 0.7f, 0), new(0.84f, 0.98f, 0), 0.25f, gold, 4)
                                .Sphere(new(0.84f, 0.98f, 0), 0.12f, Palette.Paper, 5)
                        )
            );
}
