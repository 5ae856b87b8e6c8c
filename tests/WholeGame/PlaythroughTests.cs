/*
 * Lets Playthrough play for minutes of game time and checks the pace of a new game, the report of
 * a game that is stuck, and the size of the largest income. Playthrough calls back with a time and
 * a name for what was reached, and BrokenPromises holds its complaints. MaxUpgrades writes into
 * the saves, so it must run before the game is started from them.
 */
namespace Millrace.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_player_gets_on_steadily_without_an_ad()
    {
        using var game = GameHost.Start();
        var minutes = new Dictionary<string, double>();
        var play = new Playthrough(game, Habits.None, seed: 1, (time, what) => minutes[what] = time.TotalMinutes);

        play.PlayUntil(TimeSpan.FromMinutes(20));

        // An area that was never reached has no key, so the lookup throws and the test fails.
        Assert.InRange(minutes["area 2"], 2, 8);
        Assert.InRange(minutes["area 3"], 8, 18);
        Assert.DoesNotContain("area 6", minutes.Keys);
        Assert.Empty(play.BrokenPromises());
        Assert.DoesNotContain(game.Events(), logged => logged.Name.StartsWith("RW_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_game_with_nothing_to_buy_is_reported()
    {
        var saves = SavedGame.PastTutorials().WithAreas([.. Enumerable.Range(1, 10)]).WithBoard("1");
        // Together with ten areas, a full river and both upgrades at their last level, this leaves
        // the player nothing to buy.
        saves.Merge.buyButtonLevel = 1000;
        MaxUpgrades(saves);
        using var game = GameHost.Start(
            new() { Saves = saves.WithRiver(Layout.RiverLevels, Layout.Columns, PinModels.Levels) }
        );
        var play = new Playthrough(game, Habits.None, seed: 1, (_, _) => { });

        play.PlayUntil(TimeSpan.FromMinutes(4));

        Assert.Contains("nothing was worth buying", Assert.Single(play.BrokenPromises()));
    }

    [Fact]
    public void The_richest_possible_game_still_counts_its_money()
    {
        var row = string.Join(' ', Enumerable.Repeat(PropTemplates.Levels, Layout.CellsPerRow));
        var saves = SavedGame
            .PastTutorials()
            .WithAreas()
            .WithBoard(string.Join('/', Enumerable.Repeat(row, Layout.Rows)))
            .WithRiver(Layout.RiverLevels, Layout.Columns, PinModels.Levels);
        MaxUpgrades(saves);
        using var game = GameHost.Start(new() { Saves = saves });
        game.ClickWhenReady(Popups.Current.MoneyMini.popupID, maxSeconds: 30);
        game.FinishAd();

        var before = Economy.Current.Balance.Value;
        game.KeepTapping(20);
        var perSecond = (Economy.Current.Balance.Value - before) / 20;

        // A hundred years are 3,155,760,000 seconds, so the upper bound is about 2.5e19 a second:
        // at that rate a decimal lasts a century before it overflows.
        var century = (decimal)TimeSpan.FromDays(36_525).TotalSeconds;
        Assert.InRange(perSecond, 1e10m, decimal.MaxValue / century);
    }

    private static void MaxUpgrades(SavedGame saves) =>
        saves.Upgrades.upgradeList = [$"{UpgradeNames.ActiveIncome},300", $"{UpgradeNames.TurbineSpeed},100"];
}
