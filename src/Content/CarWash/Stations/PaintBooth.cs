/*
 * Builds the paint station: a frame with cans and splashes, and two poles that carry spray guns
 * past the car. Build places the poles at opposite corners, and Sprayer adds guns, mist and a
 * looping clip to each. The station's animation of 4 covers two rounds of that clip.
 */
using static Millrace.Content.StationSite;

namespace Millrace.Content;

public static class PaintBooth
{
    private static readonly Color Orange = Color.Hex(0xF7923A);

    /// <summary>
    /// Has to stay below Orange, because static fields are set in the order they are written and
    /// BuildFrame reads that colour.
    /// </summary>
    private static readonly Mesh Frame = BuildFrame();

    private static readonly Mesh Gun = new MeshBuilder()
        .Box(Vector3.Zero, new(0.26f, 0.26f, 0.46f), Color.White, 0.08f)
        .Cone(new(0, 0, 0.2f), new(0, 0, 0.42f), 0.11f, Palette.Ink, 8, tipRadius: 0.05f)
        .Cylinder(new(0, 0.1f, -0.06f), new(0, 0.38f, -0.06f), 0.13f, Orange, 8, bevel: 0.03f)
        .Build();

    private static readonly Mesh TallPole = Pole(2.2f);
    private static readonly Mesh ShortPole = Pole(1.1f);

    public static StationBase Build(StationSite site) =>
        site.Open(
            "Paint",
            Orange,
            Frame,
            new CarWashSprayStation
            {
                charger = site.Charger,
                capacityMultiplierData = site.RiverFactors,
                actionPoint = site.Point(0),
                exitPoint = site.Point(RoadPlan.ForkZ),
                animationDuration = 4,
                leftPole = Sprayer(site.Part(TallPole, new(-1.22f, 0, 1.1f)), 1.3f, 2.2f),
                rightPole = Sprayer(site.Part(ShortPole, new(1.42f, 0, -1.1f)), 1.1f),
            }
        );

    private static SprayPole Sprayer(Model pole, params float[] gunHeights)
    {
        // Read before the animator exists, as both the path and the aim of the guns start from
        // this place.
        var home = pole.LocalPosition;
        // Turns the gun toward the lane's centre line at height 1.05. On the left pole, at x
        // -1.22, the gun at 2.2 looks along (1.22, -1.15, 0), steeply down. The mist leaves from
        // 0.42, the tip of the gun's cone.
        ParticleEmitter AddGun(float height) =>
            pole.AddChild(
                    new Model(Gun, "Gun")
                    {
                        LocalPosition = new(0, height, 0),
                        LocalRotation = Rotations.LookAlong(new(-home.X, 1.05f - height, 0)),
                    }
                )
                .Emit(new(0, 0, 0.42f), WashEffects.Mist());

        // Goes to the opposite z and back in 2. The poles start at z 1.1 and -1.1, so they pass
        // each other midway.
        var pass = Track.Position(pole, (0, home), (1, home with { Z = -home.Z }), (2, home));
        return new()
        {
            sprayList = [.. gunHeights.Select(AddGun)],
            animator = pole.Add(StationClips.Looping("work", 2, pass)),
        };
    }

    private static Mesh Pole(float height) =>
        new MeshBuilder()
            .Box(new(0, 0.22f, 0), new(0.4f, 0.26f, 0.56f), Orange, 0.09f)
            .Cylinder(Vector3.Zero, new(0, height, 0), 0.09f, Palette.Steel, 8)
            .Build();

    private static Mesh BuildFrame()
    {
        var mesh = Plinth(Orange);
        // A fixed seed puts the splashes in the same places on every run.
        var random = new Random(3);
        // Stepping by 3 around 8 gives the five cans the paints 0, 3, 6, 1 and 4, with no repeat.
        // The splashes below use 0 to 7, so CarPaint.Fresh needs at least eight entries.
        return mesh.Each(
                5,
                i =>
                    mesh.At(
                        new(BackX - 0.2f, 0.78f, 0.62f * (i - 2)),
                        can =>
                            can.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 0.26f, Palette.Steel, 10)
                                .Cylinder(new(0, 0.1f, 0), new(0, 0.4f, 0), 0.27f, CarPaint.Fresh[i * 3 % 8], 10)
                                .Cylinder(new(0, 0.4f, 0), new(0, 0.52f, 0), 0.21f, CarPaint.Fresh[i * 3 % 8], 10)
                    )
            )
            .Each(
                8,
                i =>
                {
                    // Spaces the splashes evenly from z -1.26 to 1.26, then shifts them by a
                    // random offset.
                    var splash = random.InsideBox(new(0.6f, 0, 0.1f)) + new Vector3(0, 0.08f, 0.36f * (i - 3.5f));
                    mesh.Ellipsoid(splash, new(0.2f, 0.025f, 0.17f), CarPaint.Fresh[i], 9);
                }
            )
            .Build();
    }
}
