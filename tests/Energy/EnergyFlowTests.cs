/*
 * Follows energy pieces from the belt through the doors and pins to the chargers, and checks the
 * figures shown on the way. Most of the tests start a game through EnergyFixture or BoardDriver,
 * let it run until the board and belt have settled, and then read the scene. WatchArrivals records
 * only from the moment it is called, so the time played before it decides which pieces count. The
 * last tests build a lone piece in an empty game to check how its number is laid out and scaled.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class EnergyFlowTests
{
    /// <summary>Long enough for the board to fill with water and a piece to run the whole belt after that.</summary>
    private const float WarmUp = 16;
    /// <summary>
    /// Rows are parted by slashes and hold different props, so that the doors add different amounts
    /// and a skipped or doubled door would show in the total.
    /// </summary>
    private const string Staircase = "1 2 3 4 / 2 3 / 3 / 4 / 5 / 6 / 7 / 8";

    /// <summary>
    /// Gives 3 x 8 = 24 cases, one for each river size from a single pin to the full grid.
    /// </summary>
    public static IEnumerable<object[]> EveryRiverAndSpeed() =>
        from rows in Enumerable.Range(1, 3)
        from columns in Enumerable.Range(1, 8)
        select new object[] { rows, columns };

    [Theory]
    [MemberData(nameof(EveryRiverAndSpeed))]
    public void Every_column_gets_its_pieces_worth_exactly_their_doors_and_pins(int rows, int columns)
    {
        // Spreads the levels over 1 to 8 so that neighbouring pins differ: row 1, column 0 gives 3
        // % 8 + 1 = 4, and row 3, column 0 gives 9 % 8 + 1 = 2.
        int LevelOf(int row, int column) => (row * 3 + column) % 8 + 1;
        var saves = SavedGame.PastTutorials().WithAreas().WithBoard(Staircase).WithRiver(rows, columns);
        // Walks the grid column by column: with three rows, i = 5 is row 5 % 3 + 1 = 3 and column
        // 5 / 3 = 1. Rows count from one and columns from zero.
        for (var i = 0; i < rows * columns; i++)
            saves.WithPin(i % rows + 1, i / rows, LevelOf(i % rows + 1, i / rows));
        using var game = Start(saves);
        game.Play(WarmUp);
        var arrivals = Enumerable.Range(0, columns).Select(game.WatchArrivals).ToList();
        game.Play(20);

        var doors = Scene.FindAll<EnergyIncreaseDoor>();
        Assert.All(doors, door => Assert.True(door.EnergyToAdd > 0));
        // A piece sets out worth 1 and each door adds its row's income, so after the last door it
        // is worth one more than the total income.
        var afterDoors = 1 + MoneyTracker.GetTotalIncome();
        foreach (var (column, pieces) in arrivals.Index())
        {
            // Each pin multiplies by 1 plus a quarter of its level: a level 4 pin doubles the
            // value and a level 2 pin then makes it 1.5 times that. Decimals keep the products
            // exact, so the comparison below needs no tolerance.
            var afterPins = Enumerable
                .Range(1, rows)
                .Aggregate(afterDoors, (value, row) => value * (1 + 0.25m * LevelOf(row, column)));
            Assert.InRange(pieces.Count, 9, 11);
            // A piece that entered the same charger's trigger twice would be listed twice.
            Assert.Equal(pieces.Count, pieces.Distinct().Count());
            Assert.All(pieces, piece => Assert.Equal((afterDoors, afterPins), (piece.RealMoney, piece.EnergyValue)));
            Assert.Equal(MoneyUnitConverter.GetMoneyText(afterPins, "+"), pieces[^1].MyNumber);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_everything_open_every_column_pays_and_nothing_piles_up(bool isCarWash)
    {
        var saves = SavedGame.PastTutorials().WithBoard("3 2").WithRiver(3, 8, pinLevel: 8);
        using var game = Start(saves, ("v10_is_active_car_washing_theme", isCarWash));
        var payouts = new int[8];
        // A foreach gives each handler its own column. The variable of a for loop would be shared
        // and stand at 8 by the time that a charger pays.
        foreach (var column in Enumerable.Range(0, 8))
            game.Charger(column).OnChargeComplete += () => payouts[column]++;

        game.Play(60);

        Assert.DoesNotContain(0, payouts);
        // After a minute the count would be far above this if pieces stayed in the scene once they
        // were used up.
        Assert.InRange(Scene.FindAll<EnergyPiece>().Count, 20, 40);
    }

    [Fact]
    public void Pieces_find_a_bought_column_and_the_chargers_that_the_river_moved()
    {
        // Exactly the price of the second column, 1000, and of the second river row, 5000.
        using var game = Start(Idle(6000));
        game.BuyColumn();
        game.WidenRiver();
        // Lets the pieces that set out before the purchases clear the belt, so that the recorded
        // ones have met both rows.
        game.Play(8);
        var arrivals = new[] { game.WatchArrivals(0), game.WatchArrivals(1) };
        game.Play(10);

        // The idle board's doors add nothing, so a piece stays at 1 until two level 1 pins make it
        // 1.25 x 1.25 = 1.5625.
        Assert.All(
            arrivals,
            pieces => Assert.Equal(Enumerable.Repeat(1.25m * 1.25m, 5), pieces.Select(piece => piece.EnergyValue))
        );
    }

    [Fact]
    public void A_piece_that_finds_every_carrier_busy_runs_off_the_end_of_the_belt()
    {
        using var game = Start(Idle().WithRiver(1, 2)).WithoutEnergy();
        var (first, second) = (game.WatchArrivals(0), game.WatchArrivals(1));
        var pieces = new List<EnergyPiece>();
        for (var i = 0; i < 3; i++)
        {
            game.Find<EnergyCreator>().GenerateEnergy();
            // Keeps the pieces in the order of their making, since only the one not yet in the
            // list is added.
            pieces.AddRange(Scene.FindAll<EnergyPiece>().Except(pieces).ToList());
            game.Play(0.3f);
        }

        game.PlayUntil(() => !pieces[2].Exists());

        Assert.Equal([pieces[0]], first);
        Assert.Equal([pieces[1]], second);
        // The third piece is already destroyed here, but its last position can still be read.
        Assert.Equal(-100, pieces[2].Owner.Position.Z, 0.01);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 9)]
    public void A_new_player_in_the_customer_area_sees_energy_arrive_within_seconds(bool isCustomerFirst, float seconds)
    {
        using var game = Start(new SavedGame(), ("v9_is_first_area_down", isCustomerFirst));
        var arrivals = game.WatchArrivals(0);

        // Brackets the arrival: with 3 seconds nothing may come in the first 1.5, and something
        // must by the end.
        game.Play(seconds - 1.5f);
        Assert.Empty(arrivals);
        game.Play(1.5f);
        Assert.NotEmpty(arrivals);
    }

    [Fact]
    public void A_door_is_worth_its_watered_props_and_more_while_the_bar_is_boosted()
    {
        using var game = Start(SavedGame.PastTutorials().WithBoard("1 / . 5"));
        game.Play(3);
        // The doors come in row order. The 5 stands behind an empty cell and stays dry, so its
        // door shows no figure and hides its panel.
        var (watered, dry) = Scene.FindAll<EnergyIncreaseDoor>() is [var one, var two, ..] ? (one, two) : default;
        Assert.Equal((4m, "+4", true), (watered.EnergyToAdd, watered.energyTextField.Text, watered.doorPanel.IsActive));
        Assert.Equal((0m, "", false), (dry.EnergyToAdd, dry.energyTextField.Text, dry.doorPanel.IsActive));

        game.Find<ClickBoostManager>().ClickBoostRewardSuccess(5);
        game.Play(3);

        // The boost lifts the door from 4 to about 6.6667, which does not end as a decimal, hence
        // the rounding to four places.
        Assert.Equal(4 * 2.5 / 1.5, (double)watered.EnergyToAdd, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_door_counts_a_new_prop_from_the_moment_that_it_earns(int column)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithAreas().WithBoard("3 3 . .", jetty: "3"),
            new() { ["mt_destroy_ads"] = true }
        );
        game.Play(3);
        var line = Scene.FindAll<EnergyLineController>()[0];
        game.KeepTapping(0.4f);

        // Merged onto a 3, or dropped beside the two; the bar stands part-way, so nothing else counts again.
        game.Drag(game.JettyCell(0), game.Cell(0, column));
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Read before the recount, which would otherwise overwrite a stale figure and hide the
            // very delay that this loop looks for.
            var shown = line.energyIncreaseDoor.EnergyToAdd;
            line.SetEnergyDoor(null);
            Assert.Equal(line.energyIncreaseDoor.EnergyToAdd, shown);
        }
        // Merging turns one 3 into a 4, for 21 + 49 = 70; dropping it beside the others makes
        // three 3s, for 63.
        Assert.Equal(column == 0 ? 21 + 49 : 3 * 21, MoneyTracker.GetTotalIncome());
    }

    [Fact]
    public void A_door_follows_a_merge_from_the_jetty_also_after_the_bar_has_been_used()
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials().WithBoard("1", jetty: "1"));
        game.KeepTapping(3);
        game.Play(10);

        game.Move(game.JettyCell(0), game.Cell(0, 0));
        game.Play(0.5f);

        // The two 1s have become a single 2, so the door must show the income of that level alone.
        Assert.Equal(Economy.Current.PropIncome.GetCost(2), game.Find<EnergyIncreaseDoor>().EnergyToAdd);
    }

    /// <summary>The figures grow to the left, towards the edge of the screen, and must stop short of it.</summary>
    [Fact]
    public void The_longest_figure_beside_each_line_keeps_a_margin_from_the_edge()
    {
        const float Margin = 24;
        using var game = BoardDriver.StartAtBoard(SavedGame.LateGame());
        game.Play(3);
        // A door writes its figure only when its value changes, so this one stands.
        foreach (var door in Scene.FindAll<EnergyIncreaseDoor>())
            door.energyTextField.Text = "+888.88Qa";
        game.Step();

        var tags = Scene.FindAll<WorldCanvas>().Where(canvas => canvas.Name == "LineTag").ToList();
        // Two tags to a row. The count also keeps the check below from passing on an empty list.
        Assert.Equal(2 * Layout.Rows, tags.Count);
        Assert.All(tags, tag => Assert.InRange(((UiElement)tag.Children[0]).ScreenRect.Min.X, Margin, Screen.Centre.X));
    }

    [Fact]
    public void A_pieces_number_faces_the_camera_of_the_area_that_it_is_in()
    {
        using var game = Start(Idle().WithRiver(2, 4));
        game.Play(10);
        foreach (var goThere in (Action[])[game.GoToProductionArea, game.GoToCustomerArea])
        {
            goThere();
            // Only pieces on the screen are judged, and there must be some, as a check over none
            // would pass.
            var seen = Scene
                .FindAll<EnergyPiece>()
                .FindAll(piece => Screen.Rect.Contains(game.ScreenPointOf(piece.Owner)));
            var view = game.Find<Camera>().Owner.Rotation;
            Assert.NotEmpty(seen);
            Assert.All(
                seen,
                piece => Assert.InRange(Rotations.AngleBetween(piece.numberParent.Children[0].Rotation, view), 0, 3)
            );
        }
    }

    [Fact]
    public void The_energy_tick_keeps_its_own_pace_whatever_the_remote_rates()
    {
        using var game = Start(Idle(), ("v8_turbine_normal_Energy_spawn_rate", 1));
        var ticks = new List<float>();
        game.Find<EnergyLineSynchronicityManager>().OnGenerateEnergy.Add(ticks.Add);

        game.Play(8);

        // Ticks fall at 2.5, 5 and 7.5 seconds, so 8 seconds hold three although the remote rate
        // is 1.
        Assert.Equal([2.5f, 2.5f, 2.5f], ticks);
    }

    [Theory]
    [InlineData("7", new[] { 0f })]
    [InlineData("12+", new[] { -0.5f, 0.025f, 0.55f })]
    [InlineData("1,5K+", new[] { -0.934f, -0.672f, -0.147f, 0.378f, 0.903f })]
    [InlineData("2Qa+", new[] { -0.656f, -0.131f })]
    public void Glyphs_are_laid_out_anew_for_each_text(string text, float[] expected)
    {
        using var game = GameHost.Empty();
        var piece = Templates.Instantiate(EnergyPieces.Build);
        // A longer number comes first, so that glyphs left over from it would show up among the
        // children.
        piece.CreateNumber("221.5M+", 0, true);

        piece.CreateNumber(text, 0, true);
        game.Step();

        // Sorted by x, because the children's own order is not part of the check. Full steps are
        // 0.525 wide and the one before a comma is half that. "2Qa+" shows two glyphs, yet
        // DigitCount still counts its four characters.
        var glyphs = piece.numberParent.Children.Select(glyph => glyph.LocalPosition.X).Order();
        Assert.Equal(expected, glyphs, (a, b) => Math.Abs(a - b) < 0.001f);
        Assert.Equal(text.Length, piece.numberCreator.DigitCount);
    }

    [Fact]
    public void A_growing_number_swells_and_settles_at_a_size_that_suits_its_length()
    {
        using var game = GameHost.Empty();
        var piece = Templates.Instantiate(EnergyPieces.Build);
        piece.CreateNumber("1.25K+", 1250, true);

        piece.MultiplyEnergy(2);
        game.Step(5);
        // Caught in mid-swell, above full size; 0.3 seconds later it rests at 0.8.
        Assert.InRange(piece.numberParent.LocalScale.X, 1.1f, 1.2f);
        game.Play(0.3f);
        Assert.Equal(0.8f, piece.numberParent.LocalScale.X, 3);
    }
}
