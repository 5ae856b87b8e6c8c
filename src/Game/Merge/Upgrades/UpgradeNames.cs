namespace TolvikGame.InGame.UpgradeSystem;

/// <summary>The names by which upgrades are found and saved.</summary>
public static class UpgradeNames
{
    public const string ActiveIncome = "ActiveIncome";
    public const string TurbineSpeed = "TurbineSpeed";
    public const string OfflineIncome = "OfflineIncome";
}
