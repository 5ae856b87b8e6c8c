/*
 * Builds the street and, for each row, a charger with a pump, a parking bay and visiting cars.
 * Build registers each charger with one CarController under the row's first merge point. Charger
 * assembles the pump's moving indicators and hands them over, along with templates through which
 * Visitor makes a car for each shape. Pump, plug and fuel column are posed by tracks, and the cars
 * report the end of each drive through their clips. Positions within a station are measured from
 * its pump, and the street is placed in the root's space.
 */
using static Millrace.Content.StationClips;

namespace Millrace.Content;

/// <summary>The older layout's car chargers, one at the left of each row, with a drive from the street at the screen's edge.</summary>
public static class RowChargers
{
    private const float PumpX = -7.15f;
    private const float CarScale = 0.85f;
    /// <summary>
    /// Both the length of the drive clips and the time of their completion calls, which therefore
    /// come at the very end.
    /// </summary>
    private const float DriveTime = 2;

    /// <summary>Measured from the pump.</summary>
    private static readonly Vector3 Parked = new(-2.05f, RoadPlan.SurfaceY, 0);
    /// <summary>
    /// Same lane and height as the bay but 9 to the left of the pump, which is x = -16.15 in the
    /// root's space, beyond the street's centre at -13.4.
    /// </summary>
    private static readonly Vector3 Away = Parked with { X = -9 };
    /// <summary>
    /// Where the cable leaves the pump; it is the fixed foot of the strut in PlugOn.
    /// </summary>
    private static readonly Vector3 Outlet = new(-0.3f, 0.7f, -0.3f);

    /// <summary>
    /// The driveway starts at -3.9, a little past the street's near edge at -3.75, so the two
    /// overlap without a gap.
    /// </summary>
    private static readonly Mesh Drive = new MeshBuilder()
        .Paving(Meadow.Plot(-3.6f, 0.75f, -Layout.CellSize / 2, Layout.CellSize / 2))
        .Driveway([RoadPlan.Knot(-3.9f, 0, Vector3.UnitX), RoadPlan.Knot(-0.7f, 0, Vector3.UnitX)], 1.7f)
        .At(Parked with { Y = 0 }, bay => bay.Bay(new(2.5f, 1.45f), Palette.FullLine))
        .Build();

    private static readonly Mesh Street = BuildStreet();
    private static readonly Mesh Plants = new MeshBuilder()
        .Scatter(Meadow.Plot(-10.2f, -7, -6, 0.8f), 1.6f, Meadow.Verge)
        .Scatter(Meadow.Plot(-10, -6.6f, 27, 31), 2.2f, Meadow.Wood)
        .Build();

    private static readonly Mesh Pump = new MeshBuilder()
        .Box(new(0, 0.08f, 0), new(1.1f, 0.16f, 1.5f), Palette.Rock, 0.06f)
        .Box(new(0, 0.65f, 0.15f), new(0.9f, 1.1f, 0.95f), Palette.Buy, 0.14f)
        .Box(new(0, 0.6f, -0.33f), new(0.6f, 0.84f, 0.08f), Palette.Ink, 0.03f)
        .Build();

    /// <summary>
    /// Stands on y = 0, so scaling its height makes it grow from the bottom like a filling column.
    /// </summary>
    private static readonly Mesh Fuel = new MeshBuilder()
        .Box(new(0, 0.36f, 0), new(0.46f, 0.72f, 0.06f), Palette.Energy, 0)
        .Build();

    private static readonly Mesh Plug = new MeshBuilder()
        .Box(Vector3.Zero, new(0.3f, 0.26f, 0.26f), Palette.Accent, 0.07f)
        .Build();

    /// <summary>
    /// Its top face lies at y = 0 around the origin, which lets DialFace measure radius and angle
    /// directly from the local x and z.
    /// </summary>
    private static readonly Mesh Dial = new MeshBuilder()
        .Cylinder(new(0, -0.1f, 0), Vector3.Zero, 0.5f, Color.White, 20)
        .Build();

    /// <summary>A scale over three quarters of a turn that colours up to the needle.</summary>
    private static readonly SurfaceShader DialFace = new(
        $"""
        float radius = length(localPosition.xz);
        float place = 0.5 + atan(localPosition.x, localPosition.z) / 4.712;
        float shown = min(-{CarCharger.DialFiller.Name}, 1.0);
        vec3 lit = mix(vec3(1.0, 0.6, 0.2), vec3(0.24, 0.86, 0.52), place);
        float isScale = step(0.22, radius) * step(radius, 0.43) * step(abs(place - 0.5), 0.5);
        color.rgb = mix(color.rgb, mix(vec3(0.72, 0.76, 0.82), lit, step(place, shown)), isScale);
        float isNeedle = step(abs(place - shown) * radius, 0.009) * step(radius, 0.4) + step(radius, 0.08);
        color.rgb = mix(color.rgb, vec3(0.14, 0.2, 0.29), min(isNeedle, 1.0));
        glow = 0.6;
        """
    )
    {
        Floats = [CarCharger.DialFiller],
    };

    /// <summary>
    /// Each row needs at least one merge point, because cells[0] is its key; an empty row throws.
    /// The order of the rows matters too, as the index decides the position along z.
    /// </summary>
    public static SceneObject Build(IEnumerable<IReadOnlyList<MergePoint>> rows)
    {
        var root = new SceneObject("Car chargers")
        {
            Children =
            {
                new Model(Street, "Street") { CastsShadow = false },
                new Model(Plants, "Plants"),
            },
        };
        var controller = root.Add(new CarController());
        foreach (var (row, cells) in rows.Index())
        {
            var station = root.AddChild(
                new SceneObject("Car charger") { LocalPosition = new(PumpX, 0, Layout.RowZ(row)) }
            );
            controller.mergePointDict[cells[0]] = station.Add(Charger(station, cells));
        }
        return root;
    }

    /// <summary>
    /// The street's centre is x = -7.15 - 3.75 - 2.5 = -13.4. The lower tile is 0.4 wider than the
    /// asphalt, which leaves a line of 0.2 along each edge. 54 / 2.4 is cut to 22 dashes, each 1.2
    /// long with an equal gap, and the last ends at 52, inside the street.
    /// </summary>
    private static Mesh BuildStreet()
    {
        const float Width = 5;
        const float Length = 54;
        const float DashPitch = 2.4f;
        var mesh = new MeshBuilder();
        return mesh.At(
                new(PumpX - 3.75f - Width / 2, 0, Layout.ChannelStartZ + 1),
                street =>
                    street
                        .Tile(new(0, RoadPaint.PavingY + 0.005f, Length / 2), new(Width + 0.4f, Length), RoadPaint.Line)
                        .Tile(new(0, RoadPaint.AsphaltY + 0.007f, Length / 2), new(Width, Length), RoadPaint.Lane)
                        .Each(
                            (int)(Length / DashPitch),
                            i =>
                                street.Tile(
                                    new(0.5f, RoadPaint.MarkingY, 1 + DashPitch * i),
                                    new(0.14f, 1.2f),
                                    RoadPaint.Line
                                )
                        )
            )
            .Build();
    }

    private static CarCharger Charger(SceneObject station, IReadOnlyList<MergePoint> cells)
    {
        var pump = station.AddChild(new Model(Pump, "Pump"));
        var dial = pump.AddChild(
            new Model(Dial, "Dial")
            {
                LocalPosition = new(0, 1.42f, 0.25f),
                LocalAngles = new(-24, 0, 0),
                Material = new() { Surface = DialFace },
            }
        );
        // Set slightly proud of the dark panel on the pump's front, so that the panel doesn't
        // cover it.
        var fuel = pump.AddChild(
            new Model(Fuel, "Gauge") { LocalPosition = new(0, 0.24f, -0.36f), Material = { Glow = 0.8f } }
        );
        var gauge = new Gauge(110, 26, Palette.Energy);
        var sign = pump.AddChild(new WorldCanvas { LocalPosition = Parked with { Z = -1.15f }, Children = { gauge } });
        // Added to the canvas and not to the gauge, so that hiding the gauge leaves the
        // component's own object active to show it again.
        sign.Add(new ShownWhileCharging(gauge));

        // Several fields are views of the parts made above: the bar inside the gauge, the dial's
        // renderer, and two BlendPose components that turn a blend amount into a pose. The fuel
        // track is linear, so height follows the amount evenly. The cells are copied into a new
        // list, and each template builds a new car when it is called.
        var charger = new CarCharger
        {
            chargerMDL = pump,
            parklotMDL = station.AddChild(new Model(Drive, "Drive") { CastsShadow = false }),
            dialTransform = dial,
            powerMeterRenderer = dial.Renderer,
            energyFillImage = gauge.Bar,
            pompRenderer = PlugOn(pump),
            fuelSkinnedMeshRenderer = fuel.Add(
                new BlendPose(Track.Scale(fuel, (0, new(1, 0, 1)), (BlendPose.Full, Vector3.One)).Eased(Ease.Linear))
            ),
            connectedMergePointList = [.. cells],
            carBlueprintList = [.. CarShape.All.Select(shape => (Template<Car>)(() => Visitor(shape)))],
        };

        var twinkles = dial.Emit(Vector3.Zero, WashEffects.Burst(Icons.Sparkle, 10, Palette.FullLine, Color.White));
        charger.onPowerMeterFilledEvent.Add(twinkles.Play);
        return charger;
    }

    /// <summary>
    /// Poses the plug between its place beside the pump and the car's side as the blend goes from 0
    /// to BlendPose.Full. The setter moves the plug and then stretches the cable to it, so they
    /// can't part.
    /// </summary>
    private static BlendPose PlugOn(SceneObject pump)
    {
        var plug = pump.AddChild(new Model(Plug, "Plug"));
        var cable = new Strut(pump, Outlet, 0.13f, Palette.Ink);
        return plug.Add(
            new BlendPose(
                new Track(
                    () => plug.LocalPosition,
                    place => cable.Reach(plug.LocalPosition = place),
                    (0, Outlet with { X = -0.52f }),
                    (BlendPose.Full, new(-1.25f, 0.8f, -0.25f))
                )
            )
        );
    }

    /// <summary>
    /// Makes one car that waits at Away, turned to face +x, the way it drives in. Clip names come
    /// from CarState, so they follow that enum if its members are renamed.
    /// </summary>
    private static Car Visitor(CarShape shape)
    {
        var figure = new CarFigure(shape, CarPaint.Clean())
        {
            LocalPosition = Away,
            LocalAngles = new(0, 90, 0),
            LocalScale = new(CarScale),
        };
        var animator = figure.Add(new Animator());
        // Created after the animator it refers to and before the clips, whose completion calls
        // need the car.
        var car = figure.Add(new Car { myAnimator = animator, chargeTime = 6 });
        // Arrival slows towards the bay and departure gathers speed, backing out without a turn
        // after a pause of 0.35. Idle pulses figure.Body rather than the figure, which keeps
        // CarScale untouched.
        animator.Clips.AddRange([
            new(nameof(CarState.Empty)),
            Clip(
                    nameof(CarState.GoToDestination),
                    DriveTime,
                    [Track.Position(figure, (0, Away), (DriveTime, Parked)).Eased(Ease.OutCubic)]
                )
                .Calling(DriveTime, car.GoToDestination_Complete),
            Clip(nameof(CarState.Idle), 0.8f, [Track.Size(figure.Body, (0, 1), (0.4f, 1.03f), (0.8f, 1))], loops: true),
            Clip(
                    nameof(CarState.ReturnFromDestination),
                    DriveTime,
                    [Track.Position(figure, (0.35f, Parked), (DriveTime, Away)).Eased(Ease.InQuad)]
                )
                .Calling(DriveTime, car.ReturnFromDestination_Complete),
        ]);
        return car;
    }

    private sealed class ShownWhileCharging(Gauge gauge) : Component
    {
        /// <summary>
        /// Checked anew on each call, so nothing needs to announce a change: a fill of exactly 0
        /// hides the gauge and anything above shows it.
        /// </summary>
        protected override void LateFrame() => gauge.IsActive = gauge.Bar.Fill > 0;
    }
}
