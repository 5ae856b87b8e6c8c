namespace TolvikEssential.MonetizationSystems;

public sealed partial class AdsManager
{
    public const string WatchedRewardedCountKey = "WatchedRewardedCount";

    private const float CheckAdsThreshold = 1;

    /// <summary>This close to an interstitial that will play, a rewarded request gives way to it.</summary>
    private const float InterAdRightOfWay = 1;

    private float _currentCheckAdsTime;

    /// <summary>Raised whenever rewarded ads become available.</summary>
    public event Action? OnRewardedAdsInitAction;

    /// <summary>
    /// Raised when a rewarded request shows no ad, so that the player who pressed for it hears why. The reward
    /// itself hears nothing and stays as it was.
    /// </summary>
    public event Action<RewardedRefusal>? OnRewardedRefused;

    /// <summary>The reward of the last request that was accepted.</summary>
    public IAdReward? CurrentAdReward { get; private set; }

    /// <summary>A rewarded ad has been available at least once.</summary>
    public bool IsRewardedAdsReady { get; private set; }

    /// <summary>A rewarded ad is on screen, and its reward hears how it went when it is over.</summary>
    public bool IsRewardedAdShowing { get; private set; }

    /// <summary>When no ad can be shown, the reward hears nothing at all; <see cref="OnRewardedRefused"/> is raised.</summary>
    public void PlayRewardedAd(IAdReward reward)
    {
        if (CanInterAdsPlay && SecondsToInterAd <= InterAdRightOfWay && _source is { IsInterstitialReady: true })
        {
            OnRewardedRefused?.Invoke(RewardedRefusal.AdBreakFirst);
            return;
        }

        CurrentAdReward = reward;
        if (IsGodMode)
        {
            reward.OnReward();
            return;
        }

        if (_source is { IsRewardedAvailable: true })
        {
            IsRewardedAdShowing = true;
            _source.ShowRewarded();
            CheckRewardedCount(reward);
        }
        else
        {
            OnRewardedRefused?.Invoke(RewardedRefusal.NoneAvailable);
        }
        if (!MonetizationRemoteKeys.DisableRewardedInterReset.Value)
            ResetInterAdTimer();
    }

    private static void CheckRewardedCount(IAdReward reward) =>
        CountWatched(
            WatchedRewardedCountKey,
            SocialEventKeys.RewardedWatchedCountList,
            SocialEventKeys.RewardedPrefix,
            TolvikParams.New().Set("reward_name", reward.GetRewardName() ?? "")
        );

    private void RewardedAdResultCallback(AdResult result)
    {
        IsRewardedAdShowing = false;
        switch (result)
        {
            case AdResult.Finished:
                CurrentAdReward?.OnReward();
                ResetInterAdTimer("Rewarded finished callback");
                break;
            case AdResult.Failed:
                CurrentAdReward?.OnRewardFailed();
                break;
            case AdResult.Skipped:
                CurrentAdReward?.OnRewardSkipped();
                break;
        }
    }

    private void CheckRewardedInit()
    {
        if (!IsAdsInit || IsRewardedAdsReady)
            return;

        _currentCheckAdsTime += Time.Delta;
        if (_currentCheckAdsTime < CheckAdsThreshold)
            return;

        _currentCheckAdsTime = 0;
        if (_source is { IsRewardedAvailable: true })
            AnnounceRewardedAds();
    }

    private void AnnounceRewardedAds()
    {
        IsRewardedAdsReady = true;
        OnRewardedAdsInitAction?.Invoke();
    }
}

/// <summary>Why a rewarded request showed no ad.</summary>
public enum RewardedRefusal
{
    /// <summary>An ad break that can play is due within a second, and the request gives way to it.</summary>
    AdBreakFirst,

    /// <summary>The ad source has no rewarded ad to show.</summary>
    NoneAvailable,
}
