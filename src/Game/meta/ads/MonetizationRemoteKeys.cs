/*
 * Names the remote settings for ads and rating prompts, so that readers share one spelling of each
 * key. The text is what counts: changing it asks for a different setting, while renaming a
 * constant changes nothing remotely. As these are constants, the compiler copies their text into
 * the code that uses them, so other assemblies must be rebuilt after a change.
 */
namespace TolvikEssential.MonetizationSystems;

public static class MonetizationRemoteKeys
{
    public const string DestroyAds = "mt_destroy_ads";
    public const string DelayAdsInitDuration = "mt_delay_ads_init_duration";
    public const string EnableGodMode = "mt_enable_ads_god_mode";
    public const string EnableAdsDebug = "mt_enable_ads_debug";
    public const string EnableSocialEvents = "mt_enable_facebook_events";

    public const string EnableBannerAd = "mt_enable_banner_ad";
    public const string EnableBannerCanvas = "mt_enable_banner_canvas";

    /// <summary>
    /// Name and text differ here, so search for the text when matching this constant to its remote
    /// setting.
    /// </summary>
    public const string InterAdStartTime = "mt_ads_tutorial_duration";
    public const string InterAdTriggerTime = "mt_inter_ad_trigger_time";
    public const string ResetInterAfterShown = "mt_reset_inter_after_shown";
    public const string DisableRewardedInterReset = "mt_disable_rewarded_inter_reset";
    public const string AdsFocusOutDuration = "mt_focus_out_duration_seconds";
    public const string EnableInterAdOnAdTriggerPoint = "mt_enable_inter_ad_on_ad_trigger_point";

    public const string RateUsShowDuration = "mt_rate_us_show_time";
    public const string RateUsShowDuration2 = "mt_rate_us_show_time_2";

    // Reserved: nothing reads these.
    public const string DelayFirstLoadingDuration = "mt_delay_first_loading_duration";
    public const string EnableInterAdTriggerInstantPlay = "mt_enable_inter_ad_trigger_instant_play";
    public const string InterAdTriggerInstantPlayThreshold = "mt_inter_ad_trigger_instant_play_threshold";
    public const string EnableAdTriggerPoints = "mt_enable_ad_trigger_points";
    public const string EnableInterAdOnNextLevelButtonClicked = "mt_enable_inter_ad_on_next_level_button_clicked";
    public const string EnableInterAdOnLevelCompleted = "mt_enable_inter_ad_on_level_completed";
    public const string InterAdStartLevelNumber = "mt_start_all_inter_ads_level_number";
    public const string InterAdIdleTriggerTime = "mt_inter_ad_idle_trigger_time";
    /// <summary>
    /// A whole key of its own, not a prefix for the "mt_rate_us_show_time" keys above.
    /// </summary>
    public const string StoreReviewShowLevelNumber = "mt_rate_us";
    public const string StoreReviewShowLevelNumber2 = "mt_rate_us_2";
}
