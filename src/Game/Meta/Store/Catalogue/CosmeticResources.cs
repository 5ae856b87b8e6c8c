/*
 * Holds the authored costumes and accessories and turns them into the texts that describe them.
 * The manager and its wardrobes hand those texts to the remote keys as local defaults and parse
 * whatever Read returns. Each container writes the flags and costs of its own items, while the
 * end-game text spans both kinds, costumes first. The wardrobes copy the listed items at start, so
 * later progress lands on the copies.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>The store's keys; each defaults to the text that reproduces the catalogue as authored.</summary>
public static class CosmeticRemoteKeys
{
    public static readonly AuthoredRemoteString CostumeKey = new("v1_shop_costume_property");
    public static readonly AuthoredRemoteString AccessoryKey = new("v1_shop_accessory_property");
    public static readonly AuthoredRemoteString EndGameRewardKey = new("v1_shop_end_game_reward");
}

/// <summary>The whole catalogue of the store.</summary>
public sealed class CosmeticResources : DataAsset
{
    public required CostumeContainer costumeContainer;
    public required AccessoryContainer accessoryContainerContainer;

    public CostumeContainer CostumeContainer => costumeContainer;
    public AccessoryContainer AccessoryContainer => accessoryContainerContainer;

    /// <summary>The end-game text that reproduces the catalogue as authored.</summary>
    public string SetAndGetLocalEndGameRemoteKey() =>
        string.Concat(
            from item in CostumeContainer.CostumeDataList.Concat<CosmeticData>(AccessoryContainer.AccessoryDataList)
            select CosmeticEncoder.GetVariationEndGameRewardKey(
                item.CosmeticID,
                item.EndGameReward,
                item.EndGameRewardOrder
            )
        );
}

public abstract class CosmeticContainer : DataAsset
{
    /// <summary>The remote text that reproduces these items as authored.</summary>
    public abstract string SetAndGetLocalRemoteKey();

    /// <summary>
    /// Joins one fragment per item in list order, adding no separator of its own; an empty list
    /// gives an empty text.
    /// </summary>
    protected static string RemoteTextOf(IEnumerable<CosmeticData> items) =>
        string.Concat(
            items.Select(item => CosmeticEncoder.GetRemoteVariationKey(item.CosmeticID, item.Flags, item.Cost))
        );
}

public sealed class CostumeContainer : CosmeticContainer
{
    /// <summary>
    /// Of items that share a CosmeticID only the first gets a live copy, because the wardrobe adds
    /// them with TryAdd.
    /// </summary>
    public List<CostumeData> costumeDataList = [];
    /// <summary>
    /// Matched to the list by CosmeticID; if the list lacks that ID, falling back to the default
    /// finds no live copy.
    /// </summary>
    public required CostumeData defaultCostumeData;

    public List<CostumeData> CostumeDataList => costumeDataList;
    public CostumeData DefaultCostumeData => defaultCostumeData;

    public override string SetAndGetLocalRemoteKey() => RemoteTextOf(costumeDataList);
}

public sealed class AccessoryContainer : CosmeticContainer
{
    public List<AccessoryData> accessoryDataList = [];
    public required AccessoryData defaultAccessoryData;

    public List<AccessoryData> AccessoryDataList => accessoryDataList;
    public AccessoryData DefaultAccessoryData => defaultAccessoryData;

    public override string SetAndGetLocalRemoteKey() => RemoteTextOf(accessoryDataList);
}
