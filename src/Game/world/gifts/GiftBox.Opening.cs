namespace TolvikGame.InGame.Gifts;

// Opening the box, and the prop that its offer gives for an ad.
public sealed partial class GiftBox
{
    private const float OpenBlend = 0.25f;
    private const string LevelPrefix = "Level ";

    /// <summary>The highest level that is drawn; set from the remote configuration.</summary>
    public int maxStepCount;
    public int minStepCount = 1;
    public required MergeDataSet mergeDataSet;
    public List<Template<EngineObject>> confettiParticleList = [];
    public required PopupDataOffer giftOffer;

    /// <summary>The offer of the bonus variant.</summary>
    public required PopupDataOffer giftOffer2;
    public float openAnimationDuration = 2;

    /// <summary>The time between the confetti and the popup.</summary>
    public float particleDuration = 0.25f;
    public Animator? currentAnimator;
    public required string openBoxAnimationName;

    private TolvikObjectListTracker<IMergeable>? _mergeableObjectTracker;
    private Tween? _opening;
    private bool _isGiftBoxOpened;

    public void Initialize()
    {
        _mergeableObjectTracker ??= new();
        maxStepCount = PublisherExtension.GetRemoteInt("v4_gift_box_max_prob_level", 10) - 1;
    }

    /// <summary>Opens it as a plain gift.</summary>
    public void OpenGiftBox()
    {
        if (BeginOpening(OfferPlainGift))
            _isMoving = false;
    }

    /// <summary>Opens it as a gift that counts toward a bonus; it drifts on meanwhile.</summary>
    public void OpenGiftBox2() => BeginOpening(OfferBonusGift);

    /// <summary>
    /// Draws an index from just under what the player buys up to the best prop on the board. The bounds are levels,
    /// counted from 1; the layer's steps count from 0.
    /// </summary>
    public string CalculateLayerIndex(MergeDataLayer layer, MergeUIManager mergeUIManager, out int currentBuyStepCount)
    {
        currentBuyStepCount = mergeUIManager.GetCurrentLayerIndex();
        var props = _mergeableObjectTracker?.CurrentList ?? [];
        var top = props.Select(prop => layer.LayerIndexToStepCount[prop.MergeSetIndex] + 1).DefaultIfEmpty().Max();
        var level = Dice.Range(Math.Max(minStepCount, currentBuyStepCount - 1), Math.Min(maxStepCount, top) + 1);
        return IndexOfLevel(layer, level);
    }

    /// <summary>Shows a mark for each gift claimed since the last bonus.</summary>
    public void SetGiftChecks(PopupOffer popup)
    {
        for (var i = 0; i < GiftStreak.GiftsBeforeBonus; i++)
            popup.GetAdditionalRoot(i)?.IsActive = i < GiftStreak.Current.OpenedGiftCount;
    }

    /// <summary>Grants the prop, also when the box ended while its popup was open.</summary>
    public void ClaimRw(string targetLayerIndex)
    {
        Singleton.Get<MergeUIManager>()?.GiveGift(targetLayerIndex);
        Death();
    }

    private bool BeginOpening(Action<MergeDataLayer, string> offer)
    {
        if (_isGiftBoxOpened)
            return false;

        _isGiftBoxOpened = true;
        _fadeSequence?.Kill();
        currentAnimator ??= Owner.Find<Animator>();
        currentAnimator?.CrossFade(openBoxAnimationName, OpenBlend);
        _opening = new Sequence()
            .ThenWait(openAnimationDuration)
            .ThenCall(Burst)
            .ThenWait(particleDuration)
            .ThenCall(() => DrawGift(offer))
            .InRealTime();
        return true;
    }

    private void Burst()
    {
        meshRoot.IsActive = false;
        foreach (var confetti in confettiParticleList)
            confetti.Instantiate(Owner.Position, Quaternion.Identity, Owner.Parent);
    }

    private void DrawGift(Action<MergeDataLayer, string> offer)
    {
        if (Singleton.Get<MergeUIManager>() is { } screen && mergeDataSet.TryGetLayer(screen.layerName, out var layer))
            offer(layer, CalculateLayerIndex(layer, screen, out _));
    }

    private void OfferPlainGift(MergeDataLayer layer, string target) =>
        OpenOffer(giftOffer, layer, target)?.OnRewardedClaimedAction += () => ClaimRw(target);

    private void OfferBonusGift(MergeDataLayer layer, string drawn)
    {
        var streak = GiftStreak.Current;
        var target = streak.IsBonusDue ? IndexOfLevel(layer, streak.RewardGiftLevel) : drawn;
        if (OpenOffer(giftOffer2, layer, target) is not { } popup)
            return;

        SetGiftChecks(popup);
        popup.OnRewardedClaimedAction += () =>
        {
            PublisherEvents.TolvikEvent(
                "bonus_gift_claimed",
                TolvikParams.New().Set("reward_level", streak.RewardGiftLevel)
            );
            streak.CountClaim();
            ClaimRw(target);
        };
    }

    private static string IndexOfLevel(MergeDataLayer layer, int level) => layer.StepCountToLayerIndex[level - 1];

    private PopupOffer? OpenOffer(PopupDataOffer offer, MergeDataLayer layer, string target)
    {
        if (offer.OpenPopup() is not { } popup)
            return null;

        popup.SetAdditionalTextField(LevelPrefix + target, 0);
        popup.SetOfferImage(layer.NameToSpriteDict[target]);
        offer.RewardedParams.Set("prop_level", target);
        popup.OnRewardedFailedAction += Death;
        popup.AddCloseButtonAction(Death);
        return popup;
    }
}
