namespace TolvikGame.InGame.EnergySystem;

/// <summary>Keeps a line's door worth what the line's props earn in a cycle.</summary>
public sealed class EnergyLineController : Component
{
    public List<MergePoint> mergePointList = [];
    public required EnergyIncreaseDoor energyIncreaseDoor;

    private readonly List<Turbine> _cachedGetTurbineList = [];
    private TurbineIncomeSynchronicityManager? _incomeManager;
    private ClickBoostManager? _clickBoostManager;

    /// <summary>How much more often than usual the income comes while the bar's boost runs.</summary>
    private decimal BoostRatio =>
        _incomeManager is null || _clickBoostManager is not { CycleThresholdTime: > 0 }
            ? 1
            : (decimal)(_incomeManager.DeactivatedBoostThresholdTime / _clickBoostManager.CycleThresholdTime);

    public void SetEnergyDoor(MergePoint? point)
    {
        var income = 0m;
        foreach (var turbine in GetTurbineList())
        {
            if (!turbine.CanGetIncome)
                continue;
            turbine.SyncIncomeValue();
            income += turbine.IncomeValue;
        }
        energyIncreaseDoor.SetEnergyToAdd(income * BoostRatio);
    }

    public void SetEnergyDoor(MergePoint point, int level) => SetEnergyDoor(point);

    public void BoostStatusChangeForClickerBar(bool isBoosted) => SetEnergyDoor(null);

    /// <summary>The turbines on the line's watered cells. The list is reused by the next call.</summary>
    public List<Turbine> GetTurbineList()
    {
        _cachedGetTurbineList.Clear();
        foreach (var point in mergePointList)
        {
            if (
                point is { HasMergeable: true, isFullWater: true }
                && point.CurrentMergeable?.GetMergeable().GetTurbine() is { } turbine
            )
                _cachedGetTurbineList.Add(turbine);
        }
        return _cachedGetTurbineList;
    }

    protected override void WhenCreated()
    {
        _incomeManager = Singleton.Get<TurbineIncomeSynchronicityManager>();
        _clickBoostManager = Singleton.Get<ClickBoostManager>();
        _clickBoostManager?.OnBoostStatusChangeForClickerBar += BoostStatusChangeForClickerBar;
        foreach (var point in mergePointList)
        {
            point.OnMergeableFilledPoint += SetEnergyDoor;
            point.OnMergeableEmptiedPoint += SetEnergyDoor;
            point.OnWaterFilledPoint += SetEnergyDoor;
            point.OnWaterEmptiedPoint += SetEnergyDoor;

            // A new prop's cell is filled before the prop is told that it earns.
            point.OnPropStatusSet += SetEnergyDoor;
        }
    }

    protected override void WhenStarted() => SetEnergyDoor(null);
}
