/*
 * Turns short words into remote values for a new player's game, and gives tests a way to follow
 * the on-screen hand through it. Start builds the game, Orders reads the slips, and FollowUntil
 * alternates between waiting and obeying until the wanted slip is up.
 */
namespace Millrace.Tests;

/// <summary>Starts a new player's game in a variant named by words, as in "older long".</summary>
internal static class Newcomer
{
    private static readonly Dictionary<string, (string Key, object Value)> Words = new()
    {
        ["older"] = ("v9_has_energy_system", false),
        ["board-first"] = ("v9_is_first_area_down", false),
        ["long"] = ("v5_is_long_tutorial", true),
        ["unzoomed"] = ("v5_is_zoom_activate_in_tutorial", false),
        ["plain"] = ("v10_is_active_car_washing_theme", false),
        ["slow-merge"] = ("v2_merge_effect_duration", 1),
        ["early-ads"] = ("mt_ads_tutorial_duration", 0),
    };

    /// <summary>
    /// With no words the game starts without remote overrides. An unknown word or a repeated one
    /// throws, which exposes a misspelt variant.
    /// </summary>
    public static GameHost Start(string variant = "", int seed = 1, SavedGame? saves = null) =>
        GameHost.Start(
            new()
            {
                Seed = seed,
                Saves = saves,
                Remote = variant
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(word => Words[word])
                    .ToDictionary(),
            }
        );

    /// <summary>
    /// Does not look at opacity, so a slip hidden by a popup can still be listed.
    /// </summary>
    public static List<string> Orders(this GameHost game) => game.ShownSlips().ConvertAll(slip => slip.Order.Text);

    /// <summary>Follows the hand until a slip with these words is up.</summary>
    public static void FollowUntil(this GameHost game, string words)
    {
        for (var looks = 0; !IsUp(); looks++)
        {
            // Bounds the search: if no hand ever shows, it gives up after 400 waits of 0.2
            // seconds, or 80 seconds of play.
            Assert.True(looks < 400, $"Never asked to '{words}'.");
            if (game.ShownMove() is null)
                game.Play(0.2f);
            else
                game.FollowHand();
        }

        // Checked before each look, so nothing is played if the slip is already up. Part of the
        // text is enough, but case counts.
        bool IsUp() => game.Orders().Exists(order => order.Contains(words, StringComparison.Ordinal));
    }
}
