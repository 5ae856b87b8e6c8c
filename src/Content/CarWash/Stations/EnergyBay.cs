/*
 * Builds the charging station: a battery that can show a fill level, a coil with a spinning orb,
 * and a gauge. Build places the moving parts on the site, hands the fill model and the gauge's bar
 * to the CarWashEnergyStation, and ties a burst of bolts to the site's charger. The static frame
 * and the moving parts share BatteryFoot and CoilTop, which keeps them aligned.
 */
using static Millrace.Content.StationSite;

namespace Millrace.Content;

public static class EnergyBay
{
    /// <summary>
    /// Shared by the battery's cell and the charge around it, so that a full charge ends at the
    /// cap.
    /// </summary>
    private const float CellHeight = 1.3f;

    private static readonly Color Green = Color.Hex(0x34BF6E);
    /// <summary>
    /// The height of 0.45 is also the height of the battery's base, which reaches down from here to
    /// the ground. Static fields are set in the order they are written, so this and CoilTop must
    /// stay above Frame.
    /// </summary>
    private static readonly Vector3 BatteryFoot = new(BackX + 0.1f, 0.45f, 1.15f);
    private static readonly Vector3 CoilTop = new(BackX + 0.1f, 1.95f, -1.15f);

    /// <summary>
    /// Parts are placed from the foot of the battery and the top of the coil. The coil's rings hang
    /// at 0.45, 0.77 and 1.09 below the top and widen from 0.24 to 0.36, following the cone.
    /// </summary>
    private static readonly Mesh Frame = Plinth(Green)
        .At(
            BatteryFoot,
            battery =>
                battery
                    .Cylinder(new(0, -0.45f, 0), Vector3.Zero, 0.48f, Palette.Ink, 12, bevel: 0.06f)
                    .Cylinder(Vector3.Zero, new(0, CellHeight, 0), 0.36f, Palette.Ink.Lighter(0.55f), 12)
                    .Cylinder(
                        new(0, CellHeight, 0),
                        new(0, CellHeight + 0.14f, 0),
                        0.43f,
                        Palette.Ink,
                        12,
                        bevel: 0.05f
                    )
                    .Cylinder(
                        new(0, CellHeight, 0),
                        new(0, CellHeight + 0.3f, 0),
                        0.17f,
                        Palette.Gold,
                        10,
                        bevel: 0.04f
                    )
        )
        .At(
            CoilTop,
            coil =>
                coil.Cone(new(0, -CoilTop.Y, 0), Vector3.Zero, 0.36f, Color.White, 10, tipRadius: 0.1f)
                    .Each(
                        3,
                        i =>
                            coil.Torus(
                                new(0, -0.45f - 0.32f * i, 0),
                                Vector3.UnitY,
                                0.24f + 0.06f * i,
                                0.14f,
                                Palette.Accent,
                                10
                            )
                    )
        )
        .At(
            new(0, 0.09f, 0),
            new(90, -90, 0),
            floor =>
                floor.Prism(
                    [
                        new(0.25f, 0.8f),
                        new(-0.5f, -0.12f),
                        new(-0.05f, -0.12f),
                        new(-0.25f, -0.8f),
                        new(0.5f, 0.16f),
                        new(0.05f, 0.16f),
                    ],
                    0.03f,
                    Palette.Gold,
                    0.01f
                )
        )
        .Build();

    /// <summary>
    /// Its radius of 0.41 lies between the cell's 0.36 and the cap's 0.43, so it hides the cell but
    /// stays under the cap. It starts at y 0, so scaling y makes it grow up from the foot.
    /// </summary>
    private static readonly Mesh Charge = new MeshBuilder()
        .Cylinder(Vector3.Zero, new(0, CellHeight, 0), 0.41f, Palette.FullLine, 12)
        .Build();

    /// <summary>
    /// The three moons make the turning visible, which a plain sphere would not.
    /// </summary>
    private static readonly Mesh Orb = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.3f, Palette.Energy)
        .Around(Axis.Y, 3, moon => moon.Sphere(new(0.55f, 0, 0), 0.1f, Color.White, 6))
        .Build();

    public static StationBase Build(StationSite site)
    {
        // A y scale of 0 starts the battery empty.
        var charge = site.Part(Charge, BatteryFoot);
        (charge.LocalScale, charge.Material.Glow) = (new(1, 0, 1), 0.7f);

        var orb = site.Part(Orb, CoilTop);
        orb.Material.Glow = 0.8f;
        orb.Add(new Rotator { rotateAngle = 200, updateType = UpdateType.Normal });

        var gauge = new Gauge(120, 30, Palette.FullLine);
        site.Root.AddChild(new WorldCanvas { LocalPosition = new(1.3f, 0, 0), Children = { gauge } });

        var station = new CarWashEnergyStation
        {
            charger = site.Charger,
            capacityMultiplierData = site.RiverFactors,
            actionPoint = site.Point(0),
            exitPoint = site.Point(RoadPlan.ForkZ),
            energyFillImage = gauge.Bar,
            fillModel = charge,
        };
        var bolts = site.Root.Emit(new(0, 1.2f, 0), WashEffects.Burst(Icons.Bolt, 8, Palette.Energy, Palette.FullLine));
        // The handler reads the station at the time of the charge, so bolts fly when the ratio is
        // above zero and a car is there.
        site.Charger.OnCharge += ratio =>
        {
            if (ratio > 0 && station.CarAtStation is not null)
                bolts.Play();
        };
        return site.Open("Charge", Green, Frame, station);
    }
}
