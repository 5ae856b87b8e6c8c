/*
 * Joins three sources into the live items of the store: the authored catalogue, the player's save
 * and the remote texts. StartInitialization builds one wardrobe per kind, and almost everything
 * else goes through those two, so it has to run first. Changes go to a live copy, to its text
 * entry in the save record, or to both, and SaveAll then hands the record to the game manager.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>What the player owns and wears: the catalogue, with the save and the remote texts laid over it.</summary>
public sealed partial class CosmeticManager : ManagerBase
{
    public required CosmeticResources cosmeticResources;
    public bool IsInit;

    /// <summary>
    /// Stands in when there is no GameManager; the store then works in memory and SaveAll does
    /// nothing.
    /// </summary>
    private StoreSaveData _saveData = new();
    private GameManager? _gameManager;
    private Wardrobe<CostumeData> _costumeDataDict = null!;
    private Wardrobe<AccessoryData> _accessoryDataDict = null!;

    public event Action<CostumeData>? OnChangeCurrentCostume;
    public event Action<AccessoryData>? OnChangeAccessoryCostume;

    public CosmeticResources CosmeticResources => cosmeticResources;

    public override void Construct() => MakeSingleton<CosmeticManager>();

    public override void StartInitialization()
    {
        _gameManager = Singleton.Get<GameManager>();
        _saveData = _gameManager?.StoreSaveData ?? _saveData;
        // Must come before the wardrobes are built: they keep these list instances and edit them
        // in place, so a list swapped in later would miss their changes.
        _saveData.CostumeList = CosmeticEncoder.Repair(_saveData.CostumeList);
        _saveData.AccessoryList = CosmeticEncoder.Repair(_saveData.AccessoryList);

        var (costumes, accessories) = (cosmeticResources.CostumeContainer, cosmeticResources.AccessoryContainer);
        _costumeDataDict = new("Costume", costumes.CostumeDataList, costumes.DefaultCostumeData, _saveData.CostumeList);
        _accessoryDataDict = new(
            "Accessory",
            accessories.AccessoryDataList,
            accessories.DefaultAccessoryData,
            _saveData.AccessoryList
        );
        // Rewards are picked from the save before NormaliseEntries merges catalogue flags into it;
        // afterwards an item authored as unlocked would no longer count as still to be earned.
        var (isReward, order) = ReadEndGameText();
        MapRewards(isReward, order);

        _saveData.CurrentCostume = _costumeDataDict.KnownOrDefault(_saveData.CurrentCostume);
        _saveData.CurrentAccessory = _accessoryDataDict.KnownOrDefault(_saveData.CurrentAccessory);
        _costumeDataDict.NormaliseEntries();
        _accessoryDataDict.NormaliseEntries();

        // Only costumes take their level from the end-game text; accessories keep the catalogue's.
        foreach (var costume in _costumeDataDict.ApplyRemote(CosmeticRemoteKeys.CostumeKey, costumes))
        {
            // A costume that the end-game text leaves out keeps its authored reward flag and
            // level.
            if (order.TryGetValue(costume.CosmeticID, out var level))
                (costume.EndGameReward, costume.EndGameRewardOrder) = (isReward[costume.CosmeticID], level);
        }
        _accessoryDataDict.ApplyRemote(CosmeticRemoteKeys.AccessoryKey, accessories);

        // Stores the normalised entries even when no reward is earned, since UnlockByLevel saves
        // only per unlocked item.
        SaveAll();
        // Runs last because it tests the levels just set: with LevelNumber 5, a reward of order 5
        // is unlocked and one of order 6 is not.
        UnlockByLevel();
    }

    /// <summary>
    /// More than a read: listing also copies saved progress onto the live items.
    /// </summary>
    public List<CostumeData> GetCostumeDataList() => _costumeDataDict.List();

    public List<AccessoryData> GetAccessoryDataList() => _accessoryDataDict.List();

    public CostumeData? GetCurrentCostumeData() => _costumeDataDict.Find(_saveData.CurrentCostume);

    public AccessoryData? GetCurrentAccessoryData() => _accessoryDataDict.Find(_saveData.CurrentAccessory);

    public CostumeData? GetSpecificCostumeData(string name) => _costumeDataDict.Find(name);

    public AccessoryData? GetSpecificAccessoryData(string name) => _accessoryDataDict.Find(name);

    public void PurchaseCostume(CostumeData item)
    {
        item.flags.purchased = true;
        SaveSpecificForCostume(item.CosmeticID, item.Flags);
    }

    public void PurchaseAccessory(AccessoryData item)
    {
        item.flags.purchased = true;
        SaveSpecificForAccessory(item.CosmeticID, item.Flags);
    }

    public void ChangeCurrentCostume(string name)
    {
        // An unknown name changes nothing, raises no event and saves nothing.
        if (_costumeDataDict.Find(name) is not { } costume)
            return;
        _saveData.CurrentCostume = name;
        // The record is already updated, so a listener that asks for the current costume gets the
        // new one.
        OnChangeCurrentCostume?.Invoke(costume);
        SaveAll();
    }

    public void ChangeCurrentAccessory(string name)
    {
        if (_accessoryDataDict.Find(name) is not { } accessory)
            return;
        _saveData.CurrentAccessory = name;
        OnChangeAccessoryCostume?.Invoke(accessory);
        SaveAll();
    }

    /// <summary>
    /// Replaces only the saved entry, not the live copy's flags. The entry moves to the end, which
    /// also puts the item last among those that List ranks equally.
    /// </summary>
    public void SaveSpecificForCostume(string name, CosmeticFlags flags)
    {
        _costumeDataDict.Rewrite(name, flags);
        SaveAll();
    }

    public void SaveSpecificForAccessory(string name, CosmeticFlags flags)
    {
        _accessoryDataDict.Rewrite(name, flags);
        SaveAll();
    }

    public void SaveAll() => _gameManager?.SaveStore();
}
