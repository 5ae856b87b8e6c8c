namespace Millrace.Content;

/// <summary>Pays for the time away, with the offer to double it.</summary>
public static class OfflineIncome
{
    public static void AddTo(SceneAssembly scene) =>
        scene.Add(
            new OfflineIncomeManager
            {
                relatedUpgradeData = UpgradeCatalog.Current.OfflineIncome,
                offlineOffer = Popups.Current.Offline,
                relevantCostList = Economy.Current.OfflinePay,
            }
        );
}
