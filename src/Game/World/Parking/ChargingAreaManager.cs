/*
 * Runs the queue of a parking lot. New cars join carsOnQueue, and the first one waiting moves to
 * carsOnArea when fewer than four cars are there. When a car has charged, ChargingCompleted sends
 * it to the end point, and UpdateQueue moves the others up and admits the next. The isFull flags
 * of the points are shared with the cars, which set them when they are sent to a point.
 */
namespace TolvikGame.InGame.ParkingLot;

/// <summary>A parking lot: cars queue along a spline for the one space with a charger.</summary>
public sealed class ChargingAreaManager : Component
{
    private const float InitialCarsDelay = 0.5f;
    private const float MinSpawnDelay = 0.7f;
    private static readonly Vector3 OutOfSight = new(0, -50, 0);

    public required Spline chargingAreaSpline;
    public required EnergyModeCharger energyModeCharger;
    public required List<Template<ParkingLotCarMovement>> carTemplatesList;
    public required SceneObject carHolder;
    public float spawnRateSeconds;
    public float initialSpawnDelaySeconds;

    /// <summary>From the parking space backwards; at least four.</summary>
    public required List<QueuePoint> queuePointList;
    public required QueuePoint endQueuePoint;

    /// <summary>The cars that wait for a point.</summary>
    public readonly Queue<ParkingLotCarMovement> carsOnQueue = new();

    /// <summary>The cars that hold a point.</summary>
    public readonly List<ParkingLotCarMovement> carsOnArea = [];

    private readonly int _carLimit = 4;
    private readonly int _carsOnQueueLimit = 5;
    private bool _autoSpawnEnabled;
    private SpawnRate _carBlueprintRate = null!;

    public void AutoSpawnCars()
    {
        if (_autoSpawnEnabled || carsOnQueue.Count > _carsOnQueueLimit)
            return;

        _autoSpawnEnabled = true;
        Tween.AfterRealTime(InitialCarsDelay, InitialCarSpawns).BoundTo(this);
        // The minimum of 0.7 seconds puts the first regular spawn after the initial batch, which
        // comes at 0.5 seconds.
        initialSpawnDelaySeconds = Math.Max(initialSpawnDelaySeconds, MinSpawnDelay);
        CallRepeating(initialSpawnDelaySeconds, spawnRateSeconds, SpawnParkingLotCar);
    }

    public void StopAutoSpawnCars()
    {
        _autoSpawnEnabled = false;
        CancelCalls(SpawnParkingLotCar);
    }

    public void SpawnParkingLotCar() => SpawnInitialParkingLotCar(GetQueuePoint(), false);

    public void SpawnInitialParkingLotCar(QueuePoint? point, bool startsOnPoint)
    {
        // Tested before anything is created, so a full queue costs no car.
        if (carsOnQueue.Count >= _carsOnQueueLimit)
            return;

        // The car stays below the world until its positioner places it on the spline. The number
        // drawn is an index into the templates, which all have the same weight.
        var car = carTemplatesList[_carBlueprintRate.Get()].Instantiate(OutOfSight, Quaternion.Identity, carHolder);
        car.InitializeCar(energyModeCharger, chargingAreaSpline);
        car.OnChargingCompleted += ChargingCompleted;

        // A new car always joins the back, so it can neither jump the queue nor get lost.
        carsOnQueue.Enqueue(car);
        AdmitFirstWaiting(point, startsOnPoint);
    }

    public void InitialCarSpawns()
    {
        foreach (var point in queuePointList.Take(_carLimit))
            SpawnInitialParkingLotCar(point, true);
        UpdateQueue();
    }

    /// <summary>
    /// The list runs backwards from the parking space, so the first free point is the one nearest
    /// the charger. The result is null when all are taken.
    /// </summary>
    public QueuePoint? GetQueuePoint() => queuePointList.Find(static point => !point.isFull);

    public void UpdateQueue()
    {
        // Each car gives up its point before it looks for one, so it gets at worst its own back.
        // The order of the list matters: with point 0 free, the car on 1 takes 0, and then the car
        // on 2 takes 1.
        foreach (var car in carsOnArea)
        {
            car.qp?.isFull = false;
            car.MoveToQueuePoint(GetQueuePoint(), false);
        }
        AdmitFirstWaiting(GetQueuePoint(), false);
    }

    public void ChargingCompleted(ParkingLotCarMovement car)
    {
        car.OnChargingCompleted -= ChargingCompleted;
        car.MoveToQueuePoint(endQueuePoint, false);
        // Must come before UpdateQueue, which would otherwise call the leaving car back to a point
        // in the queue.
        carsOnArea.Remove(car);
        UpdateQueue();
    }

    protected override void WhenCreated()
    {
        // AutoSpawnCars leads to draws from these weights, so they are built first.
        _carBlueprintRate = new([.. carTemplatesList.Select(_ => 1)]);
        AutoSpawnCars();
    }

    private void AdmitFirstWaiting(QueuePoint? point, bool startsOnPoint)
    {
        // The limit is tested first, so that a car is taken off the queue only when there is room
        // for it. A car that was destroyed while it waited is dropped.
        if (carsOnArea.Count >= _carLimit || !carsOnQueue.TryDequeue(out var car) || !car.Exists())
            return;

        car.MoveToQueuePoint(point, startsOnPoint);
        carsOnArea.Add(car);
    }

    public sealed class QueuePoint
    {
        public string id = "";
        public bool isFull;

        /// <summary>Travelled along the lot's spline.</summary>
        public float distance;
    }
}

public sealed class ParkingLotCarChargeData : DataAsset
{
    public List<string> chargeCapacityList = [];
}
