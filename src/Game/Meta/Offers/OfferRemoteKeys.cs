namespace TolvikEssential.PopupSystem;

/// <summary>The offer manager's keys, and the four comma lists of each kind of mini offer (an empty text keeps the authored values).</summary>
public static class OfferRemoteKeys
{
    public static readonly RemoteInt MultipleOfferDelayDuration = new("of_multiple_offer_delay_duration", 5);
    public static readonly RemoteInt MultipleOfferMaxOfferCount = new("of_multiple_offer_max_offer_count", 3);

    public static readonly RemoteString MoneyGeneralSettingsKey = new("of_money_mini_offer_general_settings", "");
    public static readonly RemoteString MoneyOfferFadeKey = new("of_money_mini_offer_fade_settings", "");
    public static readonly RemoteString MoneyOfferStartDelayKey = new("of_money_mini_offer_start_delay_settings", "");
    public static readonly RemoteString MoneyOfferRespawnKey = new("of_money_mini_offer_respawn_settings", "");

    public static readonly RemoteString VipGeneralSettingsKey = new("of_vip_mini_offer_general_settings", "");
    public static readonly RemoteString VipOfferFadeKey = new("of_vip_mini_offer_fade_settings", "");
    public static readonly RemoteString VipOfferStartDelayKey = new("of_vip_mini_offer_start_delay_settings", "");
    public static readonly RemoteString VipOfferRespawnKey = new("of_vip_mini_offer_respawn_settings", "");

    public static readonly RemoteString OverflowGeneralSettingsKey = new("of_overflow_mini_offer_general_settings", "");
    public static readonly RemoteString OverflowOfferFadeKey = new("of_overflow_mini_offer_fade_settings", "");
    public static readonly RemoteString OverflowOfferStartDelayKey = new(
        "of_overflow_mini_offer_start_delay_settings",
        ""
    );
    public static readonly RemoteString OverflowOfferRespawnKey = new("of_overflow_mini_offer_respawn_settings", "");

    public static readonly RemoteString CarSpeedGeneralSettingsKey = new("of_carSpeed_mini_offer_general_settings", "");
    public static readonly RemoteString CarSpeedOfferFadeKey = new("of_carSpeed_mini_offer_fade_settings", "");
    public static readonly RemoteString CarSpeedOfferStartDelayKey = new(
        "of_carSpeed_mini_offer_start_delay_settings",
        ""
    );
    public static readonly RemoteString CarSpeedOfferRespawnKey = new("of_carSpeed_mini_offer_respawn_settings", "");

    public static readonly RemoteString TrainSpeedGeneralSettingsKey = new(
        "of_trainSpeed_mini_offer_general_settings",
        ""
    );
    public static readonly RemoteString TrainSpeedOfferFadeKey = new("of_trainSpeed_mini_offer_fade_settings", "");
    public static readonly RemoteString TrainSpeedOfferStartDelayKey = new(
        "of_trainSpeed_mini_offer_start_delay_settings",
        ""
    );
    public static readonly RemoteString TrainSpeedOfferRespawnKey = new(
        "of_trainSpeed_mini_offer_respawn_settings",
        ""
    );
}
