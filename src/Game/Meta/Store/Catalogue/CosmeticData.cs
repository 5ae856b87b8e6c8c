namespace TolvikCore.Essential.StoreSystem;

/// <summary>One item of the store. The cosmetics manager changes only its own copies, never the authored asset.</summary>
public class CosmeticData : DataAsset
{
    /// <summary>Names the item in saves and remote texts, so it holds neither ',' nor '/'.</summary>
    public string cosmeticName = "";

    /// <summary>The model as it is worn.</summary>
    public Template<CosmeticObject>? cosmeticBlueprint;
    public string storeName = "";
    public string storeDescription = "";
    public Template<SceneObject>? shopBlueprint;
    public Template<SceneObject>? siluetShopBlueprint;
    public Sprite? cosmeticSprite;
    public Sprite? siluetSprite;
    public Sprite? outlineSprite;
    public int cost;
    public CosmeticFlags flags;

    /// <summary>It is unlocked by level.</summary>
    public bool endGameReward;

    /// <summary>The level that unlocks it, and its place in the store.</summary>
    public int endGameRewardOrder;

    public string CosmeticID => cosmeticName;
    public string CosmeticName => cosmeticName;
    public Template<CosmeticObject>? CosmeticBlueprint => cosmeticBlueprint;
    public string StoreName => storeName;
    public string StoreDescription => storeDescription;
    public Template<SceneObject>? ShopBlueprint => shopBlueprint;
    public Template<SceneObject>? SiluetShopBlueprint => siluetShopBlueprint;
    public Sprite? CosmeticSprite => cosmeticSprite;
    public Sprite? SiluetSprite => siluetSprite;
    public Sprite? OutlineSprite => outlineSprite;

    public int Cost
    {
        get => cost;
        set => cost = value;
    }

    public CosmeticFlags Flags
    {
        get => flags;
        set => flags = value;
    }

    public bool EndGameReward
    {
        get => endGameReward;
        set => endGameReward = value;
    }

    public int EndGameRewardOrder
    {
        get => endGameRewardOrder;
        set => endGameRewardOrder = value;
    }

    internal CosmeticData Copy() => (CosmeticData)MemberwiseClone();
}

public sealed class CostumeData : CosmeticData
{
    public string description = "";
    public Template<CostumeCollectableParticleController>? collectableParticleBlueprint;
    public string collectableCollectParticle = "";
}

public sealed class AccessoryData : CosmeticData
{
    public bool isCreated = true;

    public bool IsCreated => isCreated;
}
