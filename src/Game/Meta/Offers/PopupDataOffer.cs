namespace TolvikEssential.PopupSystem;

/// <summary>Makes an offer's view and wires its claims to sounds, ads and analytics.</summary>
public class PopupDataOffer : PopupDataBase<PopupOffer>
{
    private const string OfferNameKey = "offer_name";

    public string title = "";
    public string description = "";
    public bool closeOnClaim;
    public Sprite? offerSprite;
    public bool disableMainImage;
    public bool hasDirectButton;
    public bool hasRewardedButton;
    public bool hasMultipleRewarded;
    public bool hasPriceButton;

    /// <summary>Leaves the title, description and image as the template has them.</summary>
    public bool ignoreInitalSet;
    public bool overrideClaimButton;
    public string claimButtonText = "";
    public Sprite? claimButtonSprite;

    /// <summary>Fills the level into the description and the button too; the title always gets it.</summary>
    public bool applyLevelIdentifiers;

    /// <summary>The view doesn't count as the popup on show.</summary>
    public bool ignoreQueue;

    /// <summary>As a mini offer's presentation, it is dropped rather than queued.</summary>
    public bool dontShowWhenQueued;

    /// <summary>Turning the offer down leaves a small one behind for a while.</summary>
    public bool hasCooldown;
    public PopupDataCooldownOffer? cooldownOfferData;

    // Made anew at every opening; the caller may add to them afterwards.
    public TolvikParams DirectClaimTolvikParams { get; private set; } = TolvikParams.New();
    public TolvikParams PriceClaimTolvikParams { get; private set; } = TolvikParams.New();
    public TolvikParams RewardedParams { get; private set; } = TolvikParams.New();
    public TolvikParams RewardedFailParams { get; private set; } = TolvikParams.New();

    public override PopupOffer? OpenPopup(SceneObject? parent = null)
    {
        if (popupTemplate?.Instantiate(parent) is not { } view)
            return null;

        view.ActivateRewarded(hasRewardedButton);
        if (!ignoreInitalSet)
            Fill(view);
        view.OpenPopup(popupOpeningData);

        WireDirectClaim(view);
        if (hasRewardedButton)
            WireRewardedClaim(view);
        if (hasPriceButton)
            WirePriceClaim(view);
        if (!ignoreQueue)
            BecomeCurrent(view);
        if (hasCooldown)
            HideOnClose(view);
        view.AddCloseButtonAction(() => SetCooldown(view));
        return view;
    }

    /// <summary>A duration that grows by a share of itself each time the offer has been shown; at least a second.</summary>
    protected static int Lengthened(int duration, float rate, int shownCount) =>
        Math.Max(1, (int)MathF.Round(rate * duration * shownCount + duration));

    protected void ReportDirectClaim() => PopupPublisherEventAdapter.DirectClaimed(DirectClaimTolvikParams);

    private static void BecomeCurrent(PopupOffer view)
    {
        if (Singleton.Get<OfferManager>() is not { } offers)
            return;

        offers.CurrentShownPopup = view;
        view.OnPopupClosedAction += () => offers.CurrentShownPopup = null;
    }

    /// <summary>The closed view outlives its frame only if a cooldown offer takes it over.</summary>
    private static void HideOnClose(PopupOffer view)
    {
        view.DestroyOnClose = false;
        view.OnPopupClosedAction += () => view.CallAfter(0, view.Owner.Destroy);
    }

    private void Fill(PopupOffer view)
    {
        view.SetTitle(StringReplacer.ReplaceLevel(title));
        view.SetDescription(WithLevel(description));
        view.SetOfferImage(offerSprite);
        if (disableMainImage)
            view.DisableMainImage();
    }

    private void WireDirectClaim(PopupOffer view)
    {
        if (overrideClaimButton)
            view.SetDirectClaimButton(WithLevel(claimButtonText), claimButtonSprite);
        DirectClaimTolvikParams = NewParams();
        view.AddDirectClaimEvent(ReportDirectClaim);
        view.AddDirectClaimEvent(() =>
        {
            PlayFx.Purchase();
            view.ClaimDirect();
            CloseAfterClaim(view);
        });
        view.ActivateDirect(hasDirectButton || !(hasRewardedButton || hasPriceButton));
    }

    private void WireRewardedClaim(PopupOffer view)
    {
        (RewardedParams, RewardedFailParams) = (NewParams(), NewParams());
        view.OnRewardedClaimedAction += ReportRewardedClaim;
        view.OnRewardedClaimedAction += () =>
        {
            PlayFx.Purchase();
            if (!hasMultipleRewarded)
                view.rewardedButton?.SetInteractable(false);
            CloseAfterClaim(view);
        };
        view.OnRewardedFailedAction += () => PopupPublisherEventAdapter.RewardedFailed(RewardedFailParams);
        view.AddRewardedButtonClickedEvent(() => RequestAd(view));
    }

    private void RequestAd(PopupOffer view)
    {
        if (view.IgnoreAd)
        {
            view.ClaimRewarded();
            return;
        }

        PlayFx.OfferClick();
        if (AdsManager.Instance is not { } ads)
            view.ClaimRewarded();
        else if (hasMultipleRewarded || !view.IsAdWatchedOnce)
            ads.PlayRewardedAd(new OfferAdReward(view, this));
    }

    private void WirePriceClaim(PopupOffer view)
    {
        view.ActivatePrice(true);
        PriceClaimTolvikParams = NewParams();
        view.OnPriceClaimedAction += () =>
        {
            PlayFx.OfferPurchase();
            PopupPublisherEventAdapter.PriceClaimed(PriceClaimTolvikParams);
            CloseAfterClaim(view);
        };
        view.AddPriceButtonClickedEvent(() =>
        {
            PlayFx.OfferClick();
            view.ClaimPrice();
        });
    }

    /// <summary>Opens the small offer whose ad claims the one that was just turned down.</summary>
    private void SetCooldown(PopupOffer closed)
    {
        if (!hasCooldown || cooldownOfferData is not { } cooldown)
            return;
        if (cooldown.OpenPopup(Singleton.Get<OfferManager>()?.cooldownOfferSpawnRoot) is not { } small)
            return;

        // The claim is reported once, under the small offer's name but with this offer's details.
        closed.OnRewardedClaimedAction -= ReportRewardedClaim;
        cooldown.RewardedParams = RewardedParams.Set(OfferNameKey, cooldown.popupID);
        if (cooldown.overrideCooldown)
        {
            small.SetTitle(cooldown.GetFinalTitleText(closed));
            small.SetOfferImage(cooldown.GetFinalSprite(closed));
        }

        closed.CancelCalls(closed.Owner.Destroy);
        small.OnPopupClosedAction += closed.Owner.Destroy;
        closed.IgnoreAd = true;
        small.OnRewardedClaimedAction += closed.InvokeRewardedButton;
    }

    private void ReportRewardedClaim() => PopupPublisherEventAdapter.RewardedClaimed(RewardedParams);

    private void CloseAfterClaim(PopupOffer view)
    {
        if (closeOnClaim)
            view.ClosePopup();
    }

    private TolvikParams NewParams() => TolvikParams.New().Set(OfferNameKey, popupID);

    private string WithLevel(string text) => applyLevelIdentifiers ? StringReplacer.ReplaceLevel(text) : text;
}
