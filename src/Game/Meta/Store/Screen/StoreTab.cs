/*
 * Fills a store tab with one button per listed item and, on opening, selects the worn one. The
 * generic base creates the buttons and fixes the order of events; the two concrete tabs supply the
 * item list, the button template and an event of their own kind.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>A tab with a button for each item of one kind. Without items it stays unwired.</summary>
public abstract class StoreTab<TItem, TButton> : StoreTabBase
    where TItem : CosmeticData
    where TButton : StoreItemButtonBase
{
    private readonly List<TButton> _tabButtonList = [];

    /// <summary>Null when it has none.</summary>
    public List<TButton>? GetItemButtonList() => _tabButtonList.Count > 0 ? _tabButtonList : null;

    public override void Initialize(CosmeticManager cosmeticManager, CosmeticResources resources)
    {
        // Buttons must exist before the base call, which opens the first tab at once and so walks
        // this list.
        _tabButtonList.AddRange(ListItems(cosmeticManager).Select(item => CreateButton(item, resources)));
        // When skipped, the tab button gets no click handler and the tab is neither opened nor
        // closed.
        if (_tabButtonList.Count > 0)
            base.Initialize(cosmeticManager, resources);
    }

    /// <summary>Also selects the item being worn.</summary>
    public override void OpenTab()
    {
        // The order is the general open event, then the event of this kind, then the selection, so
        // listeners know the tab before an item arrives.
        base.OpenTab();
        AnnounceOpening();
        _tabButtonList.ForEach(button => button.CheckIsCurrent());
    }

    protected abstract List<TItem> ListItems(CosmeticManager cosmeticManager);

    protected abstract TButton CreateButton(TItem item, CosmeticResources resources);

    protected abstract void AnnounceOpening();
}

public sealed class StoreTabCostume : StoreTab<CostumeData, StoreItemButtonCostume>
{
    public required Template<StoreItemButtonCostume> storeItemButtonCostume;

    public event Action? OnCostumeTabOpen;

    /// <summary>
    /// Arrives filtered and sorted: the default first, then rewards by level, then the rest.
    /// </summary>
    protected override List<CostumeData> ListItems(CosmeticManager cosmeticManager) =>
        cosmeticManager.GetCostumeDataList();

    protected override StoreItemButtonCostume CreateButton(CostumeData item, CosmeticResources resources)
    {
        var button = storeItemButtonCostume.Instantiate(itemButtonParent);
        // Compares IDs because the listed items are copies, not the catalogue's own default
        // object.
        button.Initialize(item, item.CosmeticID == resources.CostumeContainer.DefaultCostumeData.CosmeticID);
        return button;
    }

    protected override void AnnounceOpening() => OnCostumeTabOpen?.Invoke();
}

public sealed class StoreTabAccessory : StoreTab<AccessoryData, StoreItemButtonAccessory>
{
    public required Template<StoreItemButtonAccessory> storeItemButtonAccessory;

    public event Action? OnAccessoryTabOpen;

    protected override List<AccessoryData> ListItems(CosmeticManager cosmeticManager) =>
        cosmeticManager.GetAccessoryDataList();

    protected override StoreItemButtonAccessory CreateButton(AccessoryData item, CosmeticResources resources)
    {
        var button = storeItemButtonAccessory.Instantiate(itemButtonParent);
        // Picks the accessory overload, under which the level label can show only for accessories
        // that no level brings.
        button.Initialize(item, item.CosmeticID == resources.AccessoryContainer.DefaultAccessoryData.CosmeticID);
        return button;
    }

    protected override void AnnounceOpening() => OnAccessoryTabOpen?.Invoke();
}
