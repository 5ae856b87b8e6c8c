using TolvikGame.InGame.Tutorial;
using static TolvikCore.Saves.MigrateKeys;
using static TolvikCore.Saves.SavePathHelper;

namespace TolvikCore;

// The owner of a record changes it in place and asks for it to be saved. A save only marks the record: at the end
// of the frame every marked record, the preferences among them, goes to the disk in one commit, together with the
// core record and its live balance and totals. So all that one action changes lands together, or none of it.
// Between actions the balance and totals are committed every few seconds. Losing focus and quitting commit at once,
// and CommitNow does so for anyone else who must know that the disk holds the records.
public sealed partial class GameManager
{
    /// <summary>Seconds between commits of the balance and the totals, which change without anyone saving.</summary>
    public float balanceCommitSeconds = 5;

    private double _lastBalanceCommit;

    private readonly SaveSlot<CoreSaveData> _coreSaveManager = new(CoreKey, CorePath, CorePath2);
    private readonly SaveSlot<UpgradeSaveData> _upgradeSaveManager = new(UpgradeKey, UpgradePath, UpgradePath2);
    private readonly SaveSlot<StoreSaveData> _storeSaveManager = new(StoreKey, StorePath, StorePath2);
    private readonly SaveSlot<ZoneSaveData> _zoneSaveManager = new(ZoneKey, ZonePath, ZonePath2);
    private readonly SaveSlot<RemoteSaveData> _remoteSaveManager = new(MigrateKeys.RemoteKey, RemotePath, RemotePath2);
    private readonly SaveSlot<MergeSaveData> _mergeSaveManager = new(MergeKey, MergePath, MergePath2);
    private readonly SaveSlot<MultiplierPinSaveData> _multiplierPinSaveManager = new(
        MultiplierPinKey,
        MultiplierPinPath,
        MultiplierPinPath2
    );
    private readonly SaveSlot<TutorialSaveData> _tutorialSaveManager = new(
        TutorialKey,
        TutorialSavePath,
        TutorialSavePath2
    );

    private CoreSaveData? _hasNotEnergySystemCoreSaveData;

    public CoreSaveData CoreSaveData => _coreSaveManager.Record;
    public UpgradeSaveData UpgradeSaveData => _upgradeSaveManager.Record;
    public StoreSaveData StoreSaveData => _storeSaveManager.Record;
    public ZoneSaveData ZoneSaveData => _zoneSaveManager.Record;
    public RemoteSaveData RemoteSaveData => _remoteSaveManager.Record;
    public MergeSaveData MergeSaveData => _mergeSaveManager.Record;
    public MultiplierPinSaveData MultiplierPinSaveData => _multiplierPinSaveManager.Record;
    public TutorialSaveData TutorialSaveData => _tutorialSaveManager.Record;

    /// <summary>This run carried a player over from the previous layout.</summary>
    public bool IsMigratedHasEnergy => _coreSaveManager.WasMigrated;

    /// <summary>Until the score manager has read the stored balance, the variable doesn't hold the player's money.</summary>
    internal bool IsBalanceLoaded { get; set; }

    /// <summary>Commits every marked record as one step and waits for the disk. False when something is unsaved.</summary>
    public static bool CommitNow() => Device.Saves.CommitNow();

    /// <summary>Some record of this layout was read from its file.</summary>
    private bool HasStoredRecords =>
        _coreSaveManager.WasStored
        || _upgradeSaveManager.WasStored
        || _storeSaveManager.WasStored
        || _zoneSaveManager.WasStored
        || _remoteSaveManager.WasStored
        || _mergeSaveManager.WasStored
        || _multiplierPinSaveManager.WasStored
        || _tutorialSaveManager.WasStored;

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
        ReportMissingRecords();
        SaveRepair.Apply(CoreSaveData, MergeSaveData);
    }

    public void LoadCoreSaveData() => Load(_coreSaveManager);

    public void LoadUpgradeSaveData() => Load(_upgradeSaveManager);

    public void LoadStoreSaveData() => Load(_storeSaveManager);

    public void LoadZoneSaveData() => Load(_zoneSaveManager);

    public void LoadRemoteSaveData() => Load(_remoteSaveManager);

    public void LoadMergeSaveData() => Load(_mergeSaveManager);

    public void LoadMultiplierPinSaveData() => Load(_multiplierPinSaveManager);

    public void LoadTutorialSaveData() => Load(_tutorialSaveManager);

    public void SaveAllData()
    {
        SaveCore();
        SaveUpgrade();
        SaveStore();
        SaveZone();
        SaveRemote();
        SaveMerge();
        if (TutorialSaveData is { IsTutorialComplete: true })
            SaveMultiplierPin();
        SaveTutorial();
    }

    public void SaveCore()
    {
        if (IsBalanceLoaded)
            CalculateScoreForSave();
        _coreSaveManager.Save();
    }

    public void SaveUpgrade() => _upgradeSaveManager.Save();

    public void SaveStore() => _storeSaveManager.Save();

    public void SaveZone() => _zoneSaveManager.Save();

    public void SaveRemote() => _remoteSaveManager.Save();

    public void SaveMerge() => _mergeSaveManager.Save();

    public void SaveMultiplierPin() => _multiplierPinSaveManager.Save();

    public void SaveTutorial() => _tutorialSaveManager.Save();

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

    public void ResetCoreSave() => _coreSaveManager.ResetFiles(ResetSaveData);

    public void ResetUpgradeSave() => _upgradeSaveManager.ResetFiles(ResetSaveData);

    public void ResetStoreSave() => _storeSaveManager.ResetFiles(ResetSaveData);

    public void ResetZoneSave() => _zoneSaveManager.ResetFiles(ResetSaveData);

    public void ResetRemoteSave() => _remoteSaveManager.ResetFiles(ResetSaveData);

    public void ResetMergeSave() => _mergeSaveManager.ResetFiles(ResetSaveData);

    public void ResetMultiplierPinSave() => _multiplierPinSaveManager.ResetFiles(ResetSaveData);

    /// <summary>The tutorial starts over, but the grants that it paid stay paid: the balance that holds them is kept.</summary>
    public void ResetTutorialSave() =>
        _tutorialSaveManager.ResetFiles(
            ResetSaveData,
            isCurrentFirst: true,
            () => new() { CurrentTutorialStep = TutorialGrants.PaidOf(TutorialSaveData?.CurrentTutorialStep ?? 0) }
        );

    public void ResetSaveData(BaseSaveData data, string path)
    {
        Log.Info(data.GetType().Name);
        new LocalDiskSaveManager(path).Save(data);
    }

    public bool IsMigratedHasEnergySystem(string saveType) => MigrateKeys.IsMigratedHasEnergySystem(saveType);

    public void SetStatusMigratedHasEnergySystem(string saveType, bool status) =>
        MigrateKeys.SetStatusMigratedHasEnergySystem(saveType, status);

    /// <summary>Only a player who finished the previous layout's tutorial has progress worth carrying over.</summary>
    public bool GetOldTutorialCompleteForMigrateHasEnergySystem()
    {
        _hasNotEnergySystemCoreSaveData ??= new LocalDiskSaveManager(CorePath).Load<CoreSaveData>() ?? new();
        return _hasNotEnergySystemCoreSaveData.TutorialComplete;
    }

    public List<string> GetMergeAreaSaveList() => MergeSaveData.OpenedMergeAreaNameList;

    private void CommitBalanceNowAndThen()
    {
        if (Time.RealNow < _lastBalanceCommit + balanceCommitSeconds)
            return;
        _lastBalanceCommit = Time.RealNow;
        SaveCore();
    }

    /// <summary>An unreadable record says so as it is set aside. A missing core record must say so too: it holds
    /// the progress that the others are judged by.</summary>
    private void ReportMissingRecords()
    {
        if (HasStoredRecords && _coreSaveManager is { WasStored: false, WasUnreadable: false, WasMigrated: false })
            Log.PlayerWarning(
                $"{Path.GetFileName(CorePath2)} is missing though other records are there: it starts afresh."
            );
    }

    private void Load<T>(SaveSlot<T> slot)
        where T : BaseSaveData, new() => slot.Load(GetOldTutorialCompleteForMigrateHasEnergySystem);
}
