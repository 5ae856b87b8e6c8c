/*
 * Builds two stations that share one kind of nozzle and jet. Foam hangs its heads on a boom above
 * and a rail below, which rock, while Water hangs them on two hoops that slide along the car. In
 * both, a local Head function adds a nozzle through AddNozzle and wraps the jet's renderer and a
 * particle emitter for the station. The heads are children of the moving pipes and hoops, so the
 * looping clip from Machine carries them along.
 */
using static Millrace.Content.StationSite;

namespace Millrace.Content;

/// <summary>The foam station and the water station.</summary>
public static class Showers
{
    /// <summary>
    /// Joins the fixed arms of FoamFrame to the boom that Foam places, so both move together if it
    /// changes.
    /// </summary>
    private const float BoomY = 2.15f;

    private static readonly Color Pink = Color.Hex(0xF575B5);
    private static readonly Color Blue = Color.Hex(0x2F9BEA);

    private static readonly Mesh Nozzle = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.15f, Palette.Steel, 8)
        .Cone(Vector3.Zero, new(0, 0, 0.3f), 0.07f, Palette.Gold, 8, tipRadius: 0.15f)
        .Build();

    /// <summary>
    /// Begins at z 0.3, where the nozzle's cone ends, and widens toward z 1. The shader below
    /// relies on this range.
    /// </summary>
    private static readonly Mesh Jet = new MeshBuilder()
        .Cone(new(0, 0, 0.3f), new(0, 0, 1), 0.09f, Color.White, 9, tipRadius: 0.3f)
        .Build();

    /// <summary>
    /// The sine runs along +z with time, so bands of opacity between 0.4 and 1 flow away from the
    /// nozzle. The second factor falls from 1.15 at the jet's start to 0.45 at its end, which thins
    /// it out. It works on alpha, so the jet's material has to be transparent.
    /// </summary>
    private static readonly SurfaceShader Gushing = new(
        "color.a *= (0.7 + 0.3 * sin(localPosition.z * 22.0 - time * 26.0)) * (1.45 - localPosition.z);"
    );

    /// <summary>
    /// The lathe's pairs are radius and height. The white label has a radius of 0.455, just over
    /// the bottle's 0.44, so that it shows.
    /// </summary>
    private static readonly Mesh FoamFrame = Plinth(Pink)
        .Mirrored(
            Axis.Z,
            end =>
                end.At(
                    new(BackX, 0, 1.3f),
                    bottle =>
                        bottle
                            .Lathe(
                                Pink,
                                14,
                                (0.4f, 0),
                                (0.44f, 0.15f),
                                (0.44f, 1.25f),
                                (0.34f, 1.5f),
                                (0.16f, 1.62f),
                                (0, 1.62f)
                            )
                            .Cylinder(new(0, 0.55f, 0), new(0, 1.05f, 0), 0.455f, Color.White, 14)
                            .Cylinder(new(0, 1.6f, 0), new(0, BoomY, 0), 0.1f, Color.White, 8)
                            .Box(new(0.22f, BoomY, 0), new(0.9f, 0.24f, 0.3f), Color.White, 0.1f)
                )
        )
        .Build();

    private static readonly Mesh Manifold = new MeshBuilder()
        .Cylinder(new(0, 0, -1.2f), new(0, 0, 1.2f), 0.12f, Pink, 10, bevel: 0.04f)
        .Build();

    private static readonly Mesh WaterFrame = Plinth(Blue)
        .Mirrored(
            Axis.Z,
            end =>
                end.At(
                    new(BackX - 0.05f, 0, 1.25f),
                    tank =>
                        tank.Cylinder(Vector3.Zero, new(0, 1.45f, 0), 0.42f, Blue, 14, bevel: 0.08f)
                            .Each(
                                2,
                                i =>
                                    tank.Torus(new(0, 0.45f + 0.6f * i, 0), Vector3.UnitY, 0.42f, 0.1f, Color.White, 14)
                            )
                            .Sphere(new(0, 1.42f, 0), 0.34f, Palette.Water.Lighter(0.4f))
                )
        )
        .Build();

    /// <summary>
    /// Eleven points 18 degrees apart trace the arch from 0 to 180, and one more at either end
    /// brings the hose down to its foot.
    /// </summary>
    private static readonly Mesh Hoop = new MeshBuilder()
        .Hose(
            [new(-1.2f, 0.1f, 0), .. Enumerable.Range(0, 11).Select(i => OnHoop(18 * i)), new(1.2f, 0.1f, 0)],
            0.075f,
            Color.White,
            9
        )
        .Mirrored(Axis.X, side => side.Box(new(1.2f, 0.2f, 0), new(0.34f, 0.26f, 0.44f), Blue, 0.08f))
        .Build();

    public static StationBase Foam(StationSite site)
    {
        var boom = site.Part(Manifold, new(-1.15f, BoomY, 0));
        var rail = site.Part(Manifold, new(1.4f, 0.3f, 0));
        site.Root.Emit(new(BackX, 1.8f, 0), WashEffects.Bubbles(new(0.2f, 0.1f, 1.4f), 2.5f, isAlwaysOn: true));

        // Ring 0 has its heads at z -0.75 on the boom and -1.05 on the rail, and ring 1 at the
        // same distances on the other side. The rail's heads sit farther out, so their aim leans
        // back toward the middle: 0.5 for ring 0 and -0.5 for ring 1.
        WashRing<FoamShowerHead> Ring(int i) =>
            new()
            {
                showerHeadLeft = Head(boom, new(0.1f, -0.1f, 1.5f * (i - 0.5f)), new(0.8f, -0.7f, 0)),
                showerHeadRight = Head(rail, new(0, 0.12f, 2.1f * (i - 0.5f)), new(-0.8f, 0.5f, 0.5f - i)),
            };

        // Adds a nozzle to the mount as a side effect, so it must run once for each head. The
        // spread over Ring in the station below does that.
        FoamShowerHead Head(SceneObject mount, Vector3 position, Vector3 aim)
        {
            var jet = AddNozzle(mount, position, aim, Color.White);
            return new()
            {
                skinnedMeshRenderer = jet.Renderer,
                bubbleParticleSystem = jet.Emit(new(0, 0, 0.35f), WashEffects.Froth()),
            };
        }

        // Swings from rest to one side, to the other and back to rest. The last key at 1.5 matches
        // the period given to Machine, so the loop closes smoothly.
        Track Rock(SceneObject pipe, float angle) =>
            Track.Angles(pipe, (0, default), (0.4f, new(0, 0, angle)), (1.1f, new(0, 0, -angle)), (1.5f, default));

        return site.Open(
            "Foam",
            Pink,
            FoamFrame,
            new CarWashFoamStation
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                exitPoint = site.Point(RoadPlan.ForkZ),
                doneDuration = 3,
                washRings = [.. Enumerable.Range(0, 2).Select(Ring)],
                animator = site.Root.Add(Machine(1.5f, Rock(boom, 16), Rock(rail, 12))),
            }
        );
    }

    public static StationBase Water(StationSite site)
    {
        var hoops = new[] { site.Part(Hoop, new(0, 0, -0.75f)), site.Part(Hoop, new(0, 0, 0.75f)) };

        // Aims from the hoop at the point (0, 0.7, 0) in the middle of the lane. An angle of 50
        // puts the nozzle at about (-0.77, 1.98), and 140 at about (0.92, 1.84), so the two sides
        // are not quite mirrored.
        WaterShowerHead Head(SceneObject hoop, float angle)
        {
            var jet = AddNozzle(hoop, OnHoop(angle), new Vector3(0, 0.7f, 0) - OnHoop(angle), Color.Hex(0x4FC3FF));

            // A fan along the car, which shows from the side where a round jet would hide behind the hoop.
            jet.LocalScale = new(2.3f, 1, 1);
            return new()
            {
                skinnedMeshRenderer = jet.Renderer,
                bubbleParticleSystem = jet.Emit(new(0, 0, 0.7f), WashEffects.Drops()),
            };
        }

        // Scaling the position moves the hoops apart and together, because they start at z -0.75
        // and 0.75 with x and y at 0. They go out to 1.275, in to 0.525 and home at 2, the period
        // of the clip. A hoop off the centre in x or y would drift that way too.
        Track Travel(SceneObject hoop) =>
            Track.Position(
                hoop,
                (0, hoop.LocalPosition),
                (0.7f, hoop.LocalPosition * 1.7f),
                (1.6f, hoop.LocalPosition * 0.7f),
                (2, hoop.LocalPosition)
            );

        return site.Open(
            "Rinse",
            Blue,
            WaterFrame,
            new CarWashWaterStation
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                exitPoint = site.Point(RoadPlan.ForkZ),
                animationDuration = 3,
                washRings =
                [
                    .. hoops.Select(hoop => new WashRing<WaterShowerHead>
                    {
                        showerHeadLeft = Head(hoop, 50),
                        showerHeadRight = Head(hoop, 140),
                    }),
                ],
                animator = site.Root.Add(Machine(2, [.. hoops.Select(Travel)])),
            }
        );
    }

    /// <summary>
    /// Takes degrees: 0 is the -x side at height 1.1, 90 the top at 2.25 and 180 the +x side. Both
    /// the hose and the nozzles use it, so the nozzles stay on the hoop if its shape changes.
    /// </summary>
    private static Vector3 OnHoop(float degrees) =>
        new(-1.2f * Maths.Cos(degrees), 1.1f + 1.15f * Maths.Sin(degrees), 0);

    /// <summary>Returns the nozzle's jet.</summary>
    private static Model AddNozzle(SceneObject mount, Vector3 position, Vector3 aim, Color color) =>
        mount
            .AddChild(
                new Model(Nozzle, "Nozzle") { LocalPosition = position, LocalRotation = Rotations.LookAlong(aim) }
            )
            .AddChild(
                new Model(Jet, "Jet")
                {
                    Material = new()
                    {
                        Surface = Gushing,
                        Tint = color,
                        Glow = 0.8f,
                        IsTransparent = true,
                    },
                }
            );

    /// <summary>
    /// The period should equal the time of the last key in the tracks, as it does for both
    /// stations.
    /// </summary>
    private static Animator Machine(float period, params Track[] work) => StationClips.Looping("work", period, work);
}
