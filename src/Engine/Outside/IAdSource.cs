namespace Millrace.Engine;

public enum AdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

public readonly record struct AdError(int Code, string Message);

public readonly record struct AdPlacement(string Name, int RewardAmount);

/// <summary>Where ads come from. It shows them itself and tells how they went through <see cref="Events"/>.</summary>
public interface IAdSource
{
    AdEvents Events { get; }
    bool IsInterstitialReady { get; }
    bool IsRewardedAvailable { get; }

    /// <summary>Called once for each rewarded ad that was shown, when it is over.</summary>
    Action<AdResult>? RewardedResultCallback { get; set; }

    /// <summary>Begins to start up; <see cref="AdEvents.Initialized"/> tells when it has.</summary>
    void Initialize(string appKey);

    void ShowInterstitial();

    void ShowRewarded();

    void LoadBanner();

    void DestroyBanner();

    void HideBanner();

    void ShowBanner();
}
