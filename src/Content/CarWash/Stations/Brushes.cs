/*
 * Builds the brush station: a fixed frame, two upright brushes that sweep along the car's sides
 * and a roller that passes over it. Build places a carrier for each brush and hands it to Brush,
 * which hangs the bristles on it and gives it the clips that move it. The carrier moves while its
 * child spins, so the two motions don't disturb each other. The meshes are static and shared by
 * the stations built here.
 */
using static Millrace.Content.StationClips;
using static Millrace.Content.StationSite;

namespace Millrace.Content;

public static class Brushes
{
    /// <summary>
    /// Length of one sweep there and back. The last key of a sweep has to fall on it and repeat the
    /// first place, or the loop would jump.
    /// </summary>
    private const float Period = 3.2f;

    private static readonly Color Violet = Color.Hex(0x9B5DE5);

    private static readonly Mesh Frame = Plinth(Violet)
        .Mirrored(Axis.Z, end => end.Box(new(BackX - 0.2f, 1.2f, 1.42f), new(0.36f, 2.4f, 0.32f), Violet, 0.1f))
        .Box(new(BackX - 0.2f, 2.3f, 0), new(0.26f, 0.22f, 3), Color.White, 0.08f)
        .Box(new(1.3f, 0.1f, 0), new(0.2f, 0.1f, 2.9f), Palette.Steel, 0.03f)
        .Build();

    private static readonly Mesh Upright = Bristles(Color.Hex(0xFF5F8F), Color.Hex(0xFFD93B), 1);
    private static readonly Mesh Roller = Bristles(Color.Hex(0x35C2F0), Color.White, 1.4f);

    private static readonly Mesh Trolley = new MeshBuilder()
        .Cylinder(new(0, -0.68f, 0), new(0, -0.5f, 0), 0.26f, Violet, 10, bevel: 0.05f)
        .Build();

    private static readonly Mesh Hanger = new MeshBuilder()
        .Box(new(-1.25f, 0, 0), new(1, 0.16f, 0.16f), Palette.Steel)
        .Box(new(BackX - 0.2f, 0.3f, 0), new(0.32f, 0.95f, 0.4f), Violet.Lighter(0.2f), 0.1f)
        .Build();

    public static StationBase Build(StationSite site)
    {
        Vector3 Side(float x, float z) => new(x, 0.8f, z);

        // The factor mirrors both x and z, so the brushes work from opposite corners. Side -1
        // rests at x -1.4, z -1.1, moves in to x -0.98, reaches z 1.1 at 1.6 and is back at 3.2;
        // side 1 runs the other way.
        WashBrush SideBrush(float side) =>
            Brush(
                site.Part(Trolley, Side(1.4f * side, 1.1f * side)),
                Upright,
                Vector3.Zero,
                (0, Side(0.98f * side, 1.1f * side)),
                (Period / 2, Side(0.98f * side, -1.1f * side)),
                (Period, Side(0.98f * side, 1.1f * side))
            );

        // The roller's mesh stands along y, so the turn of 90 about z lays it across the car. Its
        // path dips from 1.7 to 1.4 at z 1, halfway through the period, and returns through the
        // same places.
        return site.Open(
            "Brush",
            Violet,
            Frame,
            new CarWashBrushStation
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                endActionPoint = site.Point(0.2f),
                exitPoint = site.Point(RoadPlan.ForkZ),
                doneDuration = 3,
                leftBrush = SideBrush(-1),
                rightBrush = SideBrush(1),
                horizontalBrush = Brush(
                    site.Part(Hanger, new(0, 2.1f, -1)),
                    Roller,
                    new(0, 0, 90),
                    (0, new(0, 1.7f, -1)),
                    (Period * 0.3f, new(0, 1.7f, 0.3f)),
                    (Period * 0.5f, new(0, 1.4f, 1)),
                    (Period * 0.7f, new(0, 1.7f, 0.3f)),
                    (Period, new(0, 1.7f, -1))
                ),
            }
        );
    }

    /// <summary>
    /// The carrier must already stand at its resting place, because the "stop" clip takes its
    /// present position as the place to return to. "start" brings it to the first place of the
    /// sweep and hands over to "scrub", so the loop begins without a jump.
    /// </summary>
    private static WashBrush Brush(Model carrier, Mesh bristles, Vector3 angles, params (float, Vector3 Place)[] sweep)
    {
        var spinner = carrier.AddChild(new Model(bristles, "Brush") { LocalAngles = angles });
        return new()
        {
            brushSkinnedMeshRenderer = spinner.Renderer,
            rotator = spinner.Add(new Rotator { rotateAngle = 0, updateType = UpdateType.Normal }),
            brushWaterBubbleParticleSystem = carrier.Emit(Vector3.Zero, WashEffects.Bubbles(new(0.35f), 4)),
            animator = carrier.Add(
                new Animator
                {
                    Clips =
                    {
                        Clip("stop", 1, [Settle(carrier, carrier.LocalPosition)]),
                        Clip("start", 0.6f, [Settle(carrier, sweep[0].Place)], next: "scrub"),
                        Clip("scrub", Period, [Track.Position(carrier, sweep)], loops: true),
                    },
                }
            ),
        };
    }

    /// <summary>Tufts in two colours that spiral about y, so that the spin shows.</summary>
    private static Mesh Bristles(Color first, Color second, float length)
    {
        // Four layers of eight tufts make 32 boxes. The angle of 45 below is a full turn divided
        // by eight, so it has to change along with the number of tufts.
        const int layers = 4;
        const int tufts = 8;
        var mesh = new MeshBuilder().Cylinder(
            new(0, -length / 2, 0),
            new(0, length / 2 + 0.06f, 0),
            0.14f,
            Color.White,
            8
        );
        // The whole division i / tufts is the layer. With length 1 the layers centre on -0.375,
        // -0.125, 0.125 and 0.375, and a tuft is a quarter high, so they meet without gaps.
        // Colours change every two tufts, and the extra 16 degrees a layer bends those stripes
        // into a spiral.
        return mesh.Each(
                layers * tufts,
                i =>
                    mesh.At(
                        new(0, length * ((i / tufts + 0.5f) / layers - 0.5f), 0),
                        new(0, 45 * i + 16 * (i / tufts), 0),
                        tuft =>
                            tuft.Box(
                                new(0, 0, 0.19f),
                                new(0.18f, length / layers, 0.26f),
                                i / 2 % 2 == 0 ? first : second,
                                0
                            )
                    )
            )
            .Build();
    }
}
