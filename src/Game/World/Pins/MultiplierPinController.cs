namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>Owns the grid of pins, a row for each river level and a column for each charger, and opens it as it is bought.</summary>
public sealed partial class MultiplierPinController : ManagerBase
{
    private const float LandMoveTime = 1;
    private const float ShakeIntensity = 3;

    public required MultiplierPinDataRoot multiplierPinDataRoot;
    public required MultiplierPinExpandPriceData multiplierPinExpandPriceData;
    public required MultiplierPinUpgradeCostData multiplierPinUpgradeCostData;

    /// <summary>The far bank with all that stands on it, which moves when the river widens.</summary>
    public required SceneObject landTransform;
    public required SceneObject newChargerCanvasRoot;
    public required Button newChargerButton;
    public required Label newChargerText;

    /// <summary>The land's x for each river level.</summary>
    public SerializedDictionary<int, float> landUpgradePositionDict = [];

    /// <summary>The pins of each river level, from 1 upward, by column.</summary>
    public SerializedDictionary<int, ListClass<MultiplierPin>> pinDict = [];
    public List<NewChargerOpenClass> newChargerOpenList = [];

    private readonly List<MultiplierPin> _myPinList = [];
    private GameManager _gameManager = null!;
    private ScoreManager _scoreManager = null!;
    private Tween? _landTween;

    public event Action? OnRiverExpandStart;
    public event Action? OnRiverExpandEnd;

    /// <summary>Raised with the index of the column bought.</summary>
    public event Action<int>? OnNewChargerBuy;

    /// <summary>Raised with the new river level.</summary>
    public event Action<int>? OnRiverExpandBuy;

    public bool IsLandMoving => _landTween is { IsActive: true };

    private MultiplierPinSaveData Save => _gameManager.MultiplierPinSaveData;
    private int RiverLevel => Save.MultiplierAreaRiverLevel;
    private int LastOpenColumn => Save.EnergyModeChargerOpenedLevel;
    private List<MultiplierPin> FirstRow => pinDict[1].List;

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<MultiplierPinController>();
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        if (
            Singleton.Get<GameManager>() is not { } gameManager
            || Singleton.Get<ScoreManager>() is not { } scoreManager
        )
            return;

        (_gameManager, _scoreManager) = (gameManager, scoreManager);
        PinSaveRepair.Apply(Save, pinDict.Count, FirstRow.Count, GetMaxLevel());
        multiplierPinExpandPriceData.InitializeDict();
        BindPurchases();
        RiverUpgradeAnimation(RiverLevel, onStart: true);
        UpgradeMultiplierRiver(isRiver: false);
        foreach (var column in newChargerOpenList.Skip(LastOpenColumn + 1))
            column.CloseArea();
        CheckLocked(ignoreLand: true);
    }

    /// <summary>Opens the pins and columns that the save record allows.</summary>
    /// <param name="isRiver">Whether the land has to move aside for them.</param>
    public void UpgradeMultiplierRiver(bool isRiver)
    {
        if (!pinDict.ContainsKey(RiverLevel))
            return;

        OpenNewPins();
        RenewRiverOffer();
        RenewChargerOffer();
        if (isRiver)
            RiverUpgradeAnimation(RiverLevel, onStart: false);
        foreach (var column in newChargerOpenList.Take(LastOpenColumn + 1))
            column.OpenArea();
    }

    /// <param name="onStart">Puts the land in place at once.</param>
    public void RiverUpgradeAnimation(int riverLevel, bool onStart)
    {
        _landTween?.Complete();
        var x = landUpgradePositionDict[riverLevel];
        if (onStart)
        {
            landTransform.Position = landTransform.Position with { X = x };
            return;
        }

        Singleton.Get<StateDrivenCameraManager>()?.StartCameraShake(ShakeIntensity, LandMoveTime);
        _landTween = landTransform
            .MoveTo(Axis.X, x, LandMoveTime)
            .OnStart(() => OnRiverExpandStart?.Invoke())
            .OnComplete(() => OnRiverExpandEnd?.Invoke());
    }

    /// <summary>Shows the lock display on the next column to buy.</summary>
    /// <param name="ignoreLand">When false, the camera travels there too.</param>
    public void CheckLocked(bool ignoreLand)
    {
        FirstRow.ForEach(pin => pin.HideLockRoot());
        if (FirstRow.Find(pin => !pin.IsUnlocked) is not { } locked)
            return;

        locked.ShowLockRoot(RiverLevel);
        if (!ignoreLand)
            Singleton.Get<CameraAreaManager>()?.LandGameCamera(locked.Owner.Position.Z);
    }

    public void SaveMultiplierPin(MultiplierPin multiplierPin)
    {
        var entries = Save.MultiplierPinLevelData;
        for (var i = 0; i < entries.Count; i++)
        {
            if (Names(entries[i], multiplierPin))
                entries[i] = new PinSaveEntry(multiplierPin.pinName, multiplierPin.PinData.level).ToString();
        }
        _gameManager.SaveMultiplierPin();
    }

    public int GetMaxLevel() => multiplierPinDataRoot.GetMaxLevel();

    private static bool Names(string entry, MultiplierPin pin) => PinSaveEntry.Parse(entry)?.PinName == pin.pinName;

    private void OpenNewPins()
    {
        var newPins = Enumerable
            .Range(1, RiverLevel)
            .SelectMany(row => pinDict[row].List.Take(LastOpenColumn + 1))
            .Except(_myPinList)
            .ToList();
        _myPinList.AddRange(newPins);

        var entries = Save.MultiplierPinLevelData;
        foreach (var pin in newPins)
        {
            if (!entries.Exists(entry => Names(entry, pin)))
                entries.Add(new PinSaveEntry(pin.pinName, 1).ToString());
        }
        _gameManager.SaveMultiplierPin();

        multiplierPinDataRoot.InitializeDict();
        foreach (var pin in newPins)
            pin.Initialize(multiplierPinDataRoot.GetData(pin.pinName), multiplierPinUpgradeCostData);
    }
}
