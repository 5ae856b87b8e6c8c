/*
 * Names the remote settings of the mini offers, so that readers share one spelling. Five kinds of
 * offer have four keys each, for general, fade, start delay and respawn settings, built as "of_",
 * the kind, "_mini_offer_", the setting and "_settings". The fade key of the vip kind is thus
 * "of_vip_mini_offer_fade_settings".
 */
namespace TolvikEssential.PopupSystem;

public static class OfferRemoteKeys
{
    /// <summary>
    /// These two stand outside the pattern, as they name no single kind of offer.
    /// </summary>
    public const string MultipleOfferDelayDuration = "of_multiple_offer_delay_duration";
    public const string MultipleOfferMaxOfferCount = "of_multiple_offer_max_offer_count";

    /// <summary>
    /// The first of the five groups; a further kind would follow it with the same four endings.
    /// </summary>
    public const string MoneyGeneralSettingsKey = "of_money_mini_offer_general_settings";
    public const string MoneyOfferFadeKey = "of_money_mini_offer_fade_settings";
    public const string MoneyOfferStartDelayKey = "of_money_mini_offer_start_delay_settings";
    public const string MoneyOfferRespawnKey = "of_money_mini_offer_respawn_settings";

    public const string VipGeneralSettingsKey = "of_vip_mini_offer_general_settings";
    public const string VipOfferFadeKey = "of_vip_mini_offer_fade_settings";
    public const string VipOfferStartDelayKey = "of_vip_mini_offer_start_delay_settings";
    public const string VipOfferRespawnKey = "of_vip_mini_offer_respawn_settings";

    public const string OverflowGeneralSettingsKey = "of_overflow_mini_offer_general_settings";
    public const string OverflowOfferFadeKey = "of_overflow_mini_offer_fade_settings";
    public const string OverflowOfferStartDelayKey = "of_overflow_mini_offer_start_delay_settings";
    public const string OverflowOfferRespawnKey = "of_overflow_mini_offer_respawn_settings";

    /// <summary>
    /// The kind keeps its capital S inside the text, unlike the lower-case kinds above, so don't
    /// normalise it.
    /// </summary>
    public const string CarSpeedGeneralSettingsKey = "of_carSpeed_mini_offer_general_settings";
    public const string CarSpeedOfferFadeKey = "of_carSpeed_mini_offer_fade_settings";
    public const string CarSpeedOfferStartDelayKey = "of_carSpeed_mini_offer_start_delay_settings";
    public const string CarSpeedOfferRespawnKey = "of_carSpeed_mini_offer_respawn_settings";

    /// <summary>
    /// Mixed case here too, as with carSpeed.
    /// </summary>
    public const string TrainSpeedGeneralSettingsKey = "of_trainSpeed_mini_offer_general_settings";
    public const string TrainSpeedOfferFadeKey = "of_trainSpeed_mini_offer_fade_settings";
    public const string TrainSpeedOfferStartDelayKey = "of_trainSpeed_mini_offer_start_delay_settings";
    public const string TrainSpeedOfferRespawnKey = "of_trainSpeed_mini_offer_respawn_settings";
}
