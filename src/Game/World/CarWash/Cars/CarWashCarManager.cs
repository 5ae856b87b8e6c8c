/*
 * Spawns cars at an interval while there are fewer than maxCarCount and the spawn point is clear.
 * EveryFrame runs the timer and calls CreateCar, which checks for room and leaves the rest to
 * SpawnCar. Each car reports its death through OnDeath, which takes it off the list and may allow
 * spawning again.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>Puts cars on the main road. They become its children, so it belongs on the land that moves.</summary>
public sealed class CarWashCarManager : ManagerBase
{
    public required List<Template<CarWashCar>> carWashCarBlueprintList;
    public required SceneObject carSpawnPoint;
    public required Spline splineComputer;
    public float carSpawnThreshold = 1;
    public int maxCarCount = 10;
    public LayerMask carLayerMask;
    public float carControlRadius;
    public float CarYPos;

    private readonly List<CarWashCar> _activeCarList = [];
    /// <summary>
    /// Only whether anything was hit matters to CreateCar, so two slots are enough.
    /// </summary>
    private readonly Collider?[] _hitColliders = new Collider?[2];
    private float _carSpawnTimer;
    private bool _canSpawnCar = true;
    private SpawnRate _blueprintRate = null!;

    public Spline MainRoad => splineComputer;
    public IReadOnlyList<CarWashCar> ActiveCars => _activeCarList;

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<CarWashCarManager>();
        // Gives each blueprint the same weight: three blueprints make [1, 1, 1].
        _blueprintRate = new([.. carWashCarBlueprintList.Select(_ => 1)]);
    }

    public void CreateCar()
    {
        if (Physics.OverlapSphere(carSpawnPoint.Position, carControlRadius, carLayerMask, _hitColliders) == 0)
            SpawnCar();
    }

    /// <summary>Starts a car down the main road without looking whether there is room.</summary>
    public CarWashCar SpawnCar()
    {
        var car = GetBlueprint().Instantiate(carSpawnPoint.Position, carSpawnPoint.Rotation, Owner);
        _activeCarList.Add(car);
        car.OnDeath.Add(CarDeath);
        car.InitializeMovement(MainRoad, CarWashCar.RoadLane.Mid);
        CheckAndSetCanCarSpawn();
        return car;
    }

    public Template<CarWashCar> GetBlueprint() => carWashCarBlueprintList[_blueprintRate.Get()];

    public void CheckAndSetCanCarSpawn() => _canSpawnCar = _activeCarList.Count < maxCarCount;

    public void CarDeath(CarWashCar car)
    {
        _activeCarList.Remove(car);
        CheckAndSetCanCarSpawn();
    }

    protected override void EveryFrame()
    {
        // While the road is full the timer stands still, because the first test short-circuits the
        // addition.
        if (!_canSpawnCar || (_carSpawnTimer += Time.Delta) < carSpawnThreshold)
            return;

        // Reset even if CreateCar then finds the spawn point blocked, so the next try comes a full
        // threshold later.
        _carSpawnTimer = 0;
        CreateCar();
    }
}
