/*
 * Drags props with a simulated pointer and checks that they land, merge or go home without being
 * lost or doubled. A board is written as text, with a prop's level or a dot for each cell and a
 * slash between rows; empty rows at the end are not drawn. Tests use Drag where the next step
 * should catch the prop still on its way, and then play some time before they compare. Most finish
 * with AssertBoardAtRest, which also relaunches the game to check the save.
 */
using static Millrace.Tests.BoardFixture;

namespace Millrace.Tests;

public class DragTests
{
    /// <summary>
    /// Two 3s make a 4, but two 20s stay apart because 20 is the last level. Cell (5, 0) lies
    /// outside the areas that the fixture adds, so the prop returns to (0, 0).
    /// </summary>
    [Theory]
    [InlineData("onto a free cell", "1 2", 1, 3, ". 2 . . / . . . 1")]
    [InlineData("onto an equal prop", "3 3", 0, 1, ". 4 . .")]
    [InlineData("onto another level", "1 2", 0, 1, "1 2 . .")]
    [InlineData("onto an equal prop of the last level", "20 20", 0, 1, "20 20 . .")]
    [InlineData("onto a locked cell", "1", 5, 0, "1 . . .")]
    public void A_dropped_prop_moves_merges_or_goes_home(string drop, string before, int row, int column, string after)
    {
        using var game = Start(before);
        game.Move(game.Cell(0, 0), game.Cell(row, column));
        game.Play(1);

        // The drop stands on both sides only so that a failure message names the case.
        Assert.Equal((drop, after), (drop, game.DrawBoard()));
        game.AssertBoardAtRest();
    }

    [Fact]
    public void A_held_prop_stays_under_the_pointer_and_a_flick_lands_where_it_was_let_go()
    {
        using var game = Start("1");
        var prop = game.Cell(0, 0).Prop().Owner;
        game.Press(game.ScreenPointOf(game.Cell(0, 0)));
        // Twenty steps of (20, 12) carry the pointer 400 across and 240 up or down, and the prop
        // may trail it by at most 1 at each step.
        for (var frame = 0; frame < 20; frame++)
        {
            game.MoveTo(game.Run.Pointer.Position + new Vector2(20, 12));
            Assert.InRange(Vector2.Distance(game.ScreenPointOf(prop), game.Run.Pointer.Position), 0, 1);
        }

        // The pointer itself is moved here, not through game.MoveTo, and let go at once. The prop
        // has to land where the pointer is, not where the drag last showed it.
        game.Run.Pointer.MoveTo(game.ScreenPointOf(game.JettyCell(0)));
        game.Release();
        game.Play(0.5f);
        Assert.Equal(1, game.JettyCell(0).Level());
    }

    [Fact]
    public void A_tap_or_a_press_on_the_next_cell_lifts_nothing()
    {
        using var game = Start(". 1 . . / 2 . 3 . / . 4");
        var lifts = 0;
        game.Find<MergeTouchManager>().OnStartedTouch.Add(_ => lifts++);

        // A press that moves by a single unit counts as a tap and must not start a touch.
        game.Drag(game.ScreenPointOf(game.Cell(0, 1)), game.ScreenPointOf(game.Cell(0, 1)) + Vector2.UnitX);
        // Cell (1, 1) is empty but has props on all four sides, so a press there would show a grab
        // that reaches into a neighbouring cell.
        game.Move(game.Cell(1, 1), game.Cell(0, 0));
        Assert.Equal(0, lifts);
    }

    /// <summary>
    /// Column 0 grabs the prop that is on its way and column 1 the one that waits for it, both with
    /// and without a merge effect.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void Grabbing_either_prop_of_a_coming_merge_does_not_split_it(float mergeEffect, int grabbedColumn)
    {
        using var game = Start("1 1", (MergeEffect, mergeEffect));

        // Sent off from its own cell, so that the two props are still apart when one is grabbed.
        game.Cell(0, 1).MergeableEnter(game.Cell(0, 0).Prop());
        // Entering the cell makes the merge due, and this call only starts the flight. The grab on
        // the next line therefore comes before the two have met.
        game.Cell(0, 0).Prop().GoToPoint();
        game.Drag(game.Cell(0, grabbedColumn), game.Cell(2, 2), frames: 20);
        game.Play(2);

        // The merged prop belongs in the cell that was entered, and the drag toward (2, 2) must
        // leave nothing there.
        Assert.Equal(". 2 . .", game.DrawBoard());
        game.AssertBoardAtRest();
    }

    [Fact]
    public void A_prop_caught_in_the_air_lands_first_and_goes_home_to_its_new_cell()
    {
        using var game = Start("1 . 2");
        // Drag leaves the prop flying to (0, 1), where the next move grabs it and drops it on the
        // 2. The levels differ, so it goes home, and home is by now (0, 1) and not (0, 0).
        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        game.Move(game.Cell(0, 1), game.Cell(0, 2));
        Assert.Equal(". 1 2 .", game.DrawBoard());
        game.AssertBoardAtRest();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_merge_is_never_saved_half_done(int effectDuration)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithBoard("4 4"),
            new() { ["v2_merge_effect_duration"] = effectDuration }
        );
        int[] savedMidway = [];
        // Reads the save from disk at the moment of fusing, when it must still hold both 4s. Once
        // the merge is over it holds 0 for the emptied cell and 5 for the other.
        game.Cell(0, 1).OnFused.Add(_ => savedMidway = SavedProgress.LevelsIn(game.Folder));

        game.Move(game.Cell(0, 0), game.Cell(0, 1));
        game.Play(2);

        Assert.Equal([4, 4], savedMidway.Take(2));
        Assert.Equal([0, 5], SavedProgress.LevelsIn(game.Folder).Take(2));
    }

    [Fact]
    public void A_crash_at_any_moment_of_an_animated_merge_costs_no_prop()
    {
        // Crashes at nine moments, from frame 10 to frame 82, each in a game of its own. The board
        // may come back as before the merge or as after it, but a single 1 would mean a lost prop.
        for (var frames = 10; frames < 90; frames += 9)
        {
            using var game = Start("1 1", (MergeEffect, 1));
            game.Drag(game.Cell(0, 0), game.Cell(0, 1));
            game.Step(frames);
            game.Relaunch();
            Assert.Contains(game.DrawBoard(), (string[])["1 1 . .", ". 2 . ."]);
        }
    }

    /// <summary>
    /// The prop is held over the free cell (1, 2) when the interruption comes. A popup, an ad or a
    /// loss of focus sets it down there, while a closed touch sends it back to (0, 1).
    /// </summary>
    [Theory]
    [InlineData("popup", "1 . . . / . . 2 .")]
    [InlineData("ad", "1 . . . / . . 2 .")]
    [InlineData("focus loss", "1 . . . / . . 2 .")]
    [InlineData("closed touch", "1 2 . .")]
    public void An_interruption_in_mid_drag_strands_no_prop(string interruption, string after)
    {
        using var game = Start("1 2");
        var prop = game.Cell(0, 1).Prop();
        game.Press(game.ScreenPointOf(game.Cell(0, 1)));
        game.MoveTo(game.ScreenPointOf(game.Cell(1, 2)), 10);
        Action interrupt = interruption switch
        {
            "popup" => () => Popups.Current.MergeOffer.OpenPopup(null),
            "ad" => game.Find<MergeUIManager>().BuyRewardedNewPiece,
            "focus loss" => () => game.GoAway(TimeSpan.FromSeconds(5)),
            _ => prop.CloseTouch,
        };
        interrupt();
        game.Step(5);
        // The pointer is let go only after the interruption has ended the drag, so this late
        // release must not move the prop again.
        game.Release();

        Assert.Equal(interruption is "popup" or "ad", game.DismissPopups());
        game.Play(1);
        // AssertBoardAtRest expects props to be interactable, so the touch closed in the last case
        // has to be opened again.
        prop.OpenTouch();
        Assert.Equal(after, game.DrawBoard());
        game.AssertBoardAtRest();
    }

    [Fact]
    public void No_prop_can_be_dragged_through_a_popup()
    {
        using var game = Start("1");
        Popups.Current.MergeOffer.OpenPopup(null);
        game.Move(game.Cell(0, 0), game.Cell(0, 3));
        Assert.Equal("1 . . .", game.DrawBoard());
    }

    /// <summary>
    /// The seed is fixed for each case, so a failing run can be repeated with the same choices.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 1)]
    [InlineData(false, 1, false, 2)]
    [InlineData(true, 0, false, 3)]
    [InlineData(true, 1, false, 4)]
    [InlineData(false, 0, true, 5)]
    [InlineData(true, 1, true, 6)]
    public void Hasty_random_play_never_loses_or_doubles_a_prop(bool fillAll, float mergeEffect, bool lifts, int seed)
    {
        var saves = SavedGame.PastTutorials(1e9m).WithAreas(2).WithBoard("1 1 2 . / 1 2");
        // With thresholds set, a purchase can raise props already on the board, which is why the
        // check of the worth is left out for those cases.
        var thresholds = ("v2_button_level_cost_values", lifts ? "15,30,60,120,240" : "");
        using var game = Start(
            saves,
            (FillAll, fillAll),
            (MergeEffect, mergeEffect),
            thresholds,
            ("mt_destroy_ads", true)
        );
        var random = new Random(seed);
        // The starting count and worth are kept for the whole test, while purchases and merges add
        // up over the rounds.
        var (count, worth, bought, merges) = (game.Cells().Count(cell => cell.HasMergeable), Worth(game), 0, 0);
        for (var round = 0; round < 8; round++)
        {
            // Attached in each round because AssertBoardAtRest relaunches the game at the end of
            // the round before.
            game.Find<MergeUIManager>().OnBuyNewPiece.Add((_, _) => bought++);
            game.Find<MergeUIManager>().OnMergeBegin.Add(() => merges++);
            PlayHastily(game, random);
            game.Play(3);

            // A purchase adds one prop and a merge makes one out of two, so 5 props, 3 purchases
            // and 2 merges leave 6.
            Assert.Equal(count + bought - merges, game.Cells().Count(cell => cell.HasMergeable));
            // A bought level 1 is worth 1, and merging keeps the sum: two 3s are worth 4 each and
            // the resulting 4 is worth 8.
            if (!lifts)
                Assert.Equal(worth + bought, Worth(game));
            // FedProps works the water out from the layout alone, so the comparison does not lean
            // on the game's own spreading.
            Assert.Equal(
                FedProps(game, fillAll),
                game.Cells().Where(cell => cell.HasMergeable && cell.IsWaterFilledPoint).ToHashSet()
            );
            game.AssertBoardAtRest();
            game.Play(1);
        }
        // With fewer than 25 merges in eight rounds the equalities above would hardly have been
        // put to the test.
        Assert.InRange(merges, 25, int.MaxValue);
    }

    /// <summary>The cells whose props an unbroken run of props links to the source row.</summary>
    private static HashSet<MergePoint> FedProps(GameHost game, bool fillAll)
    {
        HashSet<MergePoint> fed = [];
        game.Cells().FindAll(cell => cell.IsFirstBefore).ForEach(Flood);
        return fed;

        // Walks on from a cell only if it holds a prop and was not in the set yet; Add returns
        // false for a known cell, which ends loops. Without fillAll the only way on is AfterPoint.
        void Flood(MergePoint cell)
        {
            if (cell.HasMergeable && fed.Add(cell))
                cell.Neighbours.Where(next => fillAll || next == cell.AfterPoint).ToList().ForEach(Flood);
        }
    }

    /// <summary>The board counted in level-1 props, which no move or merge may change.</summary>
    private static int Worth(GameHost game) =>
        game.Cells().Where(cell => cell.HasMergeable).Sum(cell => 1 << (cell.Level() - 1));

    private static void PlayHastily(GameHost game, Random random)
    {
        var cells = game.Cells().FindAll(cell => cell.IsAvailable);
        var buy = game.ScreenPointOf(game.Find<MergeUIManager>().buyNewPieceButton);
        var last = cells[0];
        for (var action = 0; action < 90; action++)
        {
            // About one action in five is a purchase, which brings new props for the merges to use
            // up.
            if (random.Next(5) == 0)
            {
                game.Click(buy);
                continue;
            }

            // Often the very cell that the last prop is still flying to, and often a match.
            var from = random.Next(3) == 0 ? last : Any(cell => cell.HasMergeable);
            // Half the time this looks for another cell of the same level, which may be an empty
            // one if the start is empty too. Otherwise any open cell will do, even the start
            // itself.
            last = random.Next(2) == 0 ? Any(cell => cell != from && cell.Level() == from.Level()) : Any(_ => true);
            game.Drag(from, last, frames: random.Next(1, 8));
            // Three times in four no frame passes before the next action, so drags often begin
            // while earlier props are still moving.
            game.Step(random.Next(4) == 0 ? random.Next(30) : 0);
        }

        // Falls back to the first cell when nothing matches, so there is a cell to drag even if no
        // equal prop is left.
        MergePoint Any(Predicate<MergePoint> wanted) =>
            cells.FindAll(wanted) is { Count: > 0 } found ? found[random.Next(found.Count)] : cells[0];
    }
}
