/*
 * Keeps a shop's cards in step with what was bought. A card judges nothing itself: CheckPurchased
 * only raises checkPurchasedEvent, and its listeners do the rest.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>A popup of cards. A claim on any card refreshes them all.</summary>
public sealed class PopupShop : PopupBase
{
    public List<PopupShopCard> activeShopCards = [];

    public void CheckActiveCards()
    {
        foreach (var card in activeShopCards)
            card.CheckPurchased();
    }

    protected override void WhenStarted()
    {
        // Wires the cards listed at this moment; a claim on a card added later doesn't start a
        // refresh.
        foreach (var card in activeShopCards)
            card.ClaimButton.OnClick.Add(CheckActiveCards);
        CheckActiveCards();
    }
}

public sealed class PopupShopCard : Component
{
    public required Button claimButton;
    public readonly Signal checkPurchasedEvent = new();

    public Button ClaimButton => claimButton;

    public void CheckPurchased() => checkPurchasedEvent.Raise();
}
