/*
 * Adds to the plain item button a check against the worn item and a typed selection event. Each
 * concrete button only says where the worn item of its kind comes from.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>An item's button that knows its kind, and so whether the item is the one being worn.</summary>
public abstract class StoreItemButton<TSelf, TItem> : StoreItemButtonBase
    where TSelf : StoreItemButton<TSelf, TItem>
    where TItem : CosmeticData
{
    /// <summary>Raised after the untyped one.</summary>
    public new event Action<TSelf, TItem>? OnItemSelect;

    protected abstract TItem? Worn { get; }

    /// <summary>
    /// Without the null check, a button with no item would count as worn whenever nothing is worn.
    /// </summary>
    private bool IsWorn => Item is not null && Item == Worn;

    public override void UpdateButton()
    {
        // The base call paints the background by ownership, so the worn sprite has to be set after
        // it.
        base.UpdateButton();
        if (IsWorn)
            backgroundImage?.Sprite = useSprite;
    }

    public override void CheckIsCurrent()
    {
        // Raises the selection directly, so no click animation plays.
        if (IsWorn)
            FireOnItemSelect();
    }

    public override void FireOnItemSelect()
    {
        base.FireOnItemSelect();
        if (Item is TItem item)
            OnItemSelect?.Invoke((TSelf)this, item);
    }
}

public sealed class StoreItemButtonCostume : StoreItemButton<StoreItemButtonCostume, CostumeData>
{
    protected override CostumeData? Worn => Singleton.Get<CosmeticManager>()?.GetCurrentCostumeData();
}

public sealed class StoreItemButtonAccessory : StoreItemButton<StoreItemButtonAccessory, AccessoryData>
{
    protected override AccessoryData? Worn => Singleton.Get<CosmeticManager>()?.GetCurrentAccessoryData();
}
