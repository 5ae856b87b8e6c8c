/*
 * Launches the game on a clock that the test can move, takes the player away by a restart or a
 * loss of focus, and checks what the offline popup shows and pays. The parameterless form of Start
 * gives a game past its tutorials with no popup open, so a popup seen later comes from the absence
 * under test. Collect then closes the popups and returns the rise in the balance. Tests that need
 * a stored date, a remote value or a kept folder set up their own host. At upgrade level 0 the
 * sums rest on 1,800 an hour, at level 1 on 3,600.
 */
using System.Globalization;
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class OfflineIncomeTests
{
    /// <summary>
    /// Pay is hours times the hourly rate, and the bar is minutes out of 600. At level 1, 185
    /// minutes give 185 / 60 * 3,600 = 11,100, and the text writes them as 3 hours 05, not as the
    /// decimal 3.08. The 720 minutes of the last row are cut to the ten-hour cap, 36,000.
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
        // The upper bound leaves 15 for what the board earns while the popup is being closed.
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
        // Stops just short of the five-second delay; the 0.2 seconds played next bring the total
        // to 5.1 and cross it.
        game.Play(4.9f);
        Assert.Null(game.TopPopup());

        game.Play(0.2f);
        Assert.InRange(Collect(game), 3600, 3615);
    }

    /// <summary>
    /// The cap applies to the first absence before the second is added: 10 hours pay 18,000 and 150
    /// minutes pay 4,500, together 22,500. The bar stays at 1 although the sum is past the cap.
    /// </summary>
    [Fact]
    public void An_offer_made_again_beside_one_at_the_cap_shows_both_absences_with_a_full_bar()
    {
        using var game = Start();
        game.GoAway(TimeSpan.FromHours(12));
        game.Play(6);
        game.GoAway(TimeSpan.FromMinutes(150));
        game.Play(7);

        Assert.Contains("12h / 10h", game.VisibleTexts());
        Assert.Equal(1, ((PopupOffer)game.TopPopup()!).GetAdditionalImage(0)!.Fill);
        Assert.InRange(Collect(game), 22500, 22515);
    }

    [Fact]
    public void A_short_absence_leaves_an_open_offer_as_it_is()
    {
        using var game = Start();
        game.GoAway(TimeSpan.FromHours(2));
        game.Play(6);
        var offer = game.TopPopup();

        game.GoAway(TimeSpan.FromSeconds(30));
        game.Play(7);
        // The very same popup object must still be in front, so the half minute neither rebuilds
        // the offer nor adds to its pay.
        Assert.Same(offer, game.TopPopup());
        Assert.InRange(Collect(game), 3600, 3615);
    }

    /// <summary>
    /// 50 seconds fall below the shortest absence that counts, and -7200 sets the clock back two
    /// hours, which must not turn into a negative or a huge absence.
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

        // The restart replaces the unreadable date with a real one, so the hour that follows is
        // measured as usual and pays 1,800.
        game.Restart(TimeSpan.FromHours(1));
        game.Play(1);
        Assert.InRange(Collect(game), 1800, 1815);
    }

    [Fact]
    public void The_popup_waits_for_ads_and_the_time_away_waits_with_it()
    {
        using var game = Start();
        // Written before the restart, so that the new launch starts with no rewarded ad to offer.
        File.WriteAllText(Path.Join(game.Folder, "services.json"), """{ "ads": { "rewarded": "unavailable" } }""");
        game.Restart(TimeSpan.FromHours(2));
        game.Play(3);
        // A second, very short absence must not overwrite the two hours that still wait for their
        // popup.
        game.GoAway(TimeSpan.FromSeconds(1));
        game.Play(7);
        Assert.Null(game.TopPopup());

        game.Ads().Rewarded = AdSupply.Available;
        game.Play(2);
        Assert.InRange(Collect(game), 3600, 3625);
    }

    [Fact]
    public void Play_while_the_ads_are_slow_is_no_time_away()
    {
        using var game = Start();
        var services = Path.Join(game.Folder, "services.json");
        File.WriteAllText(services, """{ "ads": { "rewarded": "unavailable" } }""");
        game.Restart();
        // Three minutes are longer than the shortest paid absence (two minutes already pay), so a
        // popup would come if this play were taken for time away.
        game.Play(180);
        File.Delete(services);
        game.Restart();
        game.Play(1);
        Assert.Null(game.TopPopup());

        // Time away that was measured while the ads were slow is still offered after a restart, and only once.
        File.WriteAllText(services, """{ "ads": { "rewarded": "unavailable" } }""");
        game.Restart(TimeSpan.FromHours(2));
        // These 120 seconds of play would add 60 to the pay if they were counted, which the upper
        // bound of 3,615 would catch.
        game.Play(120);
        File.Delete(services);
        game.Restart();
        game.Play(1);
        Assert.InRange(Collect(game), 3600, 3615);
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-GB", "en-US")]
    [InlineData("en-US", "en-GB")]
    [InlineData("en-US", "de-DE")]
    public void The_time_of_departure_is_read_the_same_in_every_language(string leftIn, string backIn)
    {
        // Two hosts share this folder one after the other, so the test makes the path itself and
        // deletes it at the end.
        var folder = Path.Join(Path.GetTempPath(), $"millrace-{Guid.NewGuid():N}");
        try
        {
            DateTimeOffset left;
            using (var before = Start(leftIn, folder))
            {
                before.Quit();
                // The second host has a clock of its own, so the moment of departure is kept here
                // to set that clock two hours later.
                left = before.Clock.GetUtcNow();
            }

            // Declared inside the try block, so the host is disposed before the finally block
            // deletes its folder.
            using var after = Start(backIn, folder, left + TimeSpan.FromHours(2));
            Assert.InRange(Collect(after), 3600, 3615);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-GB")]
    [InlineData("en-US")]
    public void A_departure_written_in_the_devices_own_language_is_still_read(string culture)
    {
        var format = CultureInfo.GetCultureInfo(culture);
        // The date is written as the culture prints it, day first or month first; 14 cannot be a
        // month. The 3,600 expected are two hours at level 0.
        var departure = new DateTime(2026, 3, 14, 7, 0, 0).ToString(format);
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials().With(saves => saves.Core.DateTime = departure), Culture = format }
        );
        game.Play(1);

        Assert.InRange(Collect(game), 3600, 3615);
    }

    /// <summary>
    /// Both values exceed decimal.MaxValue, about 7.9e28, so converting the product directly would
    /// overflow. 3e38 also lies close to the top of the float range, where doubling it gives
    /// infinity.
    /// </summary>
    [Theory]
    [InlineData(1e30f)]
    [InlineData(3e38f)]
    public void A_multiplier_too_large_for_money_offers_the_largest_sum_there_is(float multiplier)
    {
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials(), Remote = { ["v2_offline_multiplier"] = multiplier } }
        );
        game.Play(2);
        game.Restart(TimeSpan.FromHours(2));
        game.Play(1);

        Assert.NotNull(game.TopPopup());
        Assert.Equal(decimal.MaxValue, ScoreManager.Times(1, multiplier));
        // An ordinary product, even a negative one, must come through exactly and not be clamped.
        Assert.Equal(-7.5m, ScoreManager.Times(15, -0.5f));
    }

    /// <summary>Launches on a kept folder, new or, at the moment given, once more.</summary>
    private static GameHost Start(string culture, string folder, DateTimeOffset? at = null)
    {
        // Saves are laid down on the first launch only. With a moment given they stay null, so the
        // game reads what the earlier host left in the folder.
        var game = new GameHost(
            new()
            {
                DataFolder = folder,
                Saves = at is null ? SavedGame.PastTutorials() : null,
                Culture = CultureInfo.GetCultureInfo(culture),
            }
        );
        // The clock moves before loading is played, so that the absence is already there when the
        // game looks for it.
        if (at is { } moment)
            game.Clock.Advance(moment - game.Clock.GetUtcNow());
        game.PlayUntilLoaded();
        game.Play(1);
        return game;
    }

    /// <summary>
    /// The check at the end proves that a fresh start offers nothing by itself.
    /// </summary>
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
        // Read before the popups are closed, because closing them is what pays.
        var before = Economy.Current.Balance.Value;
        game.DismissPopups();
        return Economy.Current.Balance.Value - before;
    }
}
