/*
 * Ties one product to a button and a price label. Init sets the product and wires the click, then
 * TryPurchase buys or rejects by canPurchase. The label is written at the start and by
 * PrepareButton, so a product given later shows its price only after PrepareButton.
 */
using System.Globalization;

namespace TolvikEssential.IAPProducts;

/// <summary>Shows a product's price on a button, and buys the product on a click.</summary>
public sealed class IAPProductButtonValidator : Component
{
    public required Button claimButton;
    public required Label priceTextField;
    public required IAPProductBase productBase;
    public readonly Signal onPurchasedEvent = new();
    public bool canPurchase;

    public void Init(IAPProductBase? product = null)
    {
        // WhenCreated passes no product, which keeps the authored one.
        productBase = product ?? productBase;

        // However often it is given a product, one click buys once.
        claimButton.OnClick.Remove(TryPurchase);
        claimButton.OnClick.Add(TryPurchase);
    }

    public void PrepareButton() => SetText();

    public void CheckButton() { }

    public void TryPurchase()
    {
        if (canPurchase)
            OnPurchased();
        else
            OnRejected();
    }

    public void OnPurchased()
    {
        // The actions run first, so listeners of the signal find them already applied.
        productBase.Purchase();
        onPurchasedEvent.Raise();
    }

    public void OnRejected() => productBase.Reject();

    protected override void WhenCreated() => Init();

    protected override void WhenStarted() => SetText();

    /// <summary>
    /// A rewarded unlock counts only on a free product; with IsFree false and a price of 2.5, the
    /// label reads 2.5.
    /// </summary>
    private void SetText() =>
        priceTextField.Text = productBase switch
        {
            { IsFree: true, UnlockWithRewarded: true } => "Free <ads>",
            { IsFree: true } => "Free",
            _ => productBase.Price.ToString(CultureInfo.InvariantCulture),
        };
}
