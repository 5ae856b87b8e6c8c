/*
 * Gives each column's plain charger a small drive-through: cars leave a garage, queue along one
 * lane, charge in a bay and return by the other lane. Build makes one lot per column and hands it
 * to CarWash with that charger. Distances are measured on Path, while each lot has its own Spline
 * for its cars; both are made from Route, and the distances hold only while that is so. Loop,
 * Route and Path each read the one before, so they must stay in that order.
 */
using static Millrace.Content.RoadPlan;

namespace Millrace.Content;

/// <summary>With the car-wash theme off: a loop from a garage past each plain charger and back.</summary>
public static class ParkingLots
{
    /// <summary>Where the garage begins, in the space of a column. Beyond it cars are out of sight.</summary>
    public const float GarageX = 11;

    private const float LaneZ = 2.2f;
    private const float Bend = 1.8f;
    /// <summary>
    /// The loop begins and ends in the middle of the garage, which runs from x = 11 to 15, so cars
    /// come and go unseen.
    /// </summary>
    private const float InsideX = GarageX + 2;

    /// <summary>
    /// In order of travel: out along z = -2.2, round a bend of 1.8, through the bay at x = 0, and
    /// back along z = 2.2. The straight part at the bay runs only from z = -0.4 to 0.4, with the
    /// parking place at its middle.
    /// </summary>
    private static readonly SplinePoint[] Loop =
    [
        Knot(InsideX, -LaneZ, -Vector3.UnitX),
        Knot(Bend, -LaneZ, -Vector3.UnitX),
        Ahead(0, Bend - LaneZ),
        Ahead(0, LaneZ - Bend),
        Knot(Bend, LaneZ, Vector3.UnitX),
        Knot(InsideX, LaneZ, Vector3.UnitX),
    ];

    /// <summary>Cars that wait for a place do so at the start of the spline, far below the garage.</summary>
    private static readonly SplinePoint[] Route = [new(new(InsideX + 1, -50, -LaneZ), Vector3.UnitY), .. Loop];
    private static readonly SplinePath Path = new(Route);

    /// <summary>How far behind the parking space each car stands; the first gap is wider for the bend.</summary>
    private static readonly float[] Places = [0, 3.9f, 7.1f, 10.3f];

    /// <summary>
    /// The coloured tile and the painted bay share the size 1.9 by 3.1 and must change together.
    /// The tile lies 0.007 above the asphalt, so that the two surfaces do not flicker through each
    /// other.
    /// </summary>
    private static readonly Mesh Ground = new MeshBuilder()
        .Paving(Meadow.Plot(QuayX, GarageX + 1, -Layout.ColumnSpacing / 2, Layout.ColumnSpacing / 2))
        .Driveway(Loop)
        .Tile(new(0, RoadPaint.AsphaltY + 0.007f, 0), new(1.9f, 3.1f), Palette.Buy)
        .Bay(new(1.9f, 3.1f), RoadPaint.Line)
        .Arrow(7.3f, -LaneZ, -90)
        .Arrow(4, LaneZ, 90)
        .Arrow(8, LaneZ, 90)
        .Build();

    /// <summary>
    /// The hose ends at x = -0.95, the edge of the 1.9 wide bay. The flower beds reach 0.8 either
    /// side of the middle line, clear of both lanes.
    /// </summary>
    private static readonly Mesh Buildings = new MeshBuilder()
        .FlowerBed(new(4, 0, 0), new(2.6f, 1.6f))
        .FlowerBed(new(7.6f, 0, 0), new(2.6f, 1.6f))
        .Hose(
            [
                new(-2.9f, 0.5f, 0.7f),
                new(-2.4f, 0.12f, 0.85f),
                new(-1.9f, 0.1f, 0.75f),
                new(-1.4f, 0.1f, 0.3f),
                new(-0.95f, 0.15f, 0.2f),
            ],
            0.09f,
            Palette.Ink
        )
        .At(
            new(GarageX + 2, 0, 0),
            garage =>
                garage
                    .Box(new(0, 0.85f, 0), new(4, 1.7f, 6.7f), Palette.Paper, 0.1f)
                    .Box(new(0, 1.8f, 0), new(4.3f, 0.26f, 6.9f), Palette.Stone, 0.1f)
                    .Box(new(0, 1.86f, 0), new(3.8f, 0.26f, 6.4f), Palette.Grass, 0.08f)
                    .Scatter(Meadow.Plot(0.5f, 1.6f, -2.8f, 2.8f), 1.1f, Meadow.Verge, 2)
                    .Each(
                        3,
                        i =>
                            garage.Box(
                                new(-0.8f, 2.08f, 2 * (i - 1)),
                                new(1.4f, 0.14f, 1.7f),
                                Color.Hex(0x3F6F9A),
                                0.04f
                            )
                    )
                    .Each(
                        4,
                        i => garage.Box(new(2, 1, 1.5f * (i - 1.5f)), new(0.08f, 0.6f, 1), Color.Hex(0x3F6F9A), 0.03f)
                    )
        )
        .Build();

    public static void Build(EnergyWorld energy)
    {
        foreach (var (index, column) in energy.Columns.Index())
            CarWash.OpenWith(column.PlainCharger, Lot(index, column.PlainCharger));
    }

    private static SceneObject Lot(int column, EnergyModeCharger charger)
    {
        var lot = Site("Parking lot", column);
        lot.Children.Add([new Model(Ground, "Ground") { CastsShadow = false }, new Model(Buildings, "Garage")]);
        // The distance of the bay along the whole route, hidden climb included. Places are counted
        // back from it: the last, 10.3 behind, falls at about x = 9 on the way in, still in front
        // of the garage.
        var space = Path.Project(OnRoad(0, 0));
        lot.Add(
            new ChargingAreaManager
            {
                chargingAreaSpline = lot.Add(new Spline(Route)),
                energyModeCharger = charger,
                carTemplatesList =
                [
                    .. CarShape.All.Select(shape => (Template<ParkingLotCarMovement>)(() => LotCar(shape))),
                ],
                carHolder = lot.AddChild(new SceneObject("Cars")),
                spawnRateSeconds = 4,
                initialSpawnDelaySeconds = 2,
                queuePointList =
                [
                    .. Places.Select(behind => new ChargingAreaManager.QueuePoint
                    {
                        id = behind == 0 ? ParkingLotCarMovement.PARKING_QUEUE_POINT_LITERAL : "queue",
                        distance = space - behind,
                    }),
                ],
                endQueuePoint = new() { id = ParkingLotCarMovement.END_QUEUE_POINT_LITERAL, distance = Path.Length },
            }
        );
        return lot;
    }

    /// <summary>
    /// Each call makes a whole new car, so the handlers below act on that car's own sign. Its from
    /// value is the distance at which the loop begins, past the climb from y = -50.
    /// </summary>
    private static ParkingLotCarMovement LotCar(CarShape shape)
    {
        var figure = new CarFigure(shape, CarPaint.Clean()) { LocalPosition = BelowRideHeight };
        var (label, gauge) = (new Caption { Offset = new(0, 40) }, new Gauge(110, 30, Palette.FullLine));
        var sign = new WorldCanvas
        {
            LocalPosition = new(1.4f, -0.6f, 0),
            IsActive = false,
            Children = { gauge, label },
        };
        var root = new SceneObject(shape.Name) { Children = { figure, sign } };
        var car = root.Add(
            new ParkingLotCarMovement
            {
                splinePositioner = root.Add(new SplinePositioner()),
                speed = 3.5f,
                from = Path.Project(Loop[0].Position),
                chargingDuration = CarWash.ChargingDuration,
                modelRoot = figure,
                energyText = label,
                textParent = label,
                visualizeImage = gauge.Bar,
            }
        );
        // The sign shows only when the id is the parking literal, so a stop in the queue, or no
        // point at all, leaves it hidden.
        car.OnAtDistance += () => sign.IsActive = car.qp?.id == ParkingLotCarMovement.PARKING_QUEUE_POINT_LITERAL;
        car.OnChargingCompleted += _ => sign.IsActive = false;
        return car;
    }
}
