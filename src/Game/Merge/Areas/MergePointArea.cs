/*
 * Takes a group of cells from locked to open. MergePointAreaManager calls Initialize with what the
 * save says: an opened area announces itself, while a closed one looks up its price and is offered
 * for an ad if that is negative, otherwise for money. Both ways of buying end in OpenMergeArea,
 * which frees the cells, records the area's name in the save and announces the opening. With the
 * lock system on, the announcement travels on through OnUnLockedAction to the areas that list this
 * one as a target.
 */
namespace TolvikCore.Essential.MergeSystem;

/// <summary>A group of cells that starts locked and is opened once, for money or for an ad.</summary>
public sealed class MergePointArea : Component
{
    private const string NotEnoughMoneyLabel = "Not enough money";
    private const float SunkenHeight = -10;

    public bool showGizmos;
    public Color gizmosAreaColor;

    /// <summary>Its key in the price list and in the save.</summary>
    public required string areaName;
    public required MergeAreaLockedContainer lockedContainer;
    public required MergeAreaPriceData data;
    public List<MergePoint> mergePointList = [];
    public required FloatingNumber notEnoughMoneyTemplate;

    /// <summary>With the lock system, the areas whose unlocking unlocks this one too.</summary>
    public List<MergePointArea> lockTargetMergePointAreaList = [];
    public readonly Signal onLockedEvent = new();
    public readonly Signal onUnLockedEvent = new();
    public readonly Signal OnUnLockedEventForHasLockFalse = new();

    private FloatVariable? _balance;
    private decimal _areaPrice;
    private bool _isOpen;
    /// <summary>
    /// Separate from _isOpen: a target's unlocking sets it here while this area's own cells may
    /// still be closed.
    /// </summary>
    private bool _hasRaisedUnlock;

    public event Action? OnUnLockedAction;

    public string AreaName => areaName;
    public bool HasLock => MergeRemoteKeys.EnableAreaLockSystem.Value;

    /// <summary>
    /// False without a GameManager or before the tutorial is complete, so a press on the buy button
    /// then does nothing.
    /// </summary>
    private bool IsForSale => !_isOpen && Singleton.Get<GameManager>() is { CoreSaveData.TutorialComplete: true };
    /// <summary>
    /// With no balance the comparison is with null and gives false; a price of 0 is affordable at a
    /// balance of 0.
    /// </summary>
    private bool IsAffordable => _areaPrice <= _balance?.Value;

    /// <param name="value">Whether the area has been opened already.</param>
    public void Initialize(bool value)
    {
        lockedContainer.Owner.IsActive = !value;
        if (value)
        {
            lockedContainer.IsUnlocked |= HasLock;
            AnnounceOpen();
        }
        else
        {
            PutUpForSale();
        }
        SetAreaInteraction(value);
    }

    public void CheckLock()
    {
        if (HasLock)
            onLockedEvent.Raise();
    }

    public void CheckIsBuyAvailable()
    {
        if (IsAffordable)
            lockedContainer.OpenBuyCanvas();
        else
            lockedContainer.CloseBuyCanvas();
    }

    public void CheckIsRewardedAvailable()
    {
        // Once an ad is ready the area stops listening; until then it stays subscribed, and each
        // call shuts the button again.
        if (AdsManager.Instance is { IsRewardedAdsReady: true } ads)
        {
            lockedContainer.BuyButton.IsInteractable = true;
            lockedContainer.OpenRewardedCanvas();
            ads.OnRewardedAdsInitAction -= CheckIsRewardedAvailable;
        }
        else
        {
            lockedContainer.BuyButton.IsInteractable = false;
            lockedContainer.CloseRewardedCanvas();
        }
    }

    public void BuyWithMoney()
    {
        if (!IsForSale)
            return;
        // A missing ScoreManager ends in the same message as too small a balance, before anything
        // is opened.
        if (!IsAffordable || Singleton.Get<ScoreManager>() is not { } score)
        {
            notEnoughMoneyTemplate.Spawn(Owner.Position, NotEnoughMoneyLabel);
            return;
        }

        lockedContainer.BuyButton.IsInteractable = false;
        OpenMergeArea();
        score.Spend(_areaPrice, "Spend_UnlockArea");
        // Comes after the spending, so that the save is made with the price already taken.
        Singleton.Get<GameManager>()?.SaveAllData();
        PublisherEvents.TolvikEvent("area_unlocked_with_money");
    }

    public void BuyWithRewarded()
    {
        if (IsForSale)
            AdsManager.Instance?.PlayRewardedAd(new AreaUnlockAdReward(this));
    }

    public void RewardedSuccess()
    {
        // Puts away the land that OfferForAd showed.
        foreach (var cell in mergePointList)
            cell.SetActivateAvailableObjects(false);
        lockedContainer.BuyButton.IsInteractable = false;
        OpenMergeArea();
    }

    public void OpenMergeArea()
    {
        if (_isOpen)
            return;

        // Sets _isOpen first, so a repeated call returns above and the name is added to the save
        // only once per opening.
        SetAreaInteraction(true);
        var game = Singleton.Get<GameManager>();
        game?.MergeSaveData.OpenedMergeAreaNameList.Add(areaName);
        game?.SaveMerge();

        var cover = lockedContainer.LockedTransform;
        cover.MoveTo(Axis.Y, SunkenHeight, 1).Eased(Ease.InCubic).OnComplete(() => cover.IsActive = false);
        AnnounceOpen();
        PlayFx.PurchaseArea();
    }

    public void SetAreaInteraction(bool value)
    {
        _isOpen = value;
        foreach (var cell in mergePointList)
            cell.SetAvailableStatus(value);
    }

    /// <summary>
    /// Replaces the list only: cells that drop out keep the availability they had.
    /// </summary>
    public void SetMergeAreaList(List<MergePoint> list) => mergePointList = list;

    protected override void WhenCreated()
    {
        if (!HasLock)
            return;

        foreach (var target in lockTargetMergePointAreaList)
        {
            target.OnUnLockedAction += RaiseUnlock;

            // Areas are initialised before they wake, so a target opened in an earlier game has spoken already.
            if (target._hasRaisedUnlock)
                RaiseUnlock();
        }
    }

    protected override void WhenDestroyed()
    {
        // Null unless the area was offered for money. Left subscribed, the balance would go on
        // calling a destroyed area.
        _balance?.OnValueChanged -= CheckIsBuyAvailable;
        AdsManager.Instance?.OnRewardedAdsInitAction -= CheckIsRewardedAvailable;
    }

    private void PutUpForSale()
    {
        data.InitializeDict();
        // An area missing from the price list gets -1, and so is offered for an ad. Parsing
        // rejects prices beyond decimal's range, so the cast holds.
        _areaPrice = (decimal)data.GetPrice(areaName);
        CheckLock();
        if (_areaPrice < 0)
            OfferForAd();
        else
            OfferForMoney();
    }

    private void OfferForAd()
    {
        lockedContainer.BuyButton.OnClick.Add(BuyWithRewarded);
        foreach (var cell in mergePointList)
            cell.SetActivateAvailableObjects(true);
        // Subscribes before the first check, because that check unsubscribes when an ad is ready
        // already.
        AdsManager.Instance?.OnRewardedAdsInitAction += CheckIsRewardedAvailable;
        CheckIsRewardedAvailable();
    }

    private void OfferForMoney()
    {
        lockedContainer.BuyButton.OnClick.Add(BuyWithMoney);
        lockedContainer.SetPrice(MoneyUnitConverter.GetMoneyText(_areaPrice, "", true, false));
        _balance = Singleton.Get<ScoreManager>()?.GameScore;
        _balance?.OnValueChanged += CheckIsBuyAvailable;
        CheckIsBuyAvailable();
    }

    private void AnnounceOpen()
    {
        if (HasLock)
            RaiseUnlock();
        else
            OnUnLockedEventForHasLockFalse.Raise();
    }

    /// <summary>
    /// Passes along chains: if B lists A and C lists B, opening A runs this on A, then B, then C.
    /// One unlocked target is enough, and several targets raise the events again.
    /// </summary>
    private void RaiseUnlock()
    {
        _hasRaisedUnlock = true;
        onUnLockedEvent.Raise();
        OnUnLockedAction?.Invoke();
    }
}
