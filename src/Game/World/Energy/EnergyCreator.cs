namespace TolvikGame.InGame.EnergySystem;

/// <summary>Sends energy pieces down the belt, the faster the more columns are open, and hands them to the carriers.</summary>
public sealed class EnergyCreator : Component
{
    private const float TutorialInterval = 0.5f;
    private const float TutorialSpeed = 8;
    private const float PathEndZ = -100;

    public required Template<EnergyPiece> energyPieceTemplate;

    /// <summary>In the order in which a piece passes them.</summary>
    public List<EnergyCarrier> energyCarriers = [];
    public required SceneObject spawnPoint;

    /// <summary>Close to the first carrier, so that a new player needn't wait for the first piece to come down the belt.</summary>
    public required SceneObject tutorialSpawnPoint;
    public int defaultPowerValue = 1;
    public required Animator animator;

    // Each of these has an entry for every index of the last open column.
    public List<float> times = [];
    public List<float> speeds = [];
    public List<float> carrierPullDurations = [];

    public required MultiplierPinController multiplierPinController;
    public float waitSecond = 1;

    private EnergyPath _energyPath = new([]);
    private EnergyPath _tutorialEnergyPath = new([]);
    private bool _isTutorialSpawnActive;
    private int _lineIndex;

    public bool IsFirstAreaCustomerArea => WorldRemoteKeys.IsFirstAreaDown.Value;

    /// <summary>The speed of the pieces that it sends out now.</summary>
    public float Speed => speeds[_lineIndex];

    public void ChangeWaitSecond(float seconds) => waitSecond = seconds;

    public void GenerateEnergy()
    {
        if (_isTutorialSpawnActive)
            Spawn(tutorialSpawnPoint, _tutorialEnergyPath, TutorialSpeed);
        Spawn(spawnPoint, _energyPath, Speed);
    }

    public void SetAfterTutorialSpawnPoint()
    {
        _isTutorialSpawnActive = false;
        SetLevel(_lineIndex);
    }

    public void SetAnimatorMotion(float value) => animator.SetFloat("motionTime", value);

    public void GetAvailableCarrier(int pathIndex, EnergyPiece piece)
    {
        if (energyCarriers.ElementAtOrDefault(pathIndex - 1) is not { isAvailable: true } carrier)
            return;
        piece.OnPathIndex -= GetAvailableCarrier;
        carrier.GetEnergyPiece(piece);
    }

    protected override void WhenCreated()
    {
        var gameManager = Singleton.Get<GameManager>();
        SetLevel(gameManager?.MultiplierPinSaveData.EnergyModeChargerOpenedLevel ?? 0);
        if (gameManager is { TutorialSaveData.IsTutorialComplete: false } && IsFirstAreaCustomerArea)
            StartTutorialSpawning();

        _energyPath = PathFrom(spawnPoint);
        _tutorialEnergyPath = PathFrom(tutorialSpawnPoint);
        multiplierPinController.OnNewChargerBuy += SetLevel;
        StartRoutine(KeepSpawning());
    }

    protected override void WhenDestroyed() => multiplierPinController.OnNewChargerBuy -= SetLevel;

    private void SetLevel(int level)
    {
        _lineIndex = level;
        ChangeWaitSecond(times[level]);
        foreach (var carrier in energyCarriers)
            carrier.PullDuration = carrierPullDurations[level];
    }

    /// <summary>Spawns at the tutorial point too, until the first regular piece has come that far.</summary>
    private void StartTutorialSpawning()
    {
        _isTutorialSpawnActive = true;
        ChangeWaitSecond(TutorialInterval);
        var travelTime = Vector3.Distance(spawnPoint.Position, tutorialSpawnPoint.Position) / speeds[0];
        Tween.AfterRealTime(travelTime, SetAfterTutorialSpawnPoint).BoundTo(this);
    }

    private EnergyPath PathFrom(SceneObject start) =>
        new([
            start.Position,
            .. energyCarriers.Select(carrier => carrier.CarryPoint.Position),
            spawnPoint.Position with
            {
                Z = PathEndZ,
            },
        ]);

    private IEnumerable<Wait> KeepSpawning()
    {
        while (true)
        {
            var motion = Tween.Value(0, 1, waitSecond, SetAnimatorMotion).BoundTo(this);
            yield return Wait.Seconds(waitSecond);
            motion.Kill();
            SetAnimatorMotion(0);
            GenerateEnergy();
        }
    }

    private void Spawn(SceneObject point, EnergyPath path, float speed)
    {
        var piece = energyPieceTemplate.Instantiate(point);
        piece.OnPathIndex += GetAvailableCarrier;
        piece.CreateNumber(
            MoneyUnitConverter.GetMoneyText(defaultPowerValue, "+", true, false),
            defaultPowerValue,
            true
        );
        piece.Init(path, path.path[^1], speed);
    }
}
