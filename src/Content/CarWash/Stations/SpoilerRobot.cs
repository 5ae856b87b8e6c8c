/*
 * Builds a spoiler station whose arm is posed by code rather than by a rig. Build makes the event
 * handler, lets the constructor create the moving parts under the site's root, and has Animate
 * describe the motion as clips for the station to play. The tracks from Move pass positions to
 * Reach, which alone places the hand, elbow and both limbs together. The positions are those of
 * the spoiler in the grip, so a single point serves the rack, the offer to the car and the mount.
 */
using static Millrace.Content.StationClips;
using static Millrace.Content.StationSite;

namespace Millrace.Content;

/// <summary>A robot arm that takes a spoiler from its rack and sets it on the car.</summary>
public sealed class SpoilerRobot
{
    /// <summary>
    /// Length of each of the two limbs, so the wrist can be up to 2.6 from the shoulder before the
    /// arm is straight.
    /// </summary>
    private const float LimbLength = 1.3f;
    private const float ConnectTime = 2.8f;

    private static readonly Color Red = Color.Hex(0xEE5548);
    private static readonly Vector3 Shoulder = new(BackX, 1.15f, 0.1f);
    /// <summary>
    /// From the gripped spoiler up to the wrist, where the forearm ends; Gripper is modelled around
    /// the same offset.
    /// </summary>
    private static readonly Vector3 Wrist = new(0, 0.72f, 0);

    /// <summary>Places of the spoiler in its grip.</summary>
    private static readonly Vector3 Rack = new(BackX, 0.8f, 1.2f);
    private static readonly Vector3 Resting = new(BackX + 0.2f, 1.5f, 1.1f);
    private static readonly Vector3 Offered = new(-1, 1.9f, -1);

    /// <summary>
    /// The spoiler on the rack is baked into this fixed mesh, so it stays there while the arm
    /// carries a second one.
    /// </summary>
    private static readonly Mesh Frame = Plinth(Red)
        .Cone(Shoulder with { Y = 0 }, Shoulder, 0.5f, Palette.Ink.Lighter(0.15f), 12, tipRadius: 0.3f)
        .Sphere(Shoulder, 0.36f, Red)
        .Box(new(BackX, 0.4f, 1.2f), new(0.95f, 0.8f, 0.7f), Palette.Wood, 0.08f)
        .At(Rack, rack => rack.Add(CarParts.Spoiler))
        .Box(new(BackX + 0.05f, 0.55f, -1.15f), new(0.7f, 1.1f, 0.75f), Red, 0.1f)
        .Box(new(BackX + 0.05f, 1.1f, -1.15f), new(0.5f, 0.06f, 0.55f), Palette.FullLine, 0.02f)
        .Build();

    private static readonly Mesh Joint = new MeshBuilder().Sphere(Vector3.Zero, 0.26f, Red).Build();

    private static readonly Mesh Gripper = new MeshBuilder()
        .Sphere(Wrist, 0.2f, Red)
        .Box(new(0, 0.5f, 0), new(0.3f, 0.14f, 0.64f), Color.White)
        .Mirrored(Axis.Z, end => end.Box(new(0, 0.38f, 0.29f), new(0.22f, 0.26f, 0.08f), Palette.Ink, 0.03f))
        .Build();

    private readonly Model _hand;
    private readonly Model _elbow;
    private readonly Model _load;
    private readonly Strut _upperArm;
    private readonly Strut _forearm;

    private SpoilerRobot(StationSite site)
    {
        _hand = site.Part(Gripper, Resting);
        _elbow = site.Part(Joint);
        // Sits at the hand's own origin, so the hand's position is also the spoiler's. It starts
        // hidden, and the clips switch it.
        _load = _hand.AddChild(new Model(CarParts.Spoiler) { IsActive = false });
        _upperArm = new(site.Root, Shoulder, 0.36f, Palette.Energy);
        _forearm = new(site.Root, Shoulder, 0.26f, Palette.Energy);
    }

    public static StationBase Build(StationSite site)
    {
        // The station and the clips must share this one handler, since the connect clips report
        // through it.
        var handler = site.Root.Add(new CarSpoilerAnimEventHandler());
        return site.Open(
            "Spoiler",
            Red,
            Frame,
            new CarWashSpoilerStation
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                exitPoint = site.Point(RoadPlan.ForkZ),
                robotHandAnimator = site.Root.Add(new SpoilerRobot(site).Animate(handler)),
                animEventHandler = handler,
            }
        );
    }

    /// <summary>
    /// Builds the idle, start and hold clips, then one connect clip for each car shape. The load
    /// appears at 0.55, while the hand rests on the rack from 0.5 to 0.6, so the swap happens
    /// without visible movement.
    /// </summary>
    private Animator Animate(CarSpoilerAnimEventHandler handler)
    {
        var sparks = _hand.Emit(Vector3.Zero, WashEffects.Burst(Icons.Sparkle, 12, Palette.Energy, Color.White));
        var animator = new Animator
        {
            Clips =
            {
                Clip("idle", 0, Move((0, Resting))).Calling(0, () => _load.IsActive = false),
                Clip(
                        "start",
                        1.8f,
                        Move(
                            (0, Resting),
                            (0.5f, Rack),
                            (0.6f, Rack),
                            (1.1f, Rack + Vector3.UnitY * 1.3f),
                            (1.8f, Offered)
                        ),
                        next: "hold"
                    )
                    .Calling(0.55f, () => _load.IsActive = true),
                Clip(
                    "hold",
                    2,
                    Move((0, Offered), (1, Offered + new Vector3(0, 0.2f, 0.25f)), (2, Offered)),
                    loops: true
                ),
            },
        };
        foreach (var shape in CarShape.All)
        {
            // The mount is given relative to the car, so the road's height is added to bring it
            // into the station's space.
            var mount = shape.SpoilerMount + new Vector3(0, RoadPlan.SurfaceY, 0);
            var fitting = Move((0, Offered), (0.9f, mount + new Vector3(0, 0.9f, 0)), (1.6f, mount));
            // The hand reaches the mount at 1.6 and stays there through both sparks until the
            // handler is called at 2.8. The load is switched on at 0 as well, in case start was
            // left before its pick-up.
            animator.Clips.Add(
                Clip(CarWashSpoilerStation.ConnectStateOf(shape.Type), ConnectTime, fitting)
                    .Calling(0, () => _load.IsActive = true)
                    .Calling(1.6f, sparks.Play)
                    .Calling(2.2f, sparks.Play)
                    .Calling(ConnectTime, handler.FireOnSpoilerConnect)
            );
        }
        return animator;
    }

    private Track[] Move(params (float, Vector3)[] keys) => [new(() => _hand.LocalPosition, Reach, keys)];

    /// <summary>Puts the hand at a place and bends the elbow upward to suit.</summary>
    private void Reach(Vector3 place)
    {
        var wrist = place + Wrist;
        var half = (wrist - Shoulder) / 2;
        // Half the span and the bend are the legs of a right triangle with a limb as hypotenuse.
        // At Offered, half squared is about 0.905, so the bend is √(1.69 − 0.905) ≈ 0.89. Max
        // keeps the root real beyond 2.6, where the arm is straight and the struts stretch.
        var bend = MathF.Sqrt(Math.Max(LimbLength * LimbLength - half.LengthSquared(), 0));
        var elbow = Shoulder + half + Vector3.Transform(Vector3.UnitY, Rotations.LookAlong(half)) * bend;
        (_hand.LocalPosition, _elbow.LocalPosition) = (place, elbow);
        // The upper arm keeps its foot at the shoulder, while the forearm needs Span because its
        // foot moves with the elbow.
        _upperArm.Reach(elbow);
        _forearm.Span(elbow, wrist);
    }
}
