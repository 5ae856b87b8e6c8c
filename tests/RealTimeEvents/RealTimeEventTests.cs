/*
 * Drives timed rewards through a simulated game: the hourly wheel on the board, and a bare
 * ten-second event on a canvas of its own. Tests of the wheel start from a saved board, let time
 * pass by restarting or going away, and call Settle before they click. Tests of the bare event
 * hand data from TenSeconds to Place, which wires button, counter and data together. The data
 * object outlives its button, so placing it again shows what the event remembers.
 */
using System.Globalization;

namespace Millrace.Tests;

public sealed class RealTimeEventTests
{
    [Fact]
    public void The_hourly_wheel_counts_on_while_closed_and_pays_once()
    {
        using var game = StartHourly(jetty: "1");
        game.Restart(TimeSpan.FromMinutes(20));
        game.Step();
        // Sixty minutes less the twenty away leave 40:00, and the seconds spent starting bring it
        // just below, so the prefix accepts 39:50 to 39:59.
        Assert.StartsWith("39:5", Hourly(game).Counter.counterTextField.Text, StringComparison.Ordinal);
        Assert.False(Hourly(game).MyButton.IsInteractable);

        game.Restart(TimeSpan.FromHours(2));
        Settle(game);
        // The finished wheel is left unclaimed over one more restart, so the reward has to survive
        // being loaded twice.
        game.Restart();
        Settle(game);
        game.Click(HourlyWheel.KeyName);
        game.Click(Hourly(game).MyButton);
        game.Relaunch();
        Settle(game);

        // The saved jetty fills cell 0, so one payment lands in cell 1 and a second would show in
        // cell 2.
        Assert.Equal((true, false), (game.JettyCell(1).HasMergeable, game.JettyCell(2).HasMergeable));
        Assert.False(Hourly(game).MyButton.IsInteractable);
        Assert.StartsWith("59:", Hourly(game).Counter.counterTextField.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_hour_in_the_background_counts_and_a_full_jetty_keeps_the_wheel_waiting()
    {
        using var game = StartHourly(jetty: "1 2 3 4");
        game.GoAway(TimeSpan.FromHours(1));
        Settle(game);

        game.Click(Hourly(game).MyButton);
        Assert.Contains(HourlyWheel.NoRoomText, game.VisibleTexts());
        // Moving a piece onto the board frees cell 0, and the refused claim then goes through
        // without another hour's wait.
        game.Move(game.JettyCell(0), game.Cell(0, 1));
        game.Click(HourlyWheel.KeyName);

        Assert.True(game.JettyCell(0).HasMergeable);
    }

    [Fact]
    public void A_best_level_saved_past_the_chain_is_brought_back_and_the_hourly_wheel_still_pays()
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithBoard("1", "").With(saves => saves.Merge.UnlockedStepCount = 999999)
        );
        game.GoAway(TimeSpan.FromHours(1));
        Settle(game);

        game.Click(HourlyWheel.KeyName);

        // Two below the top of the chain of twenty.
        Assert.Equal(18, game.JettyCell(0).Level());
        Assert.Contains(game.Warnings, warning => warning.Contains("999999", StringComparison.Ordinal));
    }

    /// <summary>
    /// The game's clock stands at 09:00:00 on the day of the second row, so a start at 08:59:56 has
    /// used four of the ten seconds and leaves 00:06. Text that is no date and a start in the
    /// future both begin the ten seconds anew, but only the text warns. The earliest possible date
    /// counts as long finished.
    /// </summary>
    [Theory]
    [InlineData("last Tuesday", "en-US", "00:10", 1)]
    [InlineData("2026-03-14T08:59:56", "de-DE", "00:06", 0)]
    [InlineData("2030-01-01T00:00:00", "tr-TR", "00:10", 0)]
    [InlineData("0001-01-01T00:00:00", "en-US", "Finished", 0)]
    public void The_stored_start_sets_the_countdown_or_restarts_it(
        string start,
        string culture,
        string shown,
        int warnings
    )
    {
        using var game = GameHost.Empty(new() { Culture = CultureInfo.GetCultureInfo(culture) });
        var data = TenSeconds();
        data.SetTimerActive(true);
        data.SetLastTimeSeconds(start);

        var key = Place(game, data);

        Assert.Equal(shown, key.Counter.counterTextField.Text);
        game.PlayUntil(() => key.MyButton.IsInteractable, 11.1f);
        // Placing the same data again must add no warning, so the count below covers both
        // placements.
        Place(game, data);
        Assert.Equal(warnings, game.Warnings.Count);
    }

    [Fact]
    public void A_common_date_holds_over_the_stored_start()
    {
        using var game = GameHost.Empty();
        var data = TenSeconds();
        (data.useCommonDate, data.targetHours) = (true, 1);
        (data.commonYear, data.commonMonth, data.commonDay, data.commonHour, data.commonMinute) = (2026, 3, 14, 8, 30);

        // The common start of 08:30 plus one target hour and ten target seconds ends at 09:30:10,
        // which is 30:10 after the game's 09:00:00.
        Assert.Equal("30:10", Place(game, data).Counter.counterTextField.Text);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void Only_a_repeating_event_that_stays_can_be_claimed_again(bool repeats, bool isUsedUp, int expected)
    {
        using var game = GameHost.Empty();
        var data = TenSeconds();
        (data.isRepetitive, data.destroyOnUse) = (repeats, isUsedUp);
        var claims = 0;
        Place(game, data).MyButton.OnClick.Add(() => claims++);

        // Each round offers one claim, and its second click must not count as another. Clicking a
        // point on the screen needs no live button, so the loop also runs once the button is gone.
        for (var round = 0; round < 2; round++)
        {
            game.Play(11.1f);
            game.Click(Screen.Centre);
            game.Click(Screen.Centre);
            game.GoAway(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(expected, claims);
        // A new button for the used data is destroyed as well, which shows that the data remembers
        // the claim.
        Assert.Equal(isUsedUp, Place(game, data).IsDestroyed);
    }

    private static DefaultRealTimeEvent TenSeconds() => new() { realTimeEventID = "test", targetSeconds = 10 };

    private static RealTimeEventButton Place(GameHost game, RealTimeEventBase data)
    {
        var button = new Button { Size = new(200) };
        var canvas = new Canvas { Children = { button } };
        var counter = canvas.Add(new RealTimeCounter { counterTextField = new() });
        var key = canvas.Add(
            new RealTimeEventButton
            {
                button = button,
                counter = counter,
                realTimeEvent = data,
            }
        );
        Scene.Add(canvas);
        // One step lets the new objects start, so that the caller can read the counter at once.
        game.Step();
        return key;
    }

    private static GameHost StartHourly(string jetty) =>
        BoardDriver.StartAtBoard(SavedGame.PastTutorials().WithBoard("1", jetty));

    private static RealTimeEventButton Hourly(GameHost game) => game.Find<RealTimeEventButton>();

    /// <summary>Waits out the counter's last second and the welcome back.</summary>
    private static void Settle(GameHost game)
    {
        game.Play(6);
        game.DismissPopups();
    }
}
