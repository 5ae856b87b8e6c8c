namespace TolvikEssential.PopupSystem;

/// <summary>
/// An offer's view, with up to three claims: direct, for an ad and for money.
/// It pays nothing itself; whoever opened it listens to the claims.
/// </summary>
public sealed partial class PopupOffer : PopupBase
{
    private const float RewardedButtonDelay = 1;

    public PopupButton? directClaimButton;
    public PopupButton? rewardedButton;
    public PopupButton? priceButton;

    /// <summary>Raised before each of the three claims.</summary>
    public event Action? OnClaimedCommonAction;
    public event Action? OnDirectClaimedAction;
    public event Action? OnRewardedClaimedAction;
    public event Action? OnRewardedFailedAction;
    public event Action? OnPriceClaimedAction;

    public bool IsRewardedActive { get; private set; }
    public bool IsPriceActive { get; private set; }
    public bool IsDirectActive { get; private set; }

    /// <summary>The target of the last price check.</summary>
    public decimal LastPrice { get; private set; }

    /// <summary>There is nothing left to buy, so the popup no longer follows the balance.</summary>
    public bool IsFulled { get; set; }

    /// <summary>The rewarded claim needs no ad.</summary>
    public bool IgnoreAd { get; set; }
    public bool IsAdWatchedOnce { get; set; }

    public override void ClosePopup()
    {
        if (Singleton.Get<OfferManager>() is { } offers)
        {
            offers.CurrentShownPopup = null;
            offers.ShowQueuePop();
        }
        base.ClosePopup();
    }

    public void ClaimDirect() => Claim(OnDirectClaimedAction);

    public void ClaimRewarded() => Claim(OnRewardedClaimedAction);

    public void ClaimPrice() => Claim(OnPriceClaimedAction);

    public void FailRewarded() => OnRewardedFailedAction?.Invoke();

    /// <summary>Acts as a click on the rewarded button, even while it is hidden or off.</summary>
    public void InvokeRewardedButton() => rewardedButton?.MyButton.OnClick.Raise();

    public void DelayedButton() => rewardedButton?.SetInteractable(true);

    /// <summary>Makes the price button interactable exactly when the target is affordable, and tells whether it is.</summary>
    public bool CheckPrice(decimal currentPrice, decimal targetPrice)
    {
        var isAffordable = currentPrice >= targetPrice;
        LastPrice = targetPrice;
        priceButton?.SetInteractable(isAffordable);
        return isAffordable;
    }

    public void SetPriceText(decimal price) =>
        priceButton?.SetButtonText(MoneyUnitConverter.GetMoneyText(price, "", true, false));

    public void ActivateDirect(bool status) => IsDirectActive = Activate(directClaimButton, status);

    public void ActivateRewarded(bool status) => IsRewardedActive = Activate(rewardedButton, status);

    public void ActivatePrice(bool status) => IsPriceActive = Activate(priceButton, status);

    public void SetDirectClaimButton(string? text, Sprite? sprite = null) => directClaimButton?.Override(text, sprite);

    public void SetRewardedButton(string? text, Sprite? sprite = null) => rewardedButton?.Override(text, sprite);

    public void SetPriceButton(string? text, Sprite? sprite = null) => priceButton?.Override(text, sprite);

    public void AddDirectClaimEvent(Action action) => directClaimButton?.MyButton.OnClick.Add(action);

    public void RemoveDirectClaimEvent(Action action) => directClaimButton?.MyButton.OnClick.Remove(action);

    public void AddRewardedButtonClickedEvent(Action action) => rewardedButton?.MyButton.OnClick.Add(action);

    public void AddPriceButtonClickedEvent(Action action) => priceButton?.MyButton.OnClick.Add(action);

    public void ReplacePriceButtonText(string? value, string identifier) =>
        priceButton?.AppendClaimButtonText(value, identifier);

    public void ReplaceNoAdsButtonText(string? value, string identifier) =>
        rewardedButton?.AppendClaimButtonText(value, identifier);

    public void ReplaceDirectClaimButtonText(string? value, string identifier) =>
        directClaimButton?.AppendClaimButtonText(value, identifier);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        ActivateRewarded(false);
        ActivatePrice(false);
        ActivateDirect(false);
        if (rewardedButton is null)
            return;

        // A finger that was busy tapping must not start an ad by accident.
        rewardedButton.SetInteractable(false);
        OnPopupOpeningEndAction += () => CallAfter(RewardedButtonDelay, DelayedButton);
    }

    private static bool Activate(PopupButton? button, bool status)
    {
        button?.Owner.IsActive = status;
        return button is not null && status;
    }

    private void Claim(Action? listeners)
    {
        OnClaimedCommonAction?.Invoke();
        listeners?.Invoke();
    }
}
