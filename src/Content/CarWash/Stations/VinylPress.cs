/*
 * Builds a vinyl station whose press head swings out from the back wall, stamps the car's roof and
 * withdraws. Build makes the head, its ram, the turning rolls and the confetti, then describes the
 * motion in clips. Move ties head and ram into one track, so every pose keeps them joined. At the
 * end of the work clip the handler is told of the press; confetti subscribes to its OnPress, and
 * the station is given the same handler.
 */
using static Millrace.Content.StationClips;
using static Millrace.Content.StationSite;

namespace Millrace.Content;

public static class VinylPress
{
    /// <summary>
    /// The head lands at 2.3 and stays down for the remaining 0.3, so the press is reported while
    /// it still rests on the roof.
    /// </summary>
    private const float StampTime = 2.6f;

    private static readonly Color Teal = Color.Hex(0x1FB9A8);

    /// <summary>Where the head is: drawn back from the lane, peeking over it, above the car, and on its roof.</summary>
    private static readonly Vector3 Back = new(-1.3f, 2, 0);
    private static readonly Vector3 Ready = new(-1, 2.2f, 0);
    private static readonly Vector3 Above = new(0, 2.35f, 0);
    /// <summary>
    /// The head's underside is at its origin, so this is simply the roof's height above the
    /// station's floor.
    /// </summary>
    private static readonly Vector3 Down = new(0, CarShape.Height + RoadPlan.SurfaceY, 0);

    private static readonly Mesh Frame = Plinth(Teal)
        .Box(new(BackX - 0.2f, 0.95f, 0), new(0.66f, 1.9f, 0.8f), Teal, 0.14f)
        .Mirrored(Axis.Z, end => end.Box(new(BackX - 0.1f, 1, 1.52f), new(0.3f, 0.7f, 0.1f), Palette.Steel, 0.04f))
        .Build();

    private static readonly Mesh Rolls = BuildRolls();

    /// <summary>
    /// Built upward from y = 0, which is the face that meets the roof. The collar on top spans 0.3
    /// to 0.62 and hides the ram's end at 0.5.
    /// </summary>
    private static readonly Mesh Head = new MeshBuilder()
        .Box(new(0, 0.06f, 0), new(1.15f, 0.12f, 1.3f), Palette.Ink, 0.04f)
        .Box(new(0, 0.22f, 0), new(1.25f, 0.24f, 1.4f), Palette.Energy, 0.1f)
        .Mirrored(Axis.Z, end => end.Tile(new(0, 0.345f, 0.48f), new(1, 0.14f), Palette.Ink))
        .Cylinder(new(0, 0.3f, 0), new(0, 0.62f, 0), 0.28f, Teal, 12, bevel: 0.06f)
        .Build();

    public static StationBase Build(StationSite site)
    {
        var head = site.Part(Head, Back);
        // The foot is set once here; Move later changes just the tip, through Reach.
        var ram = new Strut(site.Root, new(BackX - 0.2f, 1.85f, 0), 0.24f, Palette.Steel);
        site.Part(Rolls, new(BackX - 0.1f, 1.2f, 0))
            .Add(
                new Rotator
                {
                    axis = Vector3.UnitZ,
                    rotateAngle = 50,
                    updateType = UpdateType.Normal,
                }
            );
        // Hung from the root rather than the head, so the confetti stays at the roof when the head
        // lifts away.
        var confetti = site.Root.Emit(Down, WashEffects.Burst(Icons.Square, 26, CarPaint.Fresh));
        var handler = head.Add(new CarVinylAnimEventHandler());
        handler.OnPress += confetti.Play;

        // Sets the head's position and stretches the ram to it in the same step. Moving the head
        // by other means would leave the ram behind.
        Track[] Move(params (float, Vector3)[] keys) =>
            [
                new(
                    () => head.LocalPosition,
                    place => ram.Reach((head.LocalPosition = place) + new Vector3(0, 0.5f, 0)),
                    keys
                ),
            ];

        // Start ends at Ready, where hover loops and work begins, so those changes meet. Work
        // presses twice, at 1.1 and 2.3. Before the second it draws up to Above * 1.15, which
        // changes height alone because x and z are zero: 2.35 becomes about 2.7.
        var animator = new Animator
        {
            Clips =
            {
                // The station goes idle at the stamp, so that is where this begins.
                Clip("idle", 0.9f, Move((0, Down), (0.2f, Above), (0.9f, Back))),
                Clip("start", 0.8f, Move((0, Back), (0.8f, Ready)), next: "hover"),
                Clip(
                    "hover",
                    1.6f,
                    Move((0, Ready), (0.8f, Ready + new Vector3(0, 0.2f, 0)), (1.6f, Ready)),
                    loops: true
                ),
                Clip(
                        "work",
                        StampTime,
                        Move(
                            (0, Ready),
                            (0.8f, Above),
                            (1.1f, Down),
                            (1.5f, Above),
                            (2.1f, Above * 1.15f),
                            (2.3f, Down)
                        )
                    )
                    .Calling(StampTime, handler.FireOnPress),
            },
        };
        return site.Open(
            "Vinyl",
            Teal,
            Frame,
            new CarWashVinylStation
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                exitPoint = site.Point(RoadPlan.ForkZ),
                vinylMachineAnimator = head.Add(animator),
                animEventHandler = handler,
            }
        );
    }

    /// <summary>
    /// Three rolls on each side of the middle, each 0.3 long with 0.02 between them: 0.5 to 0.8,
    /// 0.82 to 1.12 and 1.14 to 1.44. The colour index gives 7, 2 and 5, so CarPaint.Fresh must
    /// hold at least eight colours.
    /// </summary>
    private static Mesh BuildRolls() =>
        new MeshBuilder()
            .Mirrored(
                Axis.Z,
                end =>
                    end.Each(
                        3,
                        i =>
                            end.Cylinder(
                                new(0, 0, 0.5f + 0.32f * i),
                                new(0, 0, 0.8f + 0.32f * i),
                                0.36f,
                                CarPaint.Fresh[(7 + i * 3) % 8],
                                8,
                                bevel: 0.03f
                            )
                    )
            )
            .Build();
}
