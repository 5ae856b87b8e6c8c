namespace TolvikCore;

/// <summary>The remote keys of the framework: start-up, the game manager, analytics, the HUD and the studio's services.</summary>
public static class CoreRemoteKeys
{
    /// <summary>Off: the older layout, with a car charger beside each row and no car wash.</summary>
    public static readonly RemoteBool HasEnergySystem = new("v9_has_energy_system", true);

    // The game manager: the economy texts, the level funnel and the first prompts.
    public static readonly RemoteString EnergyModeEconomy = new("v8_energy_mode_economy", "");
    public static readonly RemoteString NewEconomy = new("v3_new_economy", "");
    public static readonly RemoteString MultiplierPinBaseCosts = new("v8_multiplier_pin_base_costs", "");
    public static readonly RemoteInt EconomyModel = new("v2_economy_model", 3);
    public static readonly RemoteString LevelFunnelList = new(
        "v3_level_funnel_list",
        "25#100#500#1000#10000#100000#1000000#10000000#100000000#1000000000#10000000000#100000000000"
    );

    // Analytics.
    public static readonly RemoteBool EnableTolvikPlatformEvents = new("v0_enable_tolvik_platform_events", false);
    public static readonly RemoteBool EnableInterAdOnLevelCompleted = new(
        "v0_enable_inter_ad_on_level_completed",
        false
    );
    public static readonly RemoteInt StartAllInterAdsLevelNumber = new("v0_start_all_inter_ads_level_number", 3);
    public static readonly RemoteBool EnableInterAdOnNextLevelButtonClicked = new(
        "v0_enable_inter_ad_on_next_level_button_clicked",
        true
    );

    /// <summary>The price shown for the new area on the HUD, as a decimal text.</summary>
    public static readonly RemoteString NewAreaLevel1 = new("v1_new_area_level1", "100000000");

    // The studio's play-time reporter and event sender.
    public static readonly RemoteBool EnableComManager = new("v0_enable_com_manager", true);
    public static readonly RemoteBool EnableLifeTimeChecker = new("v9_enable_life_time_checker", true);
    public static readonly RemoteFloat LifeTimeCheckTickRate = new("v9_life_time_check_tick_rate", 30);
}
