namespace TolvikEssential.MonetizationSystems;

public static class MonetizationEventKeys
{
    public const string HarboAdsInit = "harbo_ads_init";
    public const string BannerAdStatus = "banner_ad_status";
    public const string InterAdStatus = "inter_ad_status";
    public const string InterAdImpression = "inter_ad_impression";
    public const string RewardedAdStatus = "rewarded_ad_status";
    public const string InterTimerDebug = "inter_timer";
    public const string OnRewardedGroundPurchased = "rw_ground_purchase";
    public const string RateUs = "rate_us";
    public const string RateUs2 = "rate_us_2";
}

/// <summary>The social events, each a prefix followed by a milestone from its list.</summary>
public static class SocialEventKeys
{
    public const string TimeSpentPrefix = "FB_Time_Spent_";
    public const string LevelCompletedPrefix = "FB_Level_Completed_";
    public const string RewardedPrefix = "FB_Rewarded_Watched_";
    public const string InterPrefix = "FB_Inter_Watched_";

    public static readonly IReadOnlyList<int> RewardedWatchedCountList = [1, 2, 3, 4, 5, 6, 7, 8, 10, 15, 20, 25];
    public static readonly IReadOnlyList<int> InterWatchedCountList = [1, 2, 3, 5, 7, 8, 10, 15, 20, 25, 30, 40];
    public static readonly IReadOnlyList<int> CompletedLevelList =
    [
        5,
        10,
        15,
        20,
        30,
        40,
        50,
        60,
        70,
        80,
        90,
        100,
        120,
        150,
    ];

    /// <summary>In minutes.</summary>
    public static readonly IReadOnlyList<int> TimeSpentInAppList = [5, 10, 15, 20, 25, 30, 40, 50];
}
