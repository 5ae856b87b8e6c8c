/*
 * Works out what one prop earns per cycle and pays it to the ScoreManager. The synchronicity
 * manager's OnGetIncome calls GetIncome, which refreshes IncomeValue and hands it to EarnMoney.
 * WhenCreated looks up the manager and the upgrade, and WhenEnabled needs that upgrade to follow
 * its level. The payout subscription lasts from creation to destruction, so CanGetIncome, not the
 * enabled state, decides whether a call pays.
 */
using System.Globalization;

namespace TolvikGame.InGame.TurbineSystem;

/// <summary>What a prop earns in one income cycle. The board decides when it may earn and turn.</summary>
public sealed partial class Turbine : Component
{
    private const decimal IncomePerUpgradeLevel = 0.01m;

    public int turbineLevel = 1;
    public required NewCostList relevantCostList;
    public FloatingNumber? dollarNumber;
    public Vector3 dollarParticleOffset;

    private bool _canGetIncome;
    private decimal _activeIncomeUpgradeMultiplier = 1;
    private decimal _defaultLineMultiplier = 1;
    private TurbineIncomeSynchronicityManager? _turbineIncomeSyncManager;
    private UpgradeData? _activeIncomeUpgrade;

    public int TurbineLevel => turbineLevel;
    public bool CanRotate { get; set; }
    public bool InTheInventory { get; set; }

    /// <summary>Money per cycle, as last worked out by <see cref="SyncIncomeValue"/>.</summary>
    public decimal IncomeValue { get; set; }

    /// <summary>The boost of a full line, never below 1. It reaches the income at the next sync.</summary>
    public decimal LineFilledMultiplier
    {
        get => _defaultLineMultiplier;
        set => _defaultLineMultiplier = Math.Max(value, 1);
    }

    /// <summary>While set, the prop is on the <see cref="MoneyTracker"/>'s books.</summary>
    public bool CanGetIncome
    {
        get => _canGetIncome;
        set
        {
            // Setting the same value again must not register the prop with the tracker twice.
            if (value == _canGetIncome)
                return;

            if (value)
            {
                // Synced first, so that the prop goes on the books with a current income.
                SyncIncomeValue();
                MoneyTracker.AddToMoneyTracker(this);
            }
            else
                MoneyTracker.RemoveFromMoneyTracker(this);
            _canGetIncome = value;
        }
    }

    public void SyncIncomeValue()
    {
        // An offer can raise the income but not lower it. NaN also fails the comparison and gives
        // 1, so it never reaches the cast, which would throw.
        var offer = OfferStatic.MoneyMultiplier > 1 ? (decimal)OfferStatic.MoneyMultiplier : 1;
        // A cost of 200 with an upgrade multiplier of 1.1, a line boost of 1.2 and an offer of 2
        // gives 528.
        IncomeValue =
            relevantCostList.GetCost(turbineLevel) * _activeIncomeUpgradeMultiplier * LineFilledMultiplier * offer;
    }

    /// <summary>
    /// Replaces the multiplier instead of compounding it, so repeated calls do no harm: level 25
    /// gives 1.25.
    /// </summary>
    public void SetActiveIncomeMultiplierLevel(int level) =>
        _activeIncomeUpgradeMultiplier = 1 + IncomePerUpgradeLevel * level;

    /// <summary>Pays this prop's share of a cycle, unless the energy system pays for all props at once.</summary>
    public void GetIncome(float currentCycleTime)
    {
        if (!CanGetIncome || PublisherExtension.HasEnergySystem)
            return;

        // Worked out again at each payout, because a changed boost, upgrade or offer does not
        // touch IncomeValue by itself.
        SyncIncomeValue();
        EarnMoney(IncomeValue, showNumber: true, sendEvent: true);
    }

    public void EarnMoney(decimal money, bool showNumber, bool sendEvent)
    {
        if (showNumber)
            dollarNumber?.Spawn(
                Owner.Position + dollarParticleOffset,
                MoneyUnitConverter.GetMoneyText(money, "", true, false)
            );
        Singleton.Get<ScoreManager>()?.IncreaseScore(money, sendEvent);
    }

    protected override void WhenCreated()
    {
        // Without a mergeable, or with an index that is not a whole number, the level set on the
        // component stands.
        if (int.TryParse(Owner.Find<MergeableObject>()?.MergeSetIndex, CultureInfo.InvariantCulture, out var level))
            turbineLevel = level;

        _turbineIncomeSyncManager = Singleton.Get<TurbineIncomeSynchronicityManager>();
        _turbineIncomeSyncManager?.OnGetIncome.Add(GetIncome);
        _activeIncomeUpgrade = Singleton.Get<UpgradeManager>()?.GetUpgradeData(UpgradeNames.ActiveIncome);
    }

    protected override void WhenEnabled()
    {
        if (_activeIncomeUpgrade is null)
            return;
        // Read on each enabling, since upgrades made while the component was disabled were not
        // heard.
        SetActiveIncomeMultiplierLevel(_activeIncomeUpgrade.UpgradeLevel);
        _activeIncomeUpgrade.OnUpgrade += SetActiveIncomeMultiplierLevel;
    }

    protected override void WhenDisabled()
    {
        _activeIncomeUpgrade?.OnUpgrade -= SetActiveIncomeMultiplierLevel;
        _cableOpenCloseTween?.Kill();
    }

    protected override void WhenDestroyed()
    {
        MoneyTracker.RemoveFromMoneyTracker(this);
        _turbineIncomeSyncManager?.OnGetIncome.Remove(GetIncome);
    }
}
