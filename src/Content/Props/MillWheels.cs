/*
 * Supplies the designs for levels 1 to 5, which open WheelDesign.All, so the first entry here is
 * level 1. Each build method stacks a core drum, rims, spokes or paddles along the x axis, and
 * makes one end that is mirrored to the other. Each read of the list builds the meshes again;
 * WheelDesign.All keeps the result of one read.
 */
namespace Millrace.Content;

/// <summary>Levels 1 to 5: wood, paint and rivets.</summary>
internal static class MillWheels
{
    private static readonly Color DarkWood = Color.Hex(0x663A1E);

    public static IEnumerable<WheelDesign> All =>
        [
            WheelDesign.Of("Plank paddle", 0xE59A4C, WheelStands.Timber, PlankPaddle),
            WheelDesign.Of("Mill wheel", 0x23963F, WheelStands.Timber, MillWheel),
            WheelDesign.Of("Riverboat wheel", 0xE8473C, WheelStands.Timber, RiverboatWheel),
            WheelDesign.Of("Iron wheel", 0x2640B8, WheelStands.Timber, IronWheel) with
            {
                Gloss = 0.3f,
            },
            WheelDesign.Of("Copper screw", 0xF5822A, WheelStands.Timber, CopperScrew) with
            {
                Gloss = 0.5f,
            },
        ];

    /// <summary>
    /// The paddles reach x = ±0.4 and the rims begin at 0.38, so the ends of the planks are seated
    /// in the rims. Widening the gap between the rims calls for longer paddles.
    /// </summary>
    private static void PlankPaddle(MeshBuilder mesh, Color pine) =>
        mesh.Drum(0, 1.4f, 0.24f, DarkWood, 8)
            .BothEnds(end => end.Rim(0.46f, 0.16f, 1, pine, 0.22f).Spokes(6, 0.46f, 0.82f, pine.Darker(0.2f)))
            .Radial(8, paddle => paddle.Box(new(0, 0.78f, 0), new(0.8f, 0.42f, 0.1f), Palette.Sand, 0));

    private static void MillWheel(MeshBuilder mesh, Color green) =>
        mesh.Drum(0, 1.2f, 0.68f, green.Darker(0.45f))
            .BothEnds(end => end.Rim(0.6f, 0.22f, 1.02f, green, 0.28f).Spokes(6, 0.6f, 0.8f, Palette.Paper))
            .Radial(9, paddle => paddle.Box(new(0, 0.72f, 0), new(1.05f, 0.46f, 0.15f), Color.Hex(0x8BE05A), 0.04f));

    /// <summary>
    /// The middle rim is added outside BothEnds, since mirroring it at x = 0 would double it. The
    /// paddles reach x = ±0.93, well past the outer rims, but at 0.9 from the axle stay below the
    /// rims' 0.97.
    /// </summary>
    private static void RiverboatWheel(MeshBuilder mesh, Color red) =>
        mesh.Drum(0, 1.7f, 0.36f, red.Darker(0.45f), 8)
            .Rim(0, 0.13f, 0.97f, Color.White)
            .BothEnds(end => end.Rim(0.66f, 0.13f, 0.97f, Color.White).Spokes(6, 0.66f, 0.8f, Color.White))
            .Radial(10, paddle => paddle.Box(new(0, 0.68f, 0), new(1.86f, 0.44f, 0.11f), red, 0.03f));

    /// <summary>
    /// The profile starts and ends at radius 0, which closes both faces. Each beam starts at x = 0
    /// and slants back, so with its mirror image it forms a V-shaped tread.
    /// </summary>
    private static void IronWheel(MeshBuilder mesh, Color blue) =>
        mesh.Turned(blue, 12, (-0.9f, 0), (-0.9f, 0.22f), (-0.36f, 0.84f), (0.36f, 0.84f), (0.9f, 0.22f), (0.9f, 0))
            .Radial(
                10,
                tread =>
                    tread.BothEnds(half =>
                        half.Beam(
                                new(0, 0.94f, 0.14f),
                                new(0.46f, 0.94f, -0.14f),
                                new(0.13f, 0.3f),
                                Color.Hex(0x8FB4FF),
                                0
                            )
                            .Box(new(0.64f, 0.54f, 0), new(0.12f), Palette.Energy, 0)
                    )
            );

    private static void CopperScrew(MeshBuilder mesh, Color copper)
    {
        // The same points serve as the edge of the thread and the path of the bright bead, which
        // keeps the two together. The thread's foot, at 0.3, is just inside the drum of radius
        // 0.32, so no gap shows.
        var crest = WheelParts.Helix(0.74f, 2.5f, 35, _ => 0.92f);
        mesh.Drum(0, 1.9f, 0.32f, copper.Darker(0.45f))
            .Thread(crest, 0.3f, 0.24f, copper)
            .Hose(crest, 0.09f, copper.Lighter(0.35f), 5);
    }
}
