namespace TolvikCore.Essential.MergeSystem;

/// <summary>The remote keys of the merge board and its economy.</summary>
public static class MergeRemoteKeys
{
    // The cells: water and ground.
    /// <summary>Water spreads sideways too.</summary>
    public static readonly RemoteBool WaterFillAll = new("v5_water_fill_all", false);
    public static readonly RemoteBool SingleWaterSource = new("v5_single_water_source", false);
    public static readonly RemoteFloat FillWaterTimerMultiplier = new("v5_fill_water_timer_multiplier", 3);

    /// <summary>0: the plain ground; anything else: the ground with its dressing. The world's look reads it too.</summary>
    public static readonly RemoteInt GroundType = new("v3_ground_type", 1);

    // The board.
    public static readonly RemoteBool IsSpawnSingleInventory = new("v5_is_spawn_single_inventory", true);

    /// <summary>From 0.1 up, merges are animated.</summary>
    public static readonly RemoteFloat MergeEffectDuration = new("v2_merge_effect_duration", 0);

    // The merge screen: buying, the merge offers and the rewarded gear.
    public static readonly RemoteString ButtonLevelCostValues = new(
        "v2_button_level_cost_values",
        "40000,200000,1000000"
    );
    public static readonly RemoteInt BuyGearCostLimit = new("v1_buy_gear_cost_limit", 5000000);
    public static readonly RemoteFloat BuyButtonCostAdditiveMultiplier = new(
        "v1_buy_button_cost_additive_multiplier",
        2
    );
    public static readonly RemoteInt MergeInformationLevelIndex = new("v5_merge_information_level_index", 2);
    public static readonly RemoteFloat MergeInformationFadeDuration = new("v5_merge_information_fade_duration", 10);
    public static readonly RemoteInt FreeGearOnMergeCount = new("v1_free_gear_on_merge_count", 12);
    public static readonly RemoteInt MergeOfferAbKey = new("v2_merge_offer_ab_key", 3);

    /// <summary>Not 0: the rewarded gear stacks. The ad reward that pays it reads it too.</summary>
    public static readonly RemoteInt MergeRewardedButtonAbKey = new("v2_merge_rewarded_button_ab_key", 0);
    public static readonly RemoteFloat RewardGearRepeatingTime = new(
        "v2_reward_gear_clicker_version_repeating_time",
        30
    );
    public static readonly RemoteInt RewardedOfferMinRandomDeep = new("v3_rewarded_offer_min_random_deep", 4);
    public static readonly RemoteInt RewardedOfferMaxRandomDeep = new("v3_rewarded_offer_max_random_deep", 8);
    public static readonly RemoteInt RewardedOfferMaxLevel = new("v3_rewarded_offer_max_level", 10);

    // Board areas.
    public static readonly RemoteBool EnableAreaLockSystem = new("v5_enable_area_lock_system", false);
    public static readonly RemoteString MergeAreaPriceList = new(
        "v3_merge_area_price_list",
        "Level_1_Area1$0#Level_1_Area2$10000#Level_1_Area3$100000#Level_1_Area4$RW#Level_1_Area5$RW#"
            + "Level_1_Area6$750000#Level_1_Area7$RW#Level_1_Area8$1500000#Level_1_Area9$20000000#Level_1_Area10$60000000"
    );

    // The older economy.
    public static readonly RemoteString EconomyValues = new("v2_economy_values", "");

    // Offline income.
    public static readonly RemoteInt MaxOfflineIncomeHours = new("v3_max_offline_income_time_limit_in_hours", 10);
    public static readonly RemoteInt MinOfflineIncomeMinutes = new("v3_min_offline_income_time_limit_in_minutes", 1);
    public static readonly RemoteFloat OfflineMultiplier = new("v2_offline_multiplier", 2);

    // The tap boost.
    public static readonly RemoteBool IsClickBarOpen = new("v7_is_click_bar_open", true);
}
