namespace TolvikGame.InGame;

/// <summary>The remote keys of the idle world: income, lines, energy, chargers, cars, trains, gifts, pins and looks.</summary>
public static class WorldRemoteKeys
{
    // The income cycle.
    public static readonly RemoteFloat TransactionTickRate = new("v3_transaction_tick_rate", 10);
    public static readonly RemoteFloat TurbineNormalMoneySpawnRate = new("v3_turbine_normal_money_spawn_rate", 2.5f);
    public static readonly RemoteFloat TurbineBoostedMoneySpawnRate = new("v3_turbine_boosted_money_spawn_rate", 1.5f);
    public static readonly RemoteFloat PropRotateSpeedMultiplier = new("v4_prob_rotate_speed_multiplier", 3);
    public static readonly RemoteBool WaterSplashCanPlaySound = new("v4_water_splash_can_play_sound", true);

    // Lines.
    public static readonly RemoteFloat ChargerAdditionalMultiplier = new("v3_charger_additional_multiplier", 0);

    // Energy and the two areas.
    /// <summary>The customer area comes first, and with it the task tutorial.</summary>
    public static readonly RemoteBool IsFirstAreaDown = new("v9_is_first_area_down", true);
    public static readonly RemoteFloat TurbineNormalEnergySpawnRate = new("v8_turbine_normal_Energy_spawn_rate", 2.5f);
    public static readonly RemoteFloat TurbineBoostedEnergySpawnRate = new(
        "v8_turbine_boosted_Energy_spawn_rate",
        1.5f
    );

    // Chargers and the cars beside the rows.
    /// <summary>Off: plain chargers with parking lots.</summary>
    public static readonly RemoteBool IsActiveCarWashingTheme = new("v10_is_active_car_washing_theme", true);
    public static readonly RemoteInt CarChargerPowerMeterMaxValue = new("v3_car_charger_power_meter_max_value", 40);
    public static readonly RemoteBool CarSimpleLookMode = new("v6_car_simple_look_mode", false);

    // Trains, gifts and the river.
    public static readonly RemoteBool EnableTrainMode = new("v7_enable_train_mode", true);
    public static readonly RemoteFloat GiftBoxWaitTime = new("v1_gift_box_wait_time", 30);
    public static readonly RemoteInt GiftType = new("v3_gift_type", 1);
    public static readonly RemoteInt GiftBoxMaxProbLevel = new("v4_gift_box_max_prob_level", 10);
    public static readonly RemoteString MultiplierPinExpandCosts = new(
        "v8_multiplier_pin_expand_costs",
        "1=0#2=5000#3=1000000"
    );
    public static readonly RemoteString EnergyModeChargerBuyCosts = new(
        "v8_energy_mode_charger_buy_costs",
        "0=0#1=1000#2=10000#3=50000#4=100000#5=1000000#6=5000000#7=10000000"
    );

    // Looks.
    public static readonly RemoteInt SimpleLookMode = new("v6_simple_look_mode", 0);
}
