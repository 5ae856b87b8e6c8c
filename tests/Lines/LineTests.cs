/*
 * Checks the bonus of a full board row through payouts, turbine colours, row labels, particles,
 * listeners and posted events. Boards are written as text with rows split by a slash and a dot for
 * an empty cell, and props are moved between the jetty and the board to fill or break a row.
 * Payout sums rest on a level 1 prop paying 4, a level 2 prop 9 and a level 3 prop 21, with 1.1
 * for the first row and 1.2 for the second. Energy and Listen turn the state of the scene into
 * short strings that the tests compare.
 */
using System.Text;

namespace Millrace.Tests;

public class LineTests
{
    [Fact]
    public void A_full_line_is_boosted_and_green_until_a_prop_leaves_it()
    {
        using var game = IncomeScene.Start("1 1 1 1 / 2 2 2 .", jetty: "2 3");
        const decimal firstLine = 16 * 1.1m;
        // The first row pays 16 * 1.1 = 17.6, and the three level 2 props of the unfilled row add
        // a plain 27, which makes 44.6.
        Assert.Equal(firstLine + 27, game.PlayToPayout().Money);
        Assert.Equal("G G G G / y y y .", Energy(game));

        game.Move(game.JettyCell(0), game.Cell(1, 3));
        // The fourth level 2 prop fills the second row, so it pays 36 * 1.2 = 43.2 instead of 36.
        Assert.Equal(firstLine + 36 * 1.2m, game.PlayToPayout().Money);
        Assert.Equal("G G G G / G G G G", Energy(game));

        game.Restart();
        game.PlayToPayout();
        Assert.Equal(firstLine + 36 * 1.2m, game.PlayToPayout().Money);

        // Dropping one level 2 prop on another merges them into a level 3 and leaves a gap, so the
        // row pays 9 + 9 + 21 with no multiplier.
        game.Move(game.Cell(1, 3), game.Cell(1, 2));
        Assert.Equal(firstLine + 9 + 9 + 21, game.PlayToPayout().Money);
        Assert.Equal("G G G G / y y y .", Energy(game));
    }

    [Fact]
    public void Only_a_line_that_the_player_fills_is_reported()
    {
        using var game = IncomeScene.Start(
            "1 1 1 1 / 3 3 4 .",
            jetty: "2",
            remote: new() { ["v0_enable_tolvik_platform_events"] = true }
        );
        var backend = new Backend();
        Services.Provide<IBackend>(backend);

        // For a moment the moving prop belongs to both of its cells.
        game.Move(game.Cell(1, 2), game.Cell(1, 3));
        game.Move(game.JettyCell(0), game.Cell(1, 2));
        // Events wait in queues, so they are drained here before the posted text is read.
        TolvikInGameEventManager.ConsumeQueues();

        var posted = backend.Posted.ToString();
        // The first row was full from the start and must not be reported, which leaves one report
        // for the row the player filled.
        Assert.Equal(1, posted.AsSpan().Count("exclude start fill"));
        Assert.Contains("0. prop_level = 3 /n 1. prop_level = 3 /n 2. prop_level = 2 /n 3. prop_level = 4 /n ", posted);
    }

    [Fact]
    public void The_wave_survives_a_merge_on_its_line_and_stops_when_the_line_breaks()
    {
        using var game = IncomeScene.Start("1 1 1 . / 5", jetty: "1 1");
        var finale = Scene.FindAll<LineMultiplier>()[0].lineFilledParticle!;

        game.Move(game.JettyCell(0), game.Cell(0, 3));
        // This merges into the prop that completed the row, so the row stays full while its
        // occupant changes.
        game.Move(game.JettyCell(1), game.Cell(0, 3));
        game.PlayUntil(() => finale.Particles.Length > 0, maxSeconds: 2);
        Assert.Equal(1.1m, game.Cell(0, 3).Turbine().LineFilledMultiplier);

        // The row is broken, refilled and broken again, so a wave begun by the short refill must
        // be stopped too.
        game.Move(game.Cell(0, 3), game.JettyCell(0));
        game.Move(game.JettyCell(0), game.Cell(0, 3));
        game.Move(game.Cell(0, 3), game.JettyCell(0));
        game.Play(1.8f);
        Assert.Equal(0, finale.Particles.Length);
    }

    /// <summary>
    /// The remote bonus is added to each row's own multiplier, as in 1.1 + 0.5 = 1.6. The absurd
    /// 1e30 leaves the labels as they are with a bonus of 0.
    /// </summary>
    [Theory]
    [InlineData(0, "1.1X 1.2X 1.3X 1.4X 1.5X 1.6X 1.7X 1.8X")]
    [InlineData(0.5, "1.6X 1.7X 1.8X 1.9X 2X 2.1X 2.2X 2.3X")]
    [InlineData(1e30, "1.1X 1.2X 1.3X 1.4X 1.5X 1.6X 1.7X 1.8X")]
    public void Each_row_shows_its_multiplier(double remoteBonus, string labels)
    {
        using var game = IncomeScene.Start(
            "1 1 1 1",
            remote: new() { ["v3_charger_additional_multiplier"] = remoteBonus }
        );

        Assert.Equal(labels, string.Join(' ', Scene.FindAll<LineMultiplier>().Select(l => l.multiplierText!.Text)));
    }

    [Fact]
    public void A_saving_listener_reacts_to_the_first_fill_and_then_once_at_each_start()
    {
        using var game = IncomeScene.Start("1 1 1 .", jetty: "2");
        var (saving, plain) = (Listen(game, save: true), Listen(game, save: false));

        game.Move(game.JettyCell(0), game.Cell(0, 3));
        game.Move(game.Cell(0, 3), game.JettyCell(0));
        game.Move(game.JettyCell(0), game.Cell(0, 3));
        game.Move(game.Cell(0, 3), game.JettyCell(0));
        // The saving listener hears only the first fill and no break, while the plain one hears
        // both fills and both breaks.
        Assert.Equal(("+", "+-+-"), (saving.ToString(), plain.ToString()));

        game.Restart();
        Assert.Equal(["0_gate_line_filled"], game.Find<GameManager>().CoreSaveData.LineFilledCheckList);
        // The row is not full now, so this call comes from the saved entry alone.
        Assert.Equal("+", Listen(game, save: true).ToString());
    }

    [Fact]
    public void A_disabler_takes_the_boost_off_the_prop_that_fills_its_line()
    {
        using var game = IncomeScene.Start("1 1 1 .", jetty: "2");
        Scene.Add(new LineFillDisableOnAdded().AsObject());

        game.Move(game.JettyCell(0), game.Cell(0, 3));

        // Only the newly placed level 2 prop loses the boost: 12 * 1.1 + 9 = 22.2.
        Assert.Equal(12 * 1.1m + 9, game.PlayToPayout().Money);
        Assert.Equal("G G G y", Energy(game));
    }

    private static string Energy(GameHost game) =>
        game.DrawBoard(cell =>
            !cell.HasMergeable ? "."
            : cell.Turbine().greenEnergy.IsActiveInScene ? "G"
            : cell.Turbine().yellowEnergy.IsActiveInScene ? "y"
            : "-"
        );

    private static StringBuilder Listen(GameHost game, bool save)
    {
        var heard = new StringBuilder();
        Scene.Add(
            new LineFillListener
            {
                save = save,
                saveIdentityKey = "gate",
                onLineFilledEvent = { () => heard.Append('+') },
                onLineUnFilledEvent = { () => heard.Append('-') },
            }.AsObject()
        );
        // The listener needs a frame in the scene before the caller moves props or reads what was
        // heard.
        game.Step();
        return heard;
    }

    private sealed class Backend : IBackend
    {
        public StringBuilder Posted { get; } = new();

        public void Post(WebPost post) => Posted.Append(Encoding.UTF8.GetString(post.Body));
    }
}
