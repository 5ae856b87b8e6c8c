using static Millrace.Content.RoadPlan;

namespace Millrace.Content;

/// <summary>What steers the cars: splines, and the triggers that hand a car from one to the next.</summary>
public static class WashRoads
{
    private const int QueueLength = 2;
    private const float LaneChangeZ = -8;
    private const float TripwireThickness = 0.1f;

    /// <summary>A station's move to its centre eases out over this distance from just the speed that cars arrive at.</summary>
    private const float ArrivalZ = -1.2f;

    /// <summary>
    /// No longer than the shortest wash step, so that a waiting car has always left before the station behind it
    /// sets down the next.
    /// </summary>
    private const float Patience = 2;

    /// <summary>Lays the roads under an object that has the space of the first column, and returns their spawner.</summary>
    public static CarWashCarManager Lay(SceneObject site, IReadOnlyList<StationBase> stations)
    {
        Physics.EnableContacts(Layers.Car, Layers.CarSensor);
        Physics.EnableContacts(Layers.Car, Layers.RoadDetector);

        site.Add(
            new RoadController
            {
                carWashCarDetectorEnter = site.Tripwire(InnerLaneX, EntryZ - 0.05f),
                carWashCarDetectorExit = site.Tripwire(0, ArrivalZ),
                targetComputer = site.Add(new Spline(EntryRoad)),
                targetLane = CarWashCar.RoadLane.Mid,
                queueCount = QueueLength,
                haveStation = true,
                stationBase = stations[0],
            }
        );
        site.Add(
            new CarWashCarLaneChanger
            {
                carDetector = site.Tripwire(InnerLaneX, LaneChangeZ),
                roadLane = CarWashCar.RoadLane.Right,
            }
        );
        site.Add(new CarWashCarDestroyer { carDetector = site.Tripwire(InnerLaneX, EndZ, width: 4 * LaneWidth) });
        site.Children.Add(stations.Select((_, column) => Fork(column, stations.ElementAtOrDefault(column + 1))));

        return site.AddChild(new SceneObject("Cars"))
            .Add(
                new CarWashCarManager
                {
                    carWashCarBlueprintList = WashCars.Templates,
                    carSpawnPoint = site.AddChild(
                        new SceneObject("Spawn point") { LocalPosition = MainRoad[0].Position }
                    ),
                    splineComputer = site.Add(new Spline(MainRoad)),
                    carLayerMask = LayerMask.Of(Layers.Car),
                    carControlRadius = CarShape.Length,
                }
            );
    }

    private static SceneObject Fork(int column, StationBase? next)
    {
        var fork = new SceneObject("Fork") { LocalPosition = new(0, 0, Layout.ColumnSpacing * column) };
        fork.Add(
            new RoadSwitcher
            {
                carWashCarDetectorEnter = fork.Tripwire(0, ForkZ - 0.03f),
                carWashCarDetectorMainRoadExit = fork.Tripwire(InnerLaneX, MergeZ + 0.2f),
                carWashCarDetectorStationRoadExit = next is null
                    ? null
                    : fork.Tripwire(0, Layout.ColumnSpacing + ArrivalZ),
                canCheckStation = next is not null,
                waitDuration = Patience,
                targetStation = next,
                mainToRoad = fork.Add(new Spline(Bypass)),
                stationRoad = fork.Add(new Spline(StationRoad)),
            }
        );

        // The approach is long enough for a passing car to stop behind one that was already over the line.
        fork.Add(
            new GiveWayLine
            {
                approach = fork.Zone(Layers.CarSensor, InnerLaneX, 2.5f, new(0.6f, 5.4f))
                    .Owner.Add(new CarWashCarVehicleCensor()),
                barrier = fork.Zone(Layers.Car, RoadEdgeX + 0.1f, BypassZ, new(TripwireThickness, 1)),
            }
        );
        return fork;
    }

    /// <summary>A detector that a car's nose touches when its centre is at the given place.</summary>
    private static CarWashCarDetector Tripwire(this SceneObject parent, float x, float z, float width = 0.4f) =>
        parent
            .Zone(Layers.RoadDetector, x, z + (CarShape.Length + TripwireThickness) / 2, new(width, TripwireThickness))
            .Owner.Add(new CarWashCarDetector());

    private static BoxCollider Zone(this SceneObject parent, int layer, float x, float z, Vector2 size) =>
        parent
            .AddChild(new SceneObject("Zone") { Layer = layer, LocalPosition = OnRoad(x, z) })
            .Add(new BoxCollider(new(size.X, 1, size.Y)));
}
