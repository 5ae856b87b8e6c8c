/*
 * Checks what the game pays for time spent away, whether the player restarted it or only left its
 * window. The tests start from a save past the tutorials, let time pass with Restart or GoAway,
 * play on until the popup is due, and measure the pay as the change in balance while Collect
 * closes the popup.
 */
using System.Globalization;
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class OfflineIncomeTests
{
    /// <summary>
    /// At level 0 a second away pays 0.5, so 120 minutes or 7,200 seconds give 3,600; one upgrade
    /// makes it 1, so 185 minutes give 11,100. The time reads as hours and minutes, 3.05h being 3
    /// hours 5 minutes. Twelve hours are cut to the limit of ten, which gives 36,000.
    /// </summary>
    [Theory]
    [InlineData(0, 120, "2h / 10h", 0.2f, 3600)]
    [InlineData(1, 185, "3.05h / 10h", 185 / 600f, 11100)]
    [InlineData(1, 720, "10h / 10h", 1, 36000)]
    public void Closing_the_popup_after_a_restart_pays_for_the_time_away(
        int level,
        int minutes,
        string time,
        float fill,
        int pay
    )
    {
        using var game = Start();
        for (var i = 0; i < level; i++)
            game.Find<UpgradeManager>().GetUpgradeData(UpgradeCatalog.Current.OfflineIncome.upgradeName)!.Upgrade();

        game.Restart(TimeSpan.FromMinutes(minutes));
        game.Play(1);

        Assert.Contains(time, game.VisibleTexts());
        Assert.Equal(fill, ((PopupOffer)game.TopPopup()!).GetAdditionalImage(0)!.Fill, 0.001f);
        Assert.InRange(Collect(game), pay, pay + 15);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_popup_comes_five_seconds_after_the_window_regains_focus(string culture)
    {
        using var game = Start(culture);
        game.GoAway(TimeSpan.FromHours(2));
        game.Play(4.9f);
        Assert.Null(game.TopPopup());

        game.Play(0.2f);
        Assert.InRange(Collect(game), 3600, 3615);
    }

    /// <summary>
    /// Seven seconds are played, more than the five that the popup takes to come, so its absence is
    /// not mere delay.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(-7200)]
    public void A_short_absence_or_a_clock_turned_back_pays_nothing(int seconds)
    {
        using var game = Start();
        game.GoAway(TimeSpan.FromSeconds(seconds));
        game.Play(7);

        Assert.Null(game.TopPopup());
    }

    [Fact]
    public void A_stored_date_that_is_no_date_counts_as_no_time_away()
    {
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials().With(saves => saves.Core.DateTime = "soon") }
        );
        game.Play(2);
        Assert.Null(game.TopPopup());

        // The hour pays 1,800 only if the first launch replaced the bad date with a good one.
        game.Restart(TimeSpan.FromHours(1));
        game.Play(1);
        Assert.InRange(Collect(game), 1800, 1815);
    }

    [Fact]
    public void Leaving_again_before_the_popup_has_come_keeps_the_time_away()
    {
        using var game = Start();
        game.GoAway(TimeSpan.FromHours(2));
        // Two seconds are too few for the popup, so the two hours are still unpaid when the third
        // is added: 10,800 seconds at 0.5 give 5,400.
        game.Play(2);
        game.GoAway(TimeSpan.FromHours(1));
        game.Play(12);

        Assert.InRange(Collect(game), 5400, 5415);
    }

    [Fact]
    public void The_popup_waits_for_ads_and_the_time_away_waits_with_it()
    {
        using var game = Start();
        // Written before the restart, so that the new launch begins without rewarded ads.
        File.WriteAllText(Path.Join(game.Folder, "services.json"), """{ "ads": { "rewarded": "unavailable" } }""");
        game.Restart(TimeSpan.FromHours(2));
        game.Play(3);
        game.GoAway(TimeSpan.FromSeconds(1));
        game.Play(7);
        Assert.Null(game.TopPopup());

        game.Ads().Rewarded = AdSupply.Available;
        game.Play(2);
        Assert.InRange(Collect(game), 3600, 3625);
    }

    private static GameHost Start(string culture = "en-US")
    {
        var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials(), Culture = CultureInfo.GetCultureInfo(culture) }
        );
        game.Play(2);
        Assert.Null(game.TopPopup());
        return game;
    }

    /// <summary>Closes every popup, and gives what that paid, with the trifle that the board earned meanwhile.</summary>
    private static decimal Collect(GameHost game)
    {
        var before = Economy.Current.Balance.Value;
        game.DismissPopups();
        return Economy.Current.Balance.Value - before;
    }
}
