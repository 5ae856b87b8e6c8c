/*
 * Keeps the game's stored records, each in a SaveSlot that knows its key and two paths. Properties
 * expose the live records, which other code changes in place before calling the matching save
 * method. Loading passes each slot a check on whether the player finished the previous layout's
 * tutorial, which bears on migration. Resets write to the files and leave the records in memory
 * alone.
 */
using static TolvikCore.Saves.MigrateKeys;
using static TolvikCore.Saves.SavePathHelper;

namespace TolvikCore;

// The owner of a record changes it in place and asks for it to be saved.
public sealed partial class GameManager
{
    private readonly SaveSlot<CoreSaveData> _core = new(CoreKey, CorePath, CorePath2);
    private readonly SaveSlot<UpgradeSaveData> _upgrade = new(UpgradeKey, UpgradePath, UpgradePath2);
    private readonly SaveSlot<StoreSaveData> _store = new(StoreKey, StorePath, StorePath2);
    private readonly SaveSlot<ZoneSaveData> _zone = new(ZoneKey, ZonePath, ZonePath2);
    private readonly SaveSlot<RemoteSaveData> _remote = new(RemoteKey, RemotePath, RemotePath2);
    private readonly SaveSlot<MergeSaveData> _merge = new(MergeKey, MergePath, MergePath2);
    private readonly SaveSlot<MultiplierPinSaveData> _pins = new(
        MultiplierPinKey,
        MultiplierPinPath,
        MultiplierPinPath2
    );
    private readonly SaveSlot<TutorialSaveData> _tutorial = new(TutorialKey, TutorialSavePath, TutorialSavePath2);

    private CoreSaveData? _hasNotEnergySystemCoreSaveData;

    /// <summary>
    /// Each property asks its slot on every read instead of holding the record, so it gives
    /// whatever record the slot has at that moment.
    /// </summary>
    public CoreSaveData CoreSaveData => _core.Record;
    public UpgradeSaveData UpgradeSaveData => _upgrade.Record;
    public StoreSaveData StoreSaveData => _store.Record;
    public ZoneSaveData ZoneSaveData => _zone.Record;
    public RemoteSaveData RemoteSaveData => _remote.Record;
    public MergeSaveData MergeSaveData => _merge.Record;
    public MultiplierPinSaveData MultiplierPinSaveData => _pins.Record;
    public TutorialSaveData TutorialSaveData => _tutorial.Record;

    /// <summary>This run carried a player over from the previous layout.</summary>
    public bool IsMigratedHasEnergy => _core.WasMigrated;

    /// <summary>Until the score manager has read the stored balance, the variable doesn't hold the player's money.</summary>
    internal bool IsBalanceLoaded { get; set; }

    /// <summary>
    /// Adding a record means adding its slot, property, load, save and reset, and extending this
    /// method, SaveAllData and ResetAllSave by hand.
    /// </summary>
    public void LoadAllData()
    {
        LoadCoreSaveData();
        LoadUpgradeSaveData();
        LoadStoreSaveData();
        LoadZoneSaveData();
        LoadRemoteSaveData();
        LoadMergeSaveData();
        LoadMultiplierPinSaveData();
        LoadTutorialSaveData();
    }

    public void LoadCoreSaveData() => Load(_core);

    public void LoadUpgradeSaveData() => Load(_upgrade);

    public void LoadStoreSaveData() => Load(_store);

    public void LoadZoneSaveData() => Load(_zone);

    public void LoadRemoteSaveData() => Load(_remote);

    public void LoadMergeSaveData() => Load(_merge);

    public void LoadMultiplierPinSaveData() => Load(_pins);

    public void LoadTutorialSaveData() => Load(_tutorial);

    public void SaveAllData()
    {
        SaveCore();
        SaveUpgrade();
        SaveStore();
        SaveZone();
        SaveRemote();
        SaveMerge();
        // Until the tutorial is complete, a full save leaves the pin record unwritten;
        // SaveMultiplierPin called directly has no such condition.
        if (TutorialSaveData is { IsTutorialComplete: true })
            SaveMultiplierPin();
        SaveTutorial();
    }

    public void SaveCore()
    {
        // Before the balance is loaded, the variable doesn't hold the player's money, so the score
        // step is skipped and the record is saved with the balance it already has.
        if (IsBalanceLoaded)
            CalculateScoreForSave();
        _core.Save();
    }

    public void SaveUpgrade() => _upgrade.Save();

    public void SaveStore() => _store.Save();

    public void SaveZone() => _zone.Save();

    public void SaveRemote() => _remote.Save();

    public void SaveMerge() => _merge.Save();

    public void SaveMultiplierPin() => _pins.Save();

    public void SaveTutorial() => _tutorial.Save();

    /// <summary>Resets every stored record but the core one. Like each reset, it leaves memory as it is.</summary>
    public void ResetAllSave()
    {
        ResetUpgradeSave();
        ResetStoreSave();
        ResetZoneSave();
        ResetRemoteSave();
        ResetMergeSave();
        ResetMultiplierPinSave();
        ResetTutorialSave();
    }

    /// <summary>
    /// The slot calls ResetSaveData back with a record and a path. Since memory keeps the old
    /// values, a later SaveCore would write them to disk again.
    /// </summary>
    public void ResetCoreSave() => _core.ResetFiles(ResetSaveData);

    public void ResetUpgradeSave() => _upgrade.ResetFiles(ResetSaveData);

    public void ResetStoreSave() => _store.ResetFiles(ResetSaveData);

    public void ResetZoneSave() => _zone.ResetFiles(ResetSaveData);

    public void ResetRemoteSave() => _remote.ResetFiles(ResetSaveData);

    public void ResetMergeSave() => _merge.ResetFiles(ResetSaveData);

    public void ResetMultiplierPinSave() => _pins.ResetFiles(ResetSaveData);

    public void ResetTutorialSave() => _tutorial.ResetFiles(ResetSaveData, isCurrentFirst: true);

    /// <summary>
    /// Writes one given record to one given path, going around the slots; the log names only the
    /// record's type.
    /// </summary>
    public void ResetSaveData(BaseSaveData data, string path)
    {
        Log.Info(data.GetType().Name);
        new LocalDiskSaveManager(path).Save(data);
    }

    /// <summary>
    /// The class name in front is needed: the bare name would find this method first and call
    /// itself without end.
    /// </summary>
    public bool IsMigratedHasEnergySystem(string saveType) => MigrateKeys.IsMigratedHasEnergySystem(saveType);

    public void SetStatusMigratedHasEnergySystem(string saveType, bool status) =>
        MigrateKeys.SetStatusMigratedHasEnergySystem(saveType, status);

    /// <summary>Only a player who finished the previous layout's tutorial has progress worth carrying over.</summary>
    public bool GetOldTutorialCompleteForMigrateHasEnergySystem()
    {
        // Reads the old core file directly, not through the _core slot, and keeps the result, so
        // the disk is read at most once and later changes to that file aren't seen. A load that
        // gives null counts as a fresh record.
        _hasNotEnergySystemCoreSaveData ??= new LocalDiskSaveManager(CorePath).Load<CoreSaveData>() ?? new();
        return _hasNotEnergySystemCoreSaveData.TutorialComplete;
    }

    /// <summary>
    /// Callers add names to this list and then call SaveMerge; adding alone stores nothing on disk.
    /// </summary>
    public List<string> GetMergeAreaSaveList() => MergeSaveData.OpenedMergeAreaNameList;

    /// <summary>
    /// The check is handed over as a method, not as its result, so the old core file is read only
    /// if a slot asks.
    /// </summary>
    private void Load<T>(SaveSlot<T> slot)
        where T : BaseSaveData, new() => slot.Load(GetOldTutorialCompleteForMigrateHasEnergySystem);
}
