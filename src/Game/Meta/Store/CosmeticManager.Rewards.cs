namespace TolvikCore.Essential.StoreSystem;

// The items that levels unlock, and the way to the next of them.
public sealed partial class CosmeticManager
{
    private readonly SortedDictionary<int, CosmeticData> _rewardDataDict = [];
    private int _maxLevel;

    /// <summary>With <see cref="CurrentPercent"/>, the last answer of the progress query.</summary>
    public CosmeticData? CurrentEndRewardedCosmeticData { get; private set; }
    public float CurrentPercent { get; private set; }

    private int LevelNumber => _gameManager?.CoreSaveData.LevelNumber ?? 0;

    /// <summary>Unlocks every reward whose level the player has finished.</summary>
    public void UnlockByLevel()
    {
        if (_gameManager is null)
            return;

        foreach (var costume in _costumeDataDict.Items.Where(IsEarned))
            UnlockCostume(costume, saveLast: false);
        foreach (var accessory in _accessoryDataDict.Items.Where(IsEarned))
            UnlockAccessory(accessory, saveLast: false);
    }

    public void UnlockCostume(CostumeData item, bool saveLast)
    {
        Unlock(_costumeDataDict, item, saveLast);
        SaveSpecificForCostume(item.CosmeticID, item.Flags);
    }

    public void UnlockAccessory(AccessoryData item, bool saveLast)
    {
        Unlock(_accessoryDataDict, item, saveLast);
        SaveSpecificForAccessory(item.CosmeticID, item.Flags);
    }

    public void SaveLastUnlockLevel() => _saveData.LastUnlockedCosmeticLevel = LevelNumber + 1;

    /// <summary>The reward of the level being played, if it has one.</summary>
    public CosmeticData? GetEndRewardCosmeticData() => _rewardDataDict.GetValueOrDefault(LevelNumber + 1);

    /// <param name="percent">The share of the way from the last unlock to this reward; -1 when none lies ahead.</param>
    public CosmeticData? GetNextEndRewardedCosmeticData(out float percent)
    {
        var active = LevelNumber + 1;
        var (level, item) = _rewardDataDict.FirstOrDefault(reward => reward.Key >= active);
        percent = -1;
        if (item is null)
            return null;

        var last = _saveData.LastUnlockedCosmeticLevel;
        CurrentPercent = percent = level == last ? 1 : Mathc.Map<float>(active, last, level, 0, 1);
        return CurrentEndRewardedCosmeticData = item;
    }

    public bool CheckOverMaxLevel() => LevelNumber >= _maxLevel;

    public bool CheckRefactorSavedValueCondition(CosmeticFlags flags) => !flags.allowed || flags.purchased;

    private bool IsEarned(CosmeticData item) => item.EndGameReward && item.EndGameRewardOrder <= LevelNumber;

    private void Unlock<T>(Wardrobe<T> wardrobe, T item, bool saveLast)
        where T : CosmeticData
    {
        wardrobe.Unlock(item);
        if (saveLast)
            SaveLastUnlockLevel();
    }

    private (Dictionary<string, bool> Enabled, Dictionary<string, int> Order) ReadEndGameText() =>
        CosmeticEncoder.TryGetVariationOrder(
            CosmeticRemoteKeys.EndGameRewardKey.Read(cosmeticResources.SetAndGetLocalEndGameRemoteKey())
        );

    /// <summary>Of two rewards for one level, the first holds the place.</summary>
    private void MapRewards(Dictionary<string, bool> isReward, Dictionary<string, int> order)
    {
        foreach (var item in _costumeDataDict.NotYetEarned().Concat<CosmeticData>(_accessoryDataDict.NotYetEarned()))
        {
            if (isReward.GetValueOrDefault(item.CosmeticID))
                _rewardDataDict.TryAdd(order[item.CosmeticID], item);
        }
        _maxLevel = _rewardDataDict.Keys.LastOrDefault();
    }
}
