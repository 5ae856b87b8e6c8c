/*
 * Counts frame time toward the running cycle and, when it is full, totals the income, tells the
 * listeners and takes up the length chosen for the next cycle. The click boost and the speed
 * upgrade change only that next length, so a running cycle keeps the one it began with. A second
 * timer, independent of the cycle, reports the money gathered in TotalSessionMoney and clears it.
 * EndInitialization has to set the lengths and subscriptions before the cycles run as configured.
 */
namespace TolvikGame.InGame.TurbineSystem;

/// <summary>The clock of the economy: once a cycle it pays what the props earn.</summary>
public sealed partial class TurbineIncomeSynchronicityManager : ManagerBase
{
    private const float BoostedStep = 0.0075f;
    private const float NormalStep = 0.01f;
    private const float ShortestBoostedCycle = 0.75f;
    private const float ShortestNormalCycle = 1.5f;

    /// <summary>Raised once a cycle, with the cycle's length.</summary>
    public readonly Signal<float> OnGetIncome = new();

    private float _currentSyncTime;
    private float _thresholdTime = 1;
    /// <summary>
    /// The length that the next cycle will take; RunCycle copies it to _thresholdTime when a cycle
    /// ends.
    /// </summary>
    private float _cachedThresholdTime = 1;
    private float _activatedBoostThresholdTime = 1;
    private float _deactivatedBoostThresholdTime = 3;
    private ClickBoostManager? _clickBoostManager;
    private UpgradeData? _speedUpgrade;

    /// <summary>The length of the running cycle.</summary>
    public float ThreshHoldTime => _thresholdTime;
    public float ActivatedBoostThresholdTime => _activatedBoostThresholdTime;
    public float DeactivatedBoostThresholdTime => _deactivatedBoostThresholdTime;

    /// <summary>What the cycles have paid since the last transaction report.</summary>
    public decimal TotalSessionMoney { get; set; }
    public float SessionTimer { get; private set; }
    public float SessionThreshold => PublisherExtension.GetRemoteFloat("v3_transaction_tick_rate", 10);
    public bool HasEnergySystem => PublisherExtension.HasEnergySystem;

    public override void EndInitialization()
    {
        // Both base lengths must be in place before SetMinusTimers, which subtracts from them.
        _deactivatedBoostThresholdTime = PublisherExtension.GetRemoteFloat("v3_turbine_normal_money_spawn_rate", 2.5f);
        _activatedBoostThresholdTime = PublisherExtension.GetRemoteFloat("v3_turbine_boosted_money_spawn_rate", 1.5f);

        _clickBoostManager = Singleton.Get<ClickBoostManager>();
        _clickBoostManager?.isClickBoostActive.OnValueChanged += ChooseNextCycle;

        _speedUpgrade = Singleton.Get<UpgradeManager>()?.GetUpgradeData(UpgradeNames.TurbineSpeed);
        _speedUpgrade?.OnUpgrade += RemoveMinusTimers;
        // Applies the level already owned in one go; each later upgrade takes off one more step
        // through RemoveMinusTimers.
        SetMinusTimers(_speedUpgrade?.UpgradeLevel ?? 0);
        // Taken over directly, or the first cycle would run at the field's initial length of 1.
        _thresholdTime = _cachedThresholdTime;

        InitializeRotor();
    }

    /// <summary>Shortens both cycles by this many steps of the speed upgrade.</summary>
    public void SetMinusTimers(int upgradeLevel)
    {
        // Subtracts from the current length, not the base, so calls add up and must pass only
        // steps not yet applied. From 1.5, ten steps give 1.425, and about a hundred reach the
        // floor of 0.75.
        _activatedBoostThresholdTime = Math.Max(
            _activatedBoostThresholdTime - BoostedStep * upgradeLevel,
            ShortestBoostedCycle
        );
        _deactivatedBoostThresholdTime = Math.Max(
            _deactivatedBoostThresholdTime - NormalStep * upgradeLevel,
            ShortestNormalCycle
        );
        ChooseNextCycle(_clickBoostManager?.IsClickBoostActive ?? false);
    }

    /// <summary>Shortens both cycles by one more step, whatever the level.</summary>
    public void RemoveMinusTimers(int level) => SetMinusTimers(1);

    protected override void EveryFrame()
    {
        TurnRotor();
        // Runs before the cycle, so when both fall due in one frame, that cycle's money goes into
        // the next report.
        ReportIncome();
        RunCycle();
    }

    protected override void WhenDisabled()
    {
        _speedUpgrade?.OnUpgrade -= RemoveMinusTimers;
        _clickBoostManager?.isClickBoostActive.OnValueChanged -= ChooseNextCycle;
    }

    private void ChooseNextCycle(bool isBoosted) =>
        _cachedThresholdTime = isBoosted ? _activatedBoostThresholdTime : _deactivatedBoostThresholdTime;

    private void RunCycle()
    {
        _currentSyncTime += Time.Delta;
        if (_currentSyncTime < _thresholdTime)
            return;

        // The overrun is dropped: a cycle of 2.5 that ends at 2.52 starts again from 0, and one
        // long frame pays a single cycle.
        _currentSyncTime = 0;
        var total = MoneyTracker.GetTotalIncome();
        TotalSessionMoney = ScoreManager.Add(TotalSessionMoney, total);
        // Raised before the next length is taken up, so listeners get the length of the cycle that
        // has just ended.
        OnGetIncome.Raise(_thresholdTime);
        _thresholdTime = _cachedThresholdTime;
        // The total counts toward the report either way, but raises the score here only with the
        // energy system.
        if (HasEnergySystem)
            Singleton.Get<ScoreManager>()?.IncreaseScore(total, true);
    }

    private void ReportIncome()
    {
        SessionTimer += Time.Delta;
        if (SessionTimer < SessionThreshold)
            return;

        SessionTimer = 0;
        if (Singleton.Get<ScoreManager>() is { } score)
            PublisherEvents.TolvikTransactionEvent(
                TransactionKeys.MoneyTypeDollar,
                TotalSessionMoney,
                score.GameScore.Value,
                "Income_AllProps"
            );
        // Cleared along with the timer, so no payment is reported twice.
        TotalSessionMoney = 0;
    }
}
