/*
 * Lists the costumes and accessories with their terms and turns each into the data that the
 * cosmetic manager works from. Build runs every entry through Costume or Accessory, which supply
 * the model templates, and Item fills in what both kinds share: names, flags, cost, level reward
 * and pictures. The templates make new models on each call, and the store previews look up what is
 * being worn at that moment through WornAccessory and WornCostume.
 */
namespace Millrace.Content;

/// <summary>Everything the beaver can wear. The first item of each kind is the one he starts in.</summary>
internal static class StoreCatalogue
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above OnSale, and
    /// both above the terms that copy them. It does not set unlocked, which AfterLevel relies on.
    /// </summary>
    private static readonly CosmeticFlags Listed = new() { allowed = true, available = true };
    private static readonly CosmeticFlags OnSale = Listed with { unlocked = true };

    private static readonly Terms Owned = new(OnSale with { purchased = true });
    private static readonly Terms Free = new(OnSale with { free = true });
    private static readonly Terms Reward = new(OnSale with { rewarded = true });

    public static CosmeticResources Build()
    {
        List<CostumeData> costumes =
        [
            Costume("Miller", CostumeModels.Miller, Owned, "Bram's own apron, with a little flour in every fold."),
            Costume("Angler", CostumeModels.Angler, Free, "For days when the river comes down from above."),
            Costume("Sailor", CostumeModels.Sailor, Price(2500), "He has crossed the millpond twice. Both ways."),
            Costume("Mechanic", CostumeModels.Mechanic, Reward, "No wheel squeaks for long around here."),
            Costume("Astronaut", CostumeModels.Astronaut, Price(500000), "They say there are rivers on Mars to dam."),
            Costume("River King", CostumeModels.King, AfterLevel(7), "Ruler of all he can gnaw."),
        ];
        List<AccessoryData> accessories =
        [
            Accessory("Flat Cap", AccessoryModels.FlatCap, Owned),
            Accessory("Daisies", AccessoryModels.Daisies, Free),
            Accessory("Shades", AccessoryModels.Shades, Price(800)),
            Accessory("Hard Hat", AccessoryModels.HardHat, Reward),
            Accessory("Top Hat", AccessoryModels.TopHat, Price(75000)),
            Accessory("Crown", AccessoryModels.Crown, AfterLevel(8)),
        ];
        return new()
        {
            costumeContainer = new() { costumeDataList = costumes, defaultCostumeData = costumes[0] },
            accessoryContainerContainer = new()
            {
                accessoryDataList = accessories,
                defaultAccessoryData = accessories[0],
            },
        };
    }

    /// <summary>A fresh model of the accessory being worn.</summary>
    public static SceneObject? WornAccessory() =>
        Singleton.Get<CosmeticManager>()?.GetCurrentAccessoryData()?.CosmeticBlueprint?.Invoke().Owner;

    /// <summary>A fresh model of the costume being worn.</summary>
    public static SceneObject? WornCostume() =>
        Singleton.Get<CosmeticManager>()?.GetCurrentCostumeData()?.CosmeticBlueprint?.Invoke().Owner;

    private static Terms Price(int cost) => new(OnSale with { priced = true }, cost);

    /// <summary>
    /// Starts from Listed and not OnSale, so the item is marked as showed but not as unlocked. It
    /// is free, so the level is its only price.
    /// </summary>
    private static Terms AfterLevel(int level) => new(Listed with { showed = true, free = true }, Level: level);

    /// <summary>
    /// The preview looks up the worn accessory whenever its template runs. The picture goes without
    /// one, so it doesn't depend on what is worn.
    /// </summary>
    private static CostumeData Costume(string name, Mesh mesh, Terms terms, string description) =>
        Item(
            new CostumeData
            {
                description = description,
                storeDescription = description,
                cosmeticBlueprint = () => Mascot.Part(mesh).Add(new CostumeObject()),
            },
            name,
            terms,
            preview: () => Mascot.Figure(Mascot.Part(mesh), WornAccessory()),
            picture: () => Mascot.Figure(Mascot.Part(mesh), accessory: null)
        );

    /// <summary>
    /// The preview puts the accessory on a bust in the worn costume. WornCostume invokes the
    /// blueprint anew each time, which matters because Bust swaps the mesh of the costume it is
    /// given.
    /// </summary>
    private static AccessoryData Accessory(string name, Mesh mesh, Terms terms) =>
        Item(
            new AccessoryData { cosmeticBlueprint = () => Mascot.Part(mesh).Add(new AccessoryObject()) },
            name,
            terms,
            preview: () => Mascot.Bust(Mascot.Part(mesh), WornCostume()),
            picture: () => Mascot.Head(Mascot.Part(mesh))
        );

    /// <summary>
    /// Spaces are dropped for cosmeticName only: "River King" becomes "RiverKing" there and keeps
    /// its space in storeName. Level 0, the default in Terms, means that the item is no level's
    /// reward.
    /// </summary>
    private static T Item<T>(T item, string name, Terms terms, Template<SceneObject> preview, Func<SceneObject> picture)
        where T : CosmeticData
    {
        (item.cosmeticName, item.storeName) = (name.Replace(" ", "", StringComparison.Ordinal), name);
        (item.flags, item.cost) = (terms.Flags, terms.Cost);
        (item.endGameReward, item.endGameRewardOrder) = (terms.Level > 0, terms.Level);
        item.shopBlueprint = preview;
        // Calls preview again to get a model of its own, since Silhouette recolours the figure it
        // is given.
        item.siluetShopBlueprint = () => Mascot.Silhouette(preview());
        item.cosmeticSprite = Mascot.Portrait(picture);
        item.siluetSprite = Mascot.Portrait(() => Mascot.Silhouette(picture()));
        return item;
    }

    /// <summary>How an item is come by.</summary>
    private sealed record Terms(CosmeticFlags Flags, int Cost = 0, int Level = 0);
}
