/*
 * Runs a hosted game through its rules for money, levels, adverts and review prompts, and compares
 * the state it ends in with exact values. Tests set remote values or a saved game before the
 * launch, then drive the game by playing seconds or by direct calls to its money, level and
 * manager objects. Several relaunch midway, which tells progress that is saved from a wait that
 * starts over.
 */
using System.Globalization;

namespace Millrace.Tests;

public sealed class GameManagerTests
{
    private const string FunnelKey = "v3_level_funnel_list";

    [Fact]
    public void The_funnel_advances_one_level_a_change_and_gives_one_free_past_its_table()
    {
        using var game = CoreScene.Start(new() { Remote = { [FunnelKey] = "10#20#30" } });
        int Earn(decimal amount)
        {
            game.Money().IncreaseScore(amount);
            return game.Manager().CoreSaveData.LevelNumber;
        }

        // The total runs 9, 30, 30, 30, 30, 30, 59, 60. While it stands at 30 each call moves up a
        // single level, and a gain of 0 is enough to do it. Level 5 then holds at 59 and gives way
        // at 60.
        Assert.Equal(
            [0, 1, 2, 3, 4, 5, 5, 6],
            [Earn(9), Earn(21), Earn(0), Earn(0), Earn(0), Earn(0), Earn(29), Earn(1)]
        );
        // Loading the saved total is no change in itself, so the level comes back as 6 and not 7.
        game.Relaunch();
        Assert.Equal((6, 60m), (game.Manager().CoreSaveData.LevelNumber, game.Money().TotalEarning.Value));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void The_funnel_reads_its_prices_the_same_in_every_language(string culture)
    {
        // In German the dot groups digits, so a price parsed by the player's culture would come
        // out as 125 instead of 12.5.
        using var game = CoreScene.Start(
            new() { Culture = CultureInfo.GetCultureInfo(culture), Remote = { [FunnelKey] = "12.5#1000" } }
        );
        var funnel = game.Manager().levelFunnelData;

        Assert.Equal([12.5m, 1000m], [funnel.GetPrice(0), funnel.GetPrice(1)]);
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("10#x")]
    [InlineData("10#99999999999999999999999999999999")]
    public void A_malformed_funnel_warns_and_leaves_the_default(string list)
    {
        using var game = CoreScene.Start(new() { Remote = { [FunnelKey] = list } });

        // A list is taken whole or not at all: 10#x starts with a good price, yet price 0 stays at
        // the default 25. The long number fails because it is beyond the range of decimal.
        Assert.Contains(FunnelKey, Assert.Single(game.Warnings));
        Assert.Equal(25, game.Manager().levelFunnelData.GetPrice(0));
    }

    [Fact]
    public void The_time_without_ads_starts_over_until_it_has_passed_once()
    {
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials(), Remote = { ["mt_ads_tutorial_duration"] = 3 } }
        );
        // Two and two seconds pass the limit of 3, but the restart drops the first two.
        game.Play(2);
        game.Restart();
        game.Play(2);
        Assert.False(game.Find<AdsManager>().IsInterAdReady);

        game.Play(1.1f);
        Assert.True(game.Find<AdsManager>().IsInterAdReady);
        // No time is played after this launch, so the answer can only come from what was saved.
        game.Relaunch();
        Assert.True(game.Find<AdsManager>().IsInterAdReady);
    }

    [Fact]
    public void The_second_review_prompt_waits_its_own_time_after_the_first()
    {
        using var game = CoreScene.Start(
            new() { Remote = { ["mt_rate_us_show_time"] = 2, ["mt_rate_us_show_time_2"] = 5 } }
        );
        (bool, bool) After(float seconds)
        {
            game.Play(seconds);
            return (game.Manager().CoreSaveData.RatingPopupShown, game.Manager().CoreSaveData.RatingPopupShown2);
        }

        // The first prompt comes between 1.9 and 2.1 s. At 6.8 s the second is still due, since
        // its 5 s run from the first prompt and not from the launch.
        Assert.Equal([(false, false), (true, false), (true, false)], [After(1.9f), After(0.2f), After(4.7f)]);
        game.Relaunch();
        // The second wait is not saved: 4.7 s before the relaunch and 4.9 s after it don't add up,
        // and only 5.1 s in one launch bring the prompt.
        Assert.Equal([(true, false), (true, true)], [After(4.9f), After(0.2f)]);
    }

    [Fact]
    public void Spending_leaves_the_total_alone_and_never_takes_the_level_score_below_zero()
    {
        using var game = CoreScene.Start(new() { Saves = SavedGame.PastTutorials(26) });
        var (money, heard) = (game.Money(), new List<decimal>());
        money.OnScoreIncreased += heard.Add;
        money.OnScoreDecreased += amount => heard.Add(-amount);

        money.IncreaseScore(3, sendEvent: false);
        money.IncreaseScore(1);
        money.DecreaseScore(10);

        // The balance is 26 + 3 + 1 - 10 = 20. The level score would be -6 and stops at 0, and the
        // total counts the 4 earned here but not the 26 loaded.
        Assert.Equal((20m, 0m, 4m), (money.GameScore.Value, money.LevelScore.Value, money.TotalEarning.Value));
        // The silent gain of 3 is missing, and the spending is reported in full, not cut to the 4
        // the level score could give.
        Assert.Equal([1m, -10m], heard);
    }

    [Fact]
    public void Winning_and_going_on_replaces_the_level_behind_a_fade_and_keeps_the_money()
    {
        using var game = GameHost.Start(new() { Saves = SavedGame.PastTutorials(5) });
        var (first, fader) = (game.Find<Level>(), game.Find<UIManager>().Fader!);
        game.Money().IncreaseScore(2);

        first.FireLevelWinStartedCase();
        game.Manager().NextLevelButtonClicked();
        game.Play(0.3f);
        // The old level must outlast the start of the fade, or the player would see it vanish.
        Assert.True(fader.IsFadeIn && first.Exists());
        game.Play(1.5f);

        Assert.False(first.Exists() || fader.IsFadeIn || ((Image)fader.Owner).IsVisible);
        Assert.Same(Assert.Single(Scene.FindAll<Level>()), Singleton.Get<Level>());
        Assert.Equal((7m, 1), (game.Money().GameScore.Value, game.Manager().CoreSaveData.LevelNumber));
    }

    [Fact]
    public void The_level_manager_remembers_distinct_recent_levels_and_cycles_its_random_list()
    {
        using var game = GameHost.Empty();
        List<Template<LevelMono>> three =
        [
            .. "abc".Select(name => (Template<LevelMono>)(() => new SceneObject($"{name}").Add(new LevelMono()))),
        ];
        var levels = new LevelManager
        {
            levelList = three,
            randomLevelList = three,
            previousLevelCount = 2,
        };

        Array.ForEach([0, 1, 2, 1], levels.LoadLevel);
        // Loading 1 again neither adds it twice nor moves it to the end, which would give [2, 1].
        // Level 0 went when the third distinct level passed the limit of 2.
        Assert.Equal([1, 2], levels.previousLevelList);
        levels.LoadLevel(9);
        // An index past the end gives the last level; wrapping 9 around three entries would have
        // given "a".
        Assert.Equal("c", game.Find<LevelMono>().Owner.Name);

        levels.SetCurrentLevelIndex(1);
        // From index 1 the list goes on to 2 and wraps to 0, so the order is fixed despite the
        // method's name.
        Assert.Equal([2, 0], [levels.RandomizeLevelIndex(), levels.RandomizeLevelIndex()]);
        levels.SetCurrentLevelIndex(2);
        // Throws wants this exact type, so the ArgumentOutOfRangeException of a plain list index
        // would fail here.
        Assert.Throws<ArgumentException>(levels.LoadNextLevel);
    }
}
