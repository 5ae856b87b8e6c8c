/*
 * Describes a product as authored data with a list of actions, and a purchase as running those
 * actions in list order. Purchase asks neither CanApply nor the price, so its caller decides
 * beforehand whether the sale may happen.
 */
namespace TolvikEssential.IAPProducts;

/// <summary>One thing that buying a product does.</summary>
public abstract class IAPProductActionBase : DataAsset
{
    public string actionID = "";

    public string ActionID => actionID;

    /// <summary>False while what it gives would be lost.</summary>
    public virtual bool CanApply => true;

    public abstract void ApplyProduct();
}

/// <summary>An in-app product. It takes no payment itself: a purchase runs its actions at once.</summary>
public abstract class IAPProductBase : DataAsset
{
    /// <summary>
    /// ProductReceipts builds its preference key from this: changing it loses sight of earlier
    /// purchases, and products that share it share one receipt.
    /// </summary>
    public string iapID = "";
    public string productName = "";
    public bool isFree;
    public bool unlockWithRewarded;
    public float price;
    public List<IAPProductActionBase> iapActionsList = [];
    public float previousPrice;
    public string description = "";

    public float Price => price;
    public float PreviousPrice => previousPrice;
    public string Description => description;
    public string ProductName => productName;
    public bool IsFree => isFree;
    public bool UnlockWithRewarded => unlockWithRewarded;
    /// <summary>
    /// Decides how long a receipt counts in ProductReceipts: for the day of purchase if true, for
    /// good if false.
    /// </summary>
    public virtual bool Consumable => false;

    public virtual void Purchase()
    {
        foreach (var action in iapActionsList)
            action.ApplyProduct();
        Report("Purchased", Color.Yellow);
    }

    public virtual void Reject() => Report("Rejected", Color.Red);

    private void Report(string outcome, Color color) =>
        DebugTool.Debug($"<<<{outcome}>>> Product: {productName}", color);
}

public sealed class ConsumableIAPProduct : IAPProductBase
{
    public override bool Consumable => true;
}

public sealed class NonConsumableIAPProduct : IAPProductBase;
