/*
 * Checks what the game reports as events: their names, levels, amounts and parameters, the remote
 * switches that hold them back, and the log file that stores them. Most tests start a GameHost,
 * report through PublisherEvents or a component, and read the outcome with game.Events().
 * LineWriter writes in the background, so the tests that look at files or at write faults drain it
 * first.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Level_events_stay_paired_and_milestones_reach_attribution_and_social()
    {
        // The saved level number counts from zero, so 9 is reported as level 10, the level for
        // which the settings hold an attribution token.
        using var game = GameHost.Start(
            new()
            {
                Saves = SavedGame.PastTutorials().With(saves => saves.Core.LevelNumber = 9),
                Files = { [ServiceSettings.FileName] = """{ "attribution": { "level10": "abc123" } }""" },
            }
        );
        var levels = game.Find<PublisherEventManager>();

        levels.LevelStarted();
        levels.LevelWinCase();
        // The second win and the failure arrive after the level has been closed, so neither may
        // add an event.
        levels.LevelWinCase();
        levels.LevelFailCase();

        // Attribution and social events have no level of their own, and the cast gives the tuples
        // a nullable level type to match.
        Assert.Equal(
            [
                ("level_started", "", 10),
                ("attribution", "abc123", null),
                ("level_completed", "", 10),
                ("social", "FB_Level_Completed_10", (int?)null),
            ],
            game.Events().Where(e => e.Kind != "custom").Select(e => (e.Kind, e.Name, e.Level))
        );
        Assert.Equal("10", game.Events().Single(e => e.Kind == "social")["level"]);
        Assert.Equal(10, Device.Preferences.GetInt("CURRENT_LEVEL"));
    }

    [Fact]
    public void Transactions_round_halves_to_even_and_skip_what_does_not_fit()
    {
        using var game = GameHost.Empty();

        // Rounding to even takes 2.5 down to 2 and 3.5 up to 4. The third amount rounds up to
        // long.MaxValue and is skipped like the three after it, without an exception reaching the
        // caller.
        foreach (
            var amount in new[] { 2.5m, 3.5m, long.MaxValue - 0.4m, long.MaxValue, decimal.MaxValue, decimal.MinValue }
        )
            PublisherEvents.TolvikTransactionEvent(TransactionKeys.MoneyTypeDollar, amount, 7m, "Spend_Test");

        Assert.Equal([2, 4], game.Events().Select(e => (long)e.Json["amount"]!));
        Assert.All(game.Events(), e => Assert.Equal(-1, e.Level));
    }

    [Fact]
    public void A_full_bag_refuses_a_fifth_text_and_a_change_to_its_first()
    {
        using var game = GameHost.Empty();
        // The texts a to d fill the bag. After that e is refused, and so is the new value for a,
        // which stays "1"; each refusal logs one error. The numbers n and x still fit because the
        // limit concerns texts alone.
        var bag = TolvikParams
            .New()
            .Set("a", "1")
            .Set("b", "2")
            .Set("c", "3")
            .Set("d", "4")
            .Set("e", "5")
            .Set("a", "6");

        PublisherEvents.TolvikEvent("full", bag.Set("n", 7).Set("x", 0.5));

        Assert.Equal(
            """{"n":7,"x":0.5,"a":"1","b":"2","c":"3","d":"4"}""",
            game.Events().Single().Json["parameters"]!.ToJsonString()
        );
        Assert.Equal(
            Enumerable.Repeat("You cannot set more than 4 string values for event parameters.", 2),
            game.TakeErrors()
        );
    }

    /// <summary>
    /// Both switches take the same value in a row, so the empty text means that neither event got
    /// out. The debug event gains its prefix on the way.
    /// </summary>
    [Theory]
    [InlineData(true, "DEBUG_probe social")]
    [InlineData(false, "")]
    public void Debug_and_social_events_obey_their_remote_switches(bool isOn, string expected)
    {
        using var game = GameHost.Empty(
            new() { Remote = { ["mt_enable_ads_debug"] = isOn, ["mt_enable_facebook_events"] = isOn } }
        );

        PublisherEvents.TolvikEventDebug("probe");
        PublisherEvents.TolvikSocialEvent("social");

        Assert.Equal(expected, string.Join(' ', game.Events().Select(e => e.Name)));
    }

    [Fact]
    public void The_review_is_asked_for_once_even_across_a_crash()
    {
        using var game = GameHost.Start(new() { Saves = SavedGame.PastTutorials() });

        // The first request is already on record when the game is relaunched, so the repeated call
        // reports nothing, while RateUs2 is counted separately.
        PublisherEvents.RateUs(game.Find<GameManager>());
        game.Relaunch();
        PublisherEvents.RateUs(game.Find<GameManager>());
        PublisherEvents.RateUs2(game.Find<GameManager>());

        Assert.Equal(
            ["rate_us", "rate_us_2"],
            game.Events().Select(e => e.Name).Where(name => name.Contains("rate_us"))
        );
    }

    /// <summary>
    /// Time is added in whole ticks: 299 seconds hold nine ticks of 30 and stop at 270, short of
    /// the five-minute mark at 300. One tick of 600 passes two marks and reports both. From 2970
    /// the next tick reaches 3000 and reports 50, one more makes 3030, and the total then stays
    /// there. A total at int.MaxValue does not overflow, and with the switch off nothing is
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 0, 299, 270, "")]
    [InlineData(true, 30, 0, 301, 300, "5")]
    [InlineData(true, 600, 0, 601, 600, "5 10")]
    [InlineData(true, 30, 2970, 200, 3030, "50")]
    [InlineData(true, 30, int.MaxValue, 31, int.MaxValue, "")]
    [InlineData(false, 30, 0, 301, 0, "")]
    public void Play_time_milestones_are_reported_once(
        bool isOn,
        int tick,
        int before,
        int played,
        int total,
        string minutes
    )
    {
        using var game = GameHost.Empty(
            new() { Remote = { ["v9_enable_life_time_checker"] = isOn, ["v9_life_time_check_tick_rate"] = tick } }
        );
        Device.Preferences.SetInt("LifeTimeSeconds", before);
        Device.Preferences.SetInt("LastCheckedLifeTime", before);

        Scene.Add(new SceneObject()).Add(new LifeTimeHelper()).Init();
        game.Play(played);

        Assert.Equal(total, Device.Preferences.GetInt("LifeTimeSeconds"));
        Assert.Equal(minutes, string.Join(' ', game.Events().Select(e => e.Name.Replace("FB_Time_Spent_", ""))));
    }

    [Fact]
    public void The_event_log_keeps_to_its_cap_and_keeps_the_newest_lines()
    {
        using var game = GameHost.Empty();
        var log = new EventLog(Device.Folder, maxBytes: 1000);

        for (var level = 1; level <= 200; level++)
            log.LevelStarted(level);
        // The files have their final size only once the queued lines are written.
        LineWriter.Shared.Drain(TimeSpan.FromSeconds(30));

        var files = new DirectoryInfo(game.Folder).GetFiles("events*");
        // Two hundred lines exceed the cap, which holds for each of the two files by itself; the
        // last event read back is still the newest.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
        Assert.Equal(200, game.Events()[^1].Level);
    }

    [Fact]
    public void An_unwritable_event_log_costs_one_warning()
    {
        using var game = GameHost.Empty();
        // A directory under the log's own name makes opening the file fail.
        Directory.CreateDirectory(Device.Folder.PathOf(EventLog.FileName));

        // The writer hears of the fault away from the game, which tells of it with the next event.
        foreach (var name in new[] { "one", "two", "three" })
        {
            PublisherEvents.TolvikEvent(name);
            LineWriter.Shared.Drain(TimeSpan.FromSeconds(30));
        }

        Assert.Contains(EventLog.FileName, Assert.Single(game.Warnings));
    }
}
