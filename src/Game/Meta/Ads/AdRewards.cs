/*
 * Connects a watched rewarded ad to what it pays out. Each class serves whoever asked for the ad:
 * OnReward hands over the prize, OnRewardFailed, where a class has one, passes the failure back,
 * and GetRewardName gives the name, which several classes also send as an analytics event after
 * the prize.
 */
namespace TolvikEssential.MonetizationSystems;

/// <summary>The merge screen's free prop.</summary>
public sealed class MergeUIAdReward(MergeUIManager manager) : IAdReward
{
    public void OnReward()
    {
        // A remote value of 0 picks the gear clicker version, and any other value the stacked one.
        if (MergeRemoteKeys.MergeRewardedButtonAbKey.Value != 0)
            manager.OnRewardedClaimedStackedVersion();
        else
            manager.OnRewardedClaimedGearClickerVersion();
    }

    public string GetRewardName() => "RW_New_Prop";
}

public sealed class AreaUnlockAdReward(MergePointArea area) : IAdReward
{
    /// <summary>Never raised: the area itself announces that it has opened.</summary>
    public event Action? OnSuccess
    {
        add { }
        remove { }
    }

    public void OnReward()
    {
        area.RewardedSuccess();
        PublisherEvents.TolvikEvent(GetRewardName());
    }

    public string GetRewardName() => "RW_Area_Unlocked";
}

/// <summary>
/// Either action may be null and is then skipped; the event is sent even without an upgrade action.
/// </summary>
public sealed class UpgradeAdReward(Action? upgradeAction, Action? failureAction, string upgradeName) : IAdReward
{
    public void OnReward()
    {
        upgradeAction?.Invoke();
        PublisherEvents.TolvikEvent(GetRewardName());
    }

    public void OnRewardFailed() => failureAction?.Invoke();

    public string GetRewardName() => "RW_" + upgradeName;
}

public sealed class WorldAdReward(WorldAdRewardHolder holder) : IAdReward
{
    public void OnReward()
    {
        holder.OnRewardedFinished();
        PublisherEvents.TolvikEvent(GetRewardName());
    }

    public string GetRewardName() => "RW_" + holder.saveName;
}

public sealed class OfferAdReward(PopupOffer view, PopupDataOffer offer) : IAdReward
{
    /// <summary>The offer that the ad claims.</summary>
    public PopupOffer View => view;

    public void OnReward()
    {
        // Set before the claim, so that ClaimRewarded can already see it.
        view.IsAdWatchedOnce = true;
        view.ClaimRewarded();
    }

    public void OnRewardFailed() => view.FailRewarded();

    public string GetRewardName() => "RW_" + offer.PopupID;
}

public sealed class StoreAdReward : IAdReward
{
    public readonly Signal OnRewardedSuccess = new();

    public void OnReward()
    {
        OnRewardedSuccess.Raise();
        // The listeners are dropped once they have been told, so they must be added again before
        // another reward.
        OnRewardedSuccess.Clear();
    }

    public string? GetRewardName() => null;
}
