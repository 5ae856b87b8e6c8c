using System.Globalization;

namespace TolvikGame.InGame.UpgradeSystem;

/// <summary>A levelled boost as authored. The <see cref="UpgradeManager"/> plays on a copy.</summary>
public sealed class UpgradeData : DataAsset
{
    public required string upgradeName;
    public int level;
    public int maxLevel;
    public float beginCost;
    public float costIncreaseValue;
    public string title = "";
    public string description = "";
    public Sprite? icon;
    public string upgradeLevelPrefix = "";
    public string upgradeLevelSuffix = "";
    public string upgradeCostPrefix = "";
    public string upgradeCostSuffix = "";
    public string upgradeEffectPrefix = "";
    public string upgradeEffectSuffix = "";
    public InGameCostList? myCostList;
    public NewCostList? relevantCostList;

    /// <summary>Prices come from <see cref="relevantCostList"/> in place of the linear rule.</summary>
    public bool useExponentialGrowth;

    // A table for working out prices while authoring; play never reads it.
    public float exponentialGrowthValue;
    public string baseCost = "0";
    public List<string> costList = [];
    public bool useSpecificCost;

    private float _currentCost;

    /// <summary>Raised with the new level after every rise.</summary>
    public event Action<int>? OnUpgrade;

    public string UpgradeName => upgradeName;
    public string Title => title;
    public string Description => description;
    public Sprite? Icon => icon;
    public string UpgradeLevelPrefix => upgradeLevelPrefix;
    public string UpgradeLevelSuffix => upgradeLevelSuffix;
    public string UpgradeCostPrefix => upgradeCostPrefix;
    public string UpgradeCostSuffix => upgradeCostSuffix;
    public string UpgradeEffectPrefix => upgradeEffectPrefix;
    public string UpgradeEffectSuffix => upgradeEffectSuffix;

    public int UpgradeLevel
    {
        get => level;
        set => level = value;
    }

    public int MaxLevel
    {
        get => maxLevel;
        set => maxLevel = value;
    }

    public bool IsMaxed => level >= maxLevel;

    /// <summary>The price of the next level.</summary>
    public decimal Cost =>
        useExponentialGrowth && relevantCostList is { } curve ? curve.GetCost(level + 1) : (decimal)_currentCost;

    public void Upgrade()
    {
        level++;
        SyncCurrentCost();
        OnUpgrade?.Invoke(level);
    }

    public void SyncCurrentCost() => _currentCost = beginCost + costIncreaseValue * level;

    /// <summary>A copy with a level and listeners of its own.</summary>
    public UpgradeData GetCopy()
    {
        var copy = (UpgradeData)MemberwiseClone();
        copy.costList = [.. costList];
        copy.OnUpgrade = null;
        return copy;
    }

    /// <summary>Gives the authoring table one entry for each level.</summary>
    public void Validate()
    {
        if (useExponentialGrowth && costList.Count != maxLevel)
            costList = [.. Enumerable.Repeat("1000", maxLevel)];
    }

    public void CalculateExponentialCosts()
    {
        for (var i = 0; i < costList.Count; i++)
            costList[i] = GetCost(i);
    }

    /// <summary>The authoring table's amount for a level, as a whole number.</summary>
    public string GetCost(int forLevel)
    {
        var ratio = (decimal)exponentialGrowthValue;
        var start = decimal.Parse(useSpecificCost ? costList[forLevel] : baseCost, CultureInfo.InvariantCulture);
        var cost = start * (Mathc.Pow(ratio, forLevel) - Mathc.Pow(ratio, forLevel + 1) / (1 - ratio));
        return cost.ToString("F0", CultureInfo.InvariantCulture);
    }
}
