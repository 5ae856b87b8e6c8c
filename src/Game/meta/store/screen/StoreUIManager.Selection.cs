/*
 * Shows the selected item's texts and offers the one action that suits its state. Costumes and
 * accessories pass through BeginSelection, Describe, OfferAction and EndSelection, in that order.
 * BeginSelection stores the item in _currentCosmetic, which the affordability check and the button
 * actions read later, and clears what the previous selection left on the buttons.
 */
using System.Globalization;

namespace TolvikCore.Essential.StoreSystem;

// Selecting an item offers at most one of the five action buttons.
public sealed partial class StoreUIManager
{
    private CosmeticData? _currentCosmetic;

    /// <summary>
    /// Closing and clearing both work from this list, so a new action button has to be added here
    /// or it would keep its state from one selection to the next.
    /// </summary>
    private Button[] ActionButtons => [rewardedButton, buyButton, selectButton, selectedButton, freeButton];
    /// <summary>
    /// A balance equal to the price is enough. Without a score manager or a selection the
    /// comparison is with null and gives false.
    /// </summary>
    private bool CanAffordSelection => Singleton.Get<ScoreManager>()?.GameScore.Value >= _currentCosmetic?.Cost;

    public void CloseButtons() => Array.ForEach(ActionButtons, button => button.IsActive = false);

    public void ClearButtonListeners() => Array.ForEach(ActionButtons, button => button.OnClick.Clear());

    public void FireOnItemSelect(StoreItemButtonCostume button, CostumeData item)
    {
        BeginSelection(item);
        var level = item.EndGameRewardOrder.ToString(CultureInfo.InvariantCulture);
        // A teaser shows its reward order in place of its description: an order of 7 gives "Unlock
        // at Level 7".
        Describe(item, item.Flags.IsTeaser ? "Unlock at Level " + level : item.description);
        OfferAction(
            item,
            item == _cosmeticManager?.GetCurrentCostumeData(),
            new(SelectCostume, BuySelectedCostume, RewardedSelectedCostume, FreeGetSelectedCostume)
        );
        EndSelection(button, item, isAccessory: false);
    }

    public void FireOnItemSelect(StoreItemButtonAccessory button, AccessoryData item)
    {
        BeginSelection(item);
        // The null hides the description field for accessories.
        Describe(item, description: null);
        OfferAction(
            item,
            item == _cosmeticManager?.GetCurrentAccessoryData(),
            new(SelectAccessory, BuySelectedAccessory, RewardedSelectedAccessory, FreeGetSelectedAccessory)
        );
        EndSelection(button, item, isAccessory: true);
    }

    /// <summary>Selects an item of any kind for a look only.</summary>
    public void FireOnItemSelect(StoreItemButtonBase button, CosmeticData item)
    {
        // No OfferAction follows, so the action buttons that BeginSelection hid stay hidden.
        BeginSelection(item);
        button.Selected();
        OnSelect?.Invoke(item, false);
    }

    // The wheels keep earning while the player browses.
    protected override void EveryFrame()
    {
        if (buyButton.IsActiveInScene)
            buyButton.IsInteractable = CanAffordSelection;
    }

    private void BeginSelection(CosmeticData item)
    {
        FireOnChange();
        _currentCosmetic = item;
        // Without this, listeners would pile up and one click would run the actions of earlier
        // selections too.
        ClearButtonListeners();
        CloseButtons();
    }

    private void EndSelection(StoreItemButtonBase button, CosmeticData item, bool isAccessory)
    {
        FireOnChange();
        button.Selected();
        OnSelect?.Invoke(item, isAccessory);
    }

    private void Describe(CosmeticData item, string? description)
    {
        titleText.Text = item.StoreName;
        descriptionText.IsActive = description is not null;
        descriptionText.Text = description ?? "";
        // Hidden by default; only the priced case in OfferAction shows it again.
        costText.IsActive = false;
    }

    private void OfferAction(CosmeticData item, bool isWorn, ItemActions actions)
    {
        // The first match wins, so the order matters: an owned item that also has a price offers
        // selecting, not buying, and a teaser offers nothing whatever its other flags. An item
        // with none of these flags gets no button.
        switch (item.Flags)
        {
            case { IsTeaser: true }:
                break;
            case { purchased: true } when isWorn:
                selectedButton.IsActive = true;
                break;
            case { purchased: true }:
                Offer(selectButton, actions.Equip);
                break;
            case { priced: true }:
                (costText.IsActive, costText.Text) = (true, "$" + item.Cost.ToString(CultureInfo.InvariantCulture));
                // Set here so that the button is right from the start; EveryFrame then keeps it up
                // to date.
                buyButton.IsInteractable = CanAffordSelection;
                Offer(buyButton, actions.Buy);
                break;
            case { rewarded: true }:
                Offer(rewardedButton, actions.Claim);
                break;
            case { free: true }:
                Offer(freeButton, actions.Take);
                break;
        }
    }

    private static void Offer(Button button, Action action)
    {
        button.IsActive = true;
        button.OnClick.Add(action);
    }

    private readonly record struct ItemActions(Action Equip, Action Buy, Action Claim, Action Take);
}
