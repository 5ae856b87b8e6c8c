using System.Globalization;

namespace Millrace.Playtest;

/// <summary>The save, the culture and the remote switches that a seed stands for.</summary>
public static class MonkeySetup
{
    public const string LayoutKey = "v9_has_energy_system";

    /// <summary>Each switch with its values; one that is listed twice is drawn twice as often.</summary>
    public static readonly (string Key, object[] Values)[] Switches =
    [
        (LayoutKey, [true, true, false]),
        ("v9_is_first_area_down", [true, false]),
        ("v10_is_active_car_washing_theme", [true, false]),
        ("v5_water_fill_all", [false, true]),
        ("v5_single_water_source", [false, true]),
        ("v3_ground_type", [1, 0]),
        ("v2_merge_effect_duration", [0, 1]),
        ("v2_merge_offer_ab_key", [3, 2, 1, 0]),
        ("v2_merge_rewarded_button_ab_key", [0, 1]),
        ("v3_gift_type", [1, 2, 0]),
        ("v5_is_long_tutorial", [false, true]),
        ("v5_is_zoom_activate_in_tutorial", [true, false]),
        ("v5_is_spawn_single_inventory", [true, false]),
        ("v5_enable_area_lock_system", [false, true]),
        ("v7_enable_train_mode", [true, true, true, false]),
        (MonetizationRemoteKeys.EnableGodMode, [false, false, false, true]),
        (MonetizationRemoteKeys.DestroyAds, [false, false, false, true]),
    ];

    private static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR"];

    private static readonly (string Name, Func<SavedGame?> Make)[] Starts =
    [
        ("fresh", () => null),
        ("late", () => SavedGame.LateGame()),
        ("fresh", () => null),
        ("rich beginner", () => SavedGame.PastTutorials(20_000_000).WithBoard("1 1 2 2")),
        ("poor beginner", () => SavedGame.PastTutorials(300).WithBoard("1 1 2")),
        ("fresh", () => null),
        ("cramped", () => SavedGame.PastTutorials().WithBoard("5 6 7 8 / 9 10 11 12", jetty: "4 3 1 1")),
        ("very late", VeryLate),
    ];

    /// <summary>The numbers of starts and cultures have no common factor, so seeds in a row go through every pair.</summary>
    public static GameSetup For(int seed, Random dice) =>
        new()
        {
            Seed = seed,
            IsDebugBuild = false,
            Saves = Starts[seed % Starts.Length].Make(),
            Culture = CultureInfo.GetCultureInfo(Cultures[seed % Cultures.Length]),
            Remote = Switches.ToDictionary(entry => entry.Key, entry => dice.Pick(entry.Values)),
        };

    public static string Describe(GameSetup setup) =>
        string.Join(
            ", ",
            Switches
                .Where(entry => !entry.Values[0].Equals(setup.Remote[entry.Key]))
                .Select(entry => $"{entry.Key}={setup.Remote[entry.Key]}")
                .Prepend(setup.Culture.Name)
                .Prepend(Starts[setup.Seed % Starts.Length].Name)
        );

    /// <summary>Close to the top of every table, with the money to get there.</summary>
    private static SavedGame VeryLate() =>
        SavedGame
            .PastTutorials(1e18m)
            .WithAreas()
            .WithBoard("20 20 19 19 / 18 18 18 18 / 17 17 19 20 / 1 2 3 3", jetty: "19 2")
            .WithRiver(Layout.RiverLevels - 1, Layout.Columns - 1, PinModels.Levels - 1)
            .With(saves => saves.Merge.buyButtonLevel = 1000);
}
