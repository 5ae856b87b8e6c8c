/*
 * Stores a flag for each listed save record in the preferences, 1 for moved and 0 for not, under a
 * name such as IsMigrated_CoreSaveData. ResetMigrate clears the flags together.
 */
namespace TolvikCore.Saves;

/// <summary>The preferences that tell, for each record, that its move from the previous layout is done.</summary>
public static class MigrateKeys
{
    public const string CoreKey = "CoreSaveData";
    public const string RemoteKey = "RemoteSaveData";
    public const string ZoneKey = "ZoneSaveData";
    public const string StoreKey = "StoreSaveData";
    public const string UpgradeKey = "UpgradeSaveData";
    public const string MergeKey = "MergeSaveData";
    public const string MultiplierPinKey = "MultiplierPinSaveData";
    public const string TutorialKey = "TutorialSaveData";
    public const string IsMigratedKey = "IsMigrated_";
    public const bool UseOldSave = false;

    public static bool IsMigratedHasEnergySystem(string saveType) =>
        Device.Preferences.GetInt(IsMigratedKey + saveType) != 0;

    public static void SetStatusMigratedHasEnergySystem(string saveType, bool status) =>
        Device.Preferences.SetInt(IsMigratedKey + saveType, status ? 1 : 0);

    /// <summary>Makes the next start migrate again.</summary>
    public static void ResetMigrate()
    {
        // Only the core flag is asked: while it is unset, the other flags stay as they are, even
        // those that are set.
        if (!IsMigratedHasEnergySystem(CoreKey))
            return;

        // A key left out of this array would keep its flag through a reset.
        string[] keys = [MergeKey, UpgradeKey, MultiplierPinKey, TutorialKey, RemoteKey, CoreKey, ZoneKey, StoreKey];
        foreach (var key in keys)
            SetStatusMigratedHasEnergySystem(key, false);
    }
}
