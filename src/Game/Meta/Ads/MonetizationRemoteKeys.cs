namespace TolvikEssential.MonetizationSystems;

public static class MonetizationRemoteKeys
{
    public static readonly RemoteBool DestroyAds = new("mt_destroy_ads", false);
    public static readonly RemoteFloat DelayAdsInitDuration = new("mt_delay_ads_init_duration", 0);
    public static readonly RemoteBool EnableGodMode = new("mt_enable_ads_god_mode", false);
    public static readonly RemoteBool EnableAdsDebug = new("mt_enable_ads_debug", false);
    public static readonly RemoteBool EnableSocialEvents = new("mt_enable_facebook_events", true);

    public static readonly RemoteBool EnableBannerAd = new("mt_enable_banner_ad", true);
    public static readonly RemoteBool EnableBannerCanvas = new("mt_enable_banner_canvas", true);

    public static readonly RemoteFloat InterAdStartTime = new("mt_ads_tutorial_duration", 120);
    public static readonly RemoteFloat InterAdTriggerTime = new("mt_inter_ad_trigger_time", 30);
    public static readonly RemoteBool ResetInterAfterShown = new("mt_reset_inter_after_shown", false);
    public static readonly RemoteBool DisableRewardedInterReset = new("mt_disable_rewarded_inter_reset", false);
    public static readonly RemoteInt AdsFocusOutDuration = new("mt_focus_out_duration_seconds", 600);
    public static readonly RemoteBool EnableInterAdOnAdTriggerPoint = new(
        "mt_enable_inter_ad_on_ad_trigger_point",
        false
    );

    public static readonly RemoteInt RateUsShowDuration = new("mt_rate_us_show_time", 160);
    public static readonly RemoteInt RateUsShowDuration2 = new("mt_rate_us_show_time_2", 800);

    // Reserved: nothing reads these, so they have neither type nor default.
    public const string DelayFirstLoadingDuration = "mt_delay_first_loading_duration";
    public const string EnableInterAdTriggerInstantPlay = "mt_enable_inter_ad_trigger_instant_play";
    public const string InterAdTriggerInstantPlayThreshold = "mt_inter_ad_trigger_instant_play_threshold";
    public const string EnableAdTriggerPoints = "mt_enable_ad_trigger_points";
    public const string EnableInterAdOnNextLevelButtonClicked = "mt_enable_inter_ad_on_next_level_button_clicked";
    public const string EnableInterAdOnLevelCompleted = "mt_enable_inter_ad_on_level_completed";
    public const string InterAdStartLevelNumber = "mt_start_all_inter_ads_level_number";
    public const string InterAdIdleTriggerTime = "mt_inter_ad_idle_trigger_time";
    public const string StoreReviewShowLevelNumber = "mt_rate_us";
    public const string StoreReviewShowLevelNumber2 = "mt_rate_us_2";
}
