/*
 * Checks how water spreads over the cells and how the cable links the props of a row, along with
 * the income that depends on water. Tests lay out a board, take props to the jetty or bring them
 * back, play until things settle, and draw the state as text. The remote fill-all value decides
 * whether water runs only down a column or to all neighbours.
 */
using static Millrace.Tests.BoardFixture;

namespace Millrace.Tests;

public class WaterAndCableTests
{
    /// <summary>
    /// F is full, h half and a dot empty. Without fill-all, water runs from the 1 to the 2 below
    /// it, but the 3 and 4 have empty cells above them and stay dry. With it they are filled
    /// through the 2, while the 5 touches no filled cell. With a single source the last cell of the
    /// top row loses its water, while its neighbours keep theirs from filled props.
    /// </summary>
    [Theory]
    [InlineData(false, false, "F h h h / F . . . / h . . .")]
    [InlineData(true, false, "F h h h / F F F h / h h h .")]
    [InlineData(true, true, "F h h . / F F F h / h h h .")]
    public void Water_passes_only_through_props(bool fillAll, bool singleSource, string water)
    {
        using var game = Start(
            "1 . . . / 2 3 4 . / . . . 5",
            (FillAll, fillAll),
            ("v5_single_water_source", singleSource)
        );
        game.Play(2);
        Assert.Equal(water, DrawWater(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_a_prop_out_of_a_column_dries_what_is_below_until_it_is_back(bool fillAll)
    {
        using var game = Start("1 / 2 / 3 / 4", (FillAll, fillAll));
        game.Move(game.Cell(1, 0), game.JettyCell(0));
        game.Play(2);
        // The emptied cell is still half full, because the 1 above it has water, but nothing
        // passes beyond it to the 3 and 4.
        Assert.Equal("F h h h / h . . .", DrawWater(game));
        Assert.False(game.Cell(3, 0).Prop().turbine.CanGetIncome);

        game.Move(game.JettyCell(0), game.Cell(1, 0));
        game.Play(2);
        Assert.True(game.Cell(3, 0).Prop().turbine.CanGetIncome);
    }

    [Fact]
    public void Spreading_water_stays_where_another_way_leads_to_a_source()
    {
        using var game = Start("1 . 2 . / 3 4 5 . / 6", (FillAll, true));
        // Without the 1, the 6 is still fed from the 2 by way of 5, 4 and 3.
        game.Move(game.Cell(0, 0), game.JettyCell(0));
        game.Play(2);
        Assert.True(game.Cell(2, 0).isFullWater && game.Cell(2, 0).IsWaterFilledPoint);

        // Taking the 4 cuts that way, so the 6 dries, while the 5 remains right below the 2.
        game.Move(game.Cell(1, 1), game.JettyCell(1));
        game.Play(2);
        Assert.True(game.Cell(2, 0).isEmptyWater);
        Assert.True(game.Cell(1, 2).isFullWater);
    }

    /// <summary>
    /// 0.27 is 0.81 divided by 3. The same division would give 1.62 for 0.5, yet 0.81 is expected
    /// there too.
    /// </summary>
    [Theory]
    [InlineData(3, 0.27f)]
    [InlineData(0.5f, 0.81f)]
    public void A_source_cell_earns_at_once_and_fills_in_its_time(float multiplier, float seconds)
    {
        using var game = Start(". . . . / 1", ("v5_fill_water_timer_multiplier", multiplier));
        var cell = game.Cell(0, 2);
        game.Drag(game.Cell(1, 0), cell);
        game.PlayUntil(() => cell.HasMergeable);
        // The clock starts when the cell receives the prop, so the flight is not measured. Income
        // is allowed at once, before the water has risen to height 0.
        var start = Time.Now;
        Assert.True(cell.Prop().turbine.CanGetIncome);

        game.PlayUntil(() => cell.waterTransform!.LocalPosition.Y == 0);
        Assert.InRange(Time.Now - start, seconds - 0.03, seconds + 0.03);
    }

    /// <summary>
    /// The top row has its sources and the cell below the 1 gets water through it, which leaves
    /// three dry beds in the second row.
    /// </summary>
    [Theory]
    [InlineData(0, ". . . . / . x x x")]
    [InlineData(1, "")]
    public void Only_the_first_ground_type_marks_the_beds_that_are_dry(int groundType, string marked)
    {
        using var game = Start(SavedGame.PastTutorials().WithBoard("1"), ("v3_ground_type", groundType));
        Assert.Equal(marked, game.DrawBoard(cell => cell.IsAvailable && cell.disabledWater!.IsActive ? "x" : "."));
    }

    [Fact]
    public void A_gap_cuts_the_cable_and_closing_it_reconnects_from_left_to_right()
    {
        using var game = Start("1 2 3 4");
        string DrawLines() =>
            game.DrawBoard(cell => cell.HasMergeable && cell.Prop().turbine.energyGameObject!.IsActive ? "=" : ".");
        Assert.Equal("= = = =", DrawLines());

        game.Move(game.Cell(0, 1), game.JettyCell(0));
        // The 3 and 4 are still on the board but lose the cable, because it reaches them only
        // through the 2.
        Assert.Equal("= . . .", DrawLines());

        // Levels are noted in the order in which the cells report. The 1 kept its cable throughout
        // and must not report again.
        List<int> connected = [];
        game.Cells().ForEach(cell => cell.OnConnectedPoint += point => connected.Add(point.Level()));
        game.Move(game.JettyCell(0), game.Cell(0, 1));
        game.Play(1);
        Assert.Equal([2, 3, 4], connected);
        Assert.Equal("= = = =", DrawLines());
    }

    /// <summary>
    /// Full is asked before half, so a cell with both flags set is drawn as F.
    /// </summary>
    private static string DrawWater(GameHost game) =>
        game.DrawBoard(cell =>
            cell.isFullWater ? "F"
            : cell.isHalfWater ? "h"
            : "."
        );
}
