/*
 * Holds the texts, level limits and cost lists of the upgrades as UpgradeData objects. They are
 * made once per catalog, and UpgradePanel passes the same objects to the manager and to the tiles.
 */
namespace Millrace.Content;

/// <summary>The three upgrades, as authored.</summary>
public sealed class UpgradeCatalog
{
    public static UpgradeCatalog Current => Run.State<UpgradeCatalog>();

    /// <summary>
    /// An initialized property, not a computed one: written with an arrow it would make a new
    /// object at each read, and the manager and the tile would no longer share one.
    /// </summary>
    public UpgradeData ActiveIncome { get; } =
        new()
        {
            upgradeName = UpgradeNames.ActiveIncome,
            title = "Income",
            description = "Every wheel earns more",
            icon = Icons.Coin,
            maxLevel = 300,
            useExponentialGrowth = true,
            relevantCostList = Economy.Current.ActiveIncomeCost,
            upgradeLevelPrefix = "Lv ",
            upgradeEffectPrefix = "+",
            upgradeEffectSuffix = "%",
        };

    /// <summary>
    /// At the 0.01 seconds a level that UpgradePanel sets, 100 levels come to one second.
    /// </summary>
    public UpgradeData TurbineSpeed { get; } =
        new()
        {
            upgradeName = UpgradeNames.TurbineSpeed,
            title = "Speed",
            description = "Wheels pay out sooner by",
            icon = Icons.Wheel,
            maxLevel = 100,
            useExponentialGrowth = true,
            relevantCostList = Economy.Current.TurbineSpeedCost,
            upgradeLevelPrefix = "Lv ",
            upgradeEffectSuffix = " s",
        };

    public UpgradeData OfflineIncome { get; } =
        new()
        {
            upgradeName = UpgradeNames.OfflineIncome,
            title = "Night shift",
            description = "Earn while you are away",
            icon = Icons.Clock,
            maxLevel = 40,
            useExponentialGrowth = true,
            relevantCostList = Economy.Current.OfflineIncomeCost,
            upgradeLevelPrefix = "Lv ",
            upgradeEffectSuffix = "/h",
        };
}
