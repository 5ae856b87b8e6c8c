/*
 * Drives an IncomeScene game through taps on the lawn and checks the boost they give: how long it
 * lasts, how it joins with the overflow offer, and what the income bars show. Each test starts its
 * own game, finds the ClickBoostManager in it, taps or claims an offer, then advances game time
 * and compares elapsed seconds, payouts or bar text. Times are compared within a tolerance because
 * the game moves in frames.
 */
namespace Millrace.Tests;

public class TapBoostTests
{
    /// <summary>
    /// One tap gives 0.5 s. Four taps would give 2 s if they simply added up, but the total stops
    /// at 1 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(4, 1)]
    public void A_tap_gives_half_a_second_and_taps_add_up_to_one(int taps, float seconds)
    {
        using var game = IncomeScene.Start("1");
        var boost = game.Find<ClickBoostManager>();
        var switches = new List<bool>();
        boost.isClickBoostActive.OnValueChanged += switches.Add;

        for (var i = 0; i < taps; i++)
            game.TapLawn();
        var start = Time.Now;
        Assert.Equal(8, MoneyTracker.GetIncomePerSecond());
        game.PlayUntil(() => !boost.IsClickBoostActive);

        Assert.Equal(seconds, Time.Now - start, IncomeScene.FrameTolerance);
        // Four taps still switch the boost on once and off once, since later taps prolong the
        // running boost.
        Assert.Equal([true, false], switches);
    }

    [Fact]
    public void A_tap_on_a_button_gives_no_boost()
    {
        using var game = IncomeScene.Start("1");

        game.Click(MergeScreen.UpgradesName);

        Assert.False(game.Find<ClickBoostManager>().IsClickBoostActive);
    }

    [Fact]
    public void The_overflow_offer_shortens_the_cycles_that_begin_while_it_runs_and_keeps_taps_for_later()
    {
        using var game = IncomeScene.Start("1");
        var boost = game.Find<ClickBoostManager>();
        game.PlayToPayout();

        game.Find<OfferManager>().GetAction(MiniOfferKeys.ClaimKey + MiniOfferKeys.OverflowMiniKey)!();
        var start = Time.Now;
        // The cycle already under way at the claim keeps its 2.5 s; only the next one takes 1.5 s.
        Assert.Equal(2.5f, game.PlayToPayout().Seconds, IncomeScene.FrameTolerance);
        Assert.Equal(1.5f, game.PlayToPayout().Seconds, IncomeScene.FrameTolerance);

        game.KeepTapping(1);
        game.PlayUntil(() => !boost.ClickRewardBoostOpen, maxSeconds: 70);
        Assert.Equal(60, Time.Now - start, 0.1);
        // The second of tapping done during the offer is spent after it closes, so the boost is on
        // at 0.9 s and over by 1.1 s.
        game.Play(0.9f);
        Assert.True(boost.IsClickBoostActive);

        game.Play(0.2f);
        game.PlayToPayout();
        Assert.Equal(2.5f, game.PlayToPayout().Seconds, IncomeScene.FrameTolerance);
    }

    [Fact]
    public void The_bars_show_the_boosted_income_from_nearly_full_until_they_are_empty_again()
    {
        using var game = IncomeScene.Start("2 3");
        var (boost, follower) = (game.Find<ClickBoostManager>(), game.Find<ClickBoostBarFollower>());
        (string, bool) Bar()
        {
            Assert.Equal(boost.incomePerSecTextField.Text, follower.incomePerSecTextField.Text);
            Assert.Equal(boost.fillBar.IsActive, follower.fillBar.IsActive);
            return (boost.incomePerSecTextField.Text, boost.fillBar.IsActive);
        }
        Assert.Equal(("12/s", false), Bar());

        game.KeepTapping(0.4f);
        Assert.Equal(("12/s", true), Bar());
        game.KeepTapping(1);
        Assert.Equal(("20/s", true), Bar());
        Assert.Equal(boost.fillBar.LocalScale, follower.fillBar.LocalScale);

        game.PlayUntil(() => !boost.IsClickBoostActive);
        // The text keeps the boosted figure after the boost ends, until the bar has drained.
        Assert.Equal(("20/s", true), Bar());
        game.Play(1);
        Assert.Equal(("12/s", false), Bar());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("1", false)]
    public void Taps_still_boost_while_the_bar_is_hidden(string board, bool isBarOpen)
    {
        using var game = IncomeScene.Start(board, remote: new() { ["v7_is_click_bar_open"] = isBarOpen });
        var boost = game.Find<ClickBoostManager>();

        game.KeepTapping(0.4f);

        Assert.True(boost.IsClickBoostActive);
        Assert.False(boost.fillBarRenderer.IsActiveInScene);
        Assert.False(boost.deActiveBarRenderer.IsActiveInScene);
        Assert.Equal(isBarOpen, game.VisibleTexts().Any(text => text.EndsWith("/s", StringComparison.Ordinal)));
    }
}
