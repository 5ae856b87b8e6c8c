/*
 * Builds a tyre station in which a platform lifts the car while a pair of wrenches on each side
 * works on the wheels. Build places the platform and tools, then makes the clips: start lets the
 * parked tools nod, and work combines the platform's rise with one Unbolt track for each side. The
 * tracks share one clock, so their key times must be changed together. The station receives the
 * platform as the car's holder and SwapTime as the moment of the tyre change.
 */
using static Millrace.Content.StationClips;
using static Millrace.Content.StationSite;

namespace Millrace.Content;

public static class TyreLift
{
    private const float WorkTime = 3.1f;
    /// <summary>
    /// Shared by the wrenches' second push, a spark burst and the station's tyre change, so that
    /// all three coincide.
    /// </summary>
    private const float SwapTime = 1.5f;
    private const float LiftHeight = 0.6f;

    private static readonly Color Amber = Color.Hex(0xF2B01E);

    /// <summary>
    /// Three wheels lean on the wall at z = -0.98, 0 and 0.98, with the middle one in different
    /// colours.
    /// </summary>
    private static readonly Mesh Frame = Plinth(Amber)
        .At(
            Vector3.Zero,
            wall =>
                wall.Each(
                    3,
                    i =>
                        wall.At(
                            new(BackX, 1.2f, 0.98f * (i - 1)),
                            new(-25, 90, 0),
                            new(1.4f),
                            show =>
                                show.Wheel(
                                    i == 1 ? CarShape.Trim : Palette.Alert,
                                    i == 1 ? Palette.Gold : Color.White,
                                    5
                                )
                        )
                )
        )
        .Build();

    /// <summary>
    /// The legs reach LiftHeight below the platform's origin, so they still touch the ground at
    /// full height and are sunk into it at rest.
    /// </summary>
    private static readonly Mesh Platform = new MeshBuilder()
        .Box(new(0, 0.07f, 0), new(1.6f, 0.1f, 2.5f), Palette.Ink.Lighter(0.2f), 0.03f)
        .Mirrored(
            Axis.X,
            side => side.Each(5, i => side.Tile(new(0.66f, 0.125f, 0.48f * (i - 2)), new(0.22f, 0.24f), Palette.Energy))
        )
        .Mirrored(Axis.Z, end => end.Cylinder(new(0, -LiftHeight, 0.7f), new(0, 0.05f, 0.7f), 0.2f, Palette.Steel, 10))
        .Build();

    /// <summary>Two wrenches that point along -x, one for each axle.</summary>
    private static readonly Mesh Wrenches = new MeshBuilder()
        .Mirrored(
            Axis.Z,
            end =>
                end.At(
                    new(0, 0, CarShape.AxleZ),
                    wrench =>
                        wrench
                            .Cylinder(new(0.3f, 0, 0), new(-0.1f, 0, 0), 0.19f, Palette.Alert, 10, bevel: 0.05f)
                            .Cylinder(Vector3.Zero, new(-0.32f, 0, 0), 0.09f, Palette.Steel, 6)
                            .Box(new(0.12f, -0.5f, 0), new(0.16f, 0.9f, 0.16f), Palette.Ink, 0.04f)
                )
        )
        .Build();

    public static StationBase Build(StationSite site)
    {
        var lift = site.Part(Platform);
        var (near, far) = (site.Part(Wrenches, Parked(1)), site.Part(Wrenches, Parked(-1)));
        // The mesh points along -x, which suits the tools at +x; those at -x need half a turn to
        // face the car. The wrenches are symmetrical in z, so they still line up with the axles.
        far.LocalAngles = new(0, 180, 0);

        var top = Vector3.UnitY * LiftHeight;
        // Up by 0.7, when the wrenches arrive beside the wheels, and held until 2.4, when they
        // have drawn back. The platform is down at 3, just before the clip ends.
        var rise = Track.Position(lift, (0, default), (0.7f, top), (2.4f, top), (WorkTime - 0.1f, default));
        var work = Clip("work", WorkTime, [rise, Unbolt(near, 1), Unbolt(far, -1)]);
        // Sparks hang from the near tools' tips, one emitter for each axle, and travel with them.
        // The far side has none.
        foreach (var z in new[] { -CarShape.AxleZ, CarShape.AxleZ })
        {
            var sparks = near.Emit(new(-0.3f, 0, z), WashEffects.Burst(Icons.Sparkle, 9, Palette.Energy, Color.White));
            work.Calling(1, sparks.Play).Calling(SwapTime, sparks.Play).Calling(2, sparks.Play);
        }

        // Takes the tool's position at the time of the call as its base, so the tools must already
        // be parked. The last key equals the first, which lets the clip loop without a jump.
        Track Nod(SceneObject tool) =>
            Track.Position(
                tool,
                (0, tool.LocalPosition),
                (0.5f, tool.LocalPosition + Vector3.UnitY * 0.14f),
                (1, tool.LocalPosition)
            );

        return site.Open(
            "Tyres",
            Amber,
            Frame,
            new CarWashTireChange
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                exitPoint = site.Point(RoadPlan.ForkZ),
                tireChangeTime = SwapTime,
                carPaddockHolder = lift,
                animator = site.Root.Add(
                    new Animator
                    {
                        Clips =
                        {
                            new("idle"),
                            Clip("start", 1, [Nod(near), Nod(far)], loops: true),
                            work,
                            new("stop"),
                        },
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors the place across the lane.
    /// </summary>
    private static Vector3 Parked(float side) => new(1.25f * side, 0.36f, 0);

    private static Track Unbolt(SceneObject tool, float side)
    {
        // Hub height on the lifted car: the lift, the road surface and the wheel's radius added
        // up.
        var hub = new Vector3(1.06f * side, LiftHeight + CarShape.WheelRadius + RoadPlan.SurfaceY, 0);
        // Farther out than both the hub and the parked place, so the tools clear the wheels before
        // they move up or down.
        var away = hub with { X = 1.4f * side };
        return Track.Position(
            tool,
            (0, Parked(side)),
            (0.7f, away),
            (1, hub),
            (1.25f, away),
            (SwapTime, hub),
            (2, hub),
            (2.4f, away),
            (3, Parked(side))
        );
    }
}
