/*
 * Plays the tutorials in a hosted game, as a newcomer would, and checks that they can be finished
 * and leave the right board, river and money behind. A test starts a host, mostly through
 * Newcomer.Start with a variant and perhaps a prepared save, moves it on with FollowHand,
 * FollowUntil or FinishTutorials, and then reads what is shown or saved. Time passes only as the
 * host is stepped, so limits are in game seconds. Boards are compared as text, with a dot for an
 * empty cell and a slash between rows. The private helpers make random mistakes, test that play is
 * free afterwards, and measure how much of a text the drawn hand covers.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The expected board depends on two words of the variant alone: with "long" it is a 3 above a
    /// 1, with "older" but not "long" a single 2, and otherwise a 2 beside a 1. The other words may
    /// change the way there, but not the end.
    /// </summary>
    [Theory]
    [InlineData("", "2 1 . .")]
    [InlineData("unzoomed plain", "2 1 . .")]
    [InlineData("long", "3 . . . / 1 . . .")]
    [InlineData("board-first", "2 1 . .")]
    [InlineData("board-first long unzoomed plain slow-merge", "3 . . . / 1 . . .")]
    [InlineData("older", "2 . . .")]
    [InlineData("older unzoomed", "2 . . .")]
    [InlineData("older long", "3 . . . / 1 . . .")]
    [InlineData("older long unzoomed slow-merge", "3 . . . / 1 . . .")]
    public void Following_the_hand_ends_the_tutorials_within_three_minutes_with_never_a_silent_screen(
        string variant,
        string board
    )
    {
        using var game = Newcomer.Start(variant);

        // Holds the last moment at which a slip was seen. It begins at the present, so silence
        // before the first slip counts as well.
        var lastWord = Time.RealNow;
        while (!game.AreTutorialsDone())
        {
            game.FollowHand();
            // A launch that lost the core record takes more purchases than this for a tutorial that was done.
            if (!game.Manager().CoreSaveData.TutorialComplete)
                Assert.InRange(game.Manager().MergeSaveData.buyButtonLevel, 0, GameManager.MostTutorialPurchases);
            // More than one slip at a time would give the player two orders at once; the failure
            // message joins them to show which ones met.
            var slips = game.ShownSlips();
            Assert.True(slips.Count <= 1, string.Join(" + ", game.Orders()));
            if (slips.Count == 1)
                lastWord = Time.RealNow;
            // A visible slip has just set lastWord to now, so the difference is 0. If the last
            // slip was seen at 10.0 and none is up at 12.6, the gap of 2.6 fails.
            Assert.InRange(Time.RealNow - lastWord, 0, 2.5);
            // This also ends the loop when a tutorial hangs, since AreTutorialsDone would then
            // stay false.
            Assert.InRange(Time.RealNow, 0, 180);
        }

        Assert.Equal(board, game.DrawBoard());
        AssertFreeToPlay(game);
        // The relaunch proves that completion and board come back from the save. The second of
        // play gives a tutorial that wrongly began again the time to show an order.
        game.Relaunch();
        game.Play(1);
        Assert.True(game.AreTutorialsDone());
        Assert.Equal(board, game.DrawBoard());
        Assert.Empty(game.Orders());
    }

    /// <summary>
    /// Mishaps are drawn from a Random with the row's seed, so a failing row can be repeated with
    /// the same draws.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("long slow-merge", 2)]
    [InlineData("board-first early-ads", 3)]
    [InlineData("board-first long plain", 4)]
    [InlineData("older", 5)]
    [InlineData("older long", 6)]
    [InlineData("older long unzoomed slow-merge", 7)]
    public void No_mishap_at_any_step_strands_the_player(string variant, int seed)
    {
        using var game = Newcomer.Start(variant, seed);
        var dice = new Random(seed);

        while (!game.AreTutorialsDone())
        {
            // Next(4) gives 0 to 3 mishaps before each single right step, so some steps are
            // followed undisturbed and others after three blunders in a row.
            for (var mishaps = dice.Next(4); mishaps > 0; mishaps--)
                Blunder(game, dice);
            game.FollowHand();
            // The limit is wider than the 180 seconds of an undisturbed run because the blunders
            // themselves take game time. The message names the order and the board at which the
            // player was stuck.
            Assert.True(Time.RealNow < 900, $"Stuck at '{string.Join(" + ", game.Orders())}' on {game.DrawBoard()}");
        }

        AssertFreeToPlay(game);
    }

    [Theory]
    [InlineData("")]
    [InlineData("board-first")]
    [InlineData("older long")]
    public void A_crash_at_any_step_leaves_tutorials_that_can_be_finished(string variant)
    {
        // The untroubled run supplies the expected result, so no board or river has to be written
        // down for each variant.
        using var untroubled = Newcomer.Start(variant);
        untroubled.FinishTutorials();
        var board = untroubled.DrawBoard();

        using var game = Newcomer.Start(variant);
        // Remembers the states in which the game has already crashed, as orders, board and river
        // in one text. Add returns false for a known state and the loop goes on without a crash.
        // Crashing there again could repeat the same step for ever, because a relaunch may lead
        // back to it.
        var crashedAt = new HashSet<string>();
        while (!game.AreTutorialsDone())
        {
            game.FollowHand();
            Assert.InRange(Time.RealNow, 0, 180);
            if (!crashedAt.Add($"{string.Concat(game.Orders())} {game.DrawBoard()} {RiverOf(game)}"))
                continue;

            // A loss of focus saves the half-played state, which is the worst that a crash can leave.
            game.SetFocus(false);
            game.Relaunch();
        }

        // Fewer than 10 crashes would mean that the run had hardly been disturbed and proved
        // little; more than 100 would mean that relaunches keep producing new states.
        Assert.InRange(crashedAt.Count, 10, 100);
        Assert.Equal((board, RiverOf(untroubled)), (game.DrawBoard(), RiverOf(game)));
    }

    /// <summary>
    /// The checkpoints are a list of zeros, so the two rows differ only in its length: one entry
    /// resumes at the purchase, two at the merge. The saved ". 5" must give way to the checkpoint's
    /// own board, which has no 5 in it.
    /// </summary>
    [Theory]
    [InlineData(1, "1 1 1 1", "Click to get one more")]
    [InlineData(2, "2 1 1 1", "Drag it onto its twin")]
    public void The_older_long_tutorial_resumes_from_its_checkpoints(int checkpoints, string board, string order)
    {
        var saves = new SavedGame { Core = { TutorialStageList = [.. new int[checkpoints]] } }.WithBoard(". 5");
        using var game = Newcomer.Start("older long", saves: saves);

        Assert.Equal((board, order), (game.DrawBoard(), Assert.Single(game.Orders())));
        game.FinishTutorials();
        Assert.Equal("3 . . . / 1 . . .", game.DrawBoard());
    }

    [Fact]
    public void A_player_who_starts_at_the_board_is_not_sent_there()
    {
        // Only the task tutorial is marked as complete, so the merge tutorial is still to come and
        // its first order is the one expected.
        using var game = Newcomer.Start("board-first", saves: new() { Tutorial = { IsTutorialComplete = true } });

        // The idle wait leaves ample time for a belated order to go to the board, which would then
        // appear in the list below.
        game.Play(35);

        Assert.Equal(["Click to get a wheel"], game.Orders());
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("long", 1)]
    [InlineData("long", 4)]
    public void Props_granted_before_the_merge_tutorial_do_not_block_it(string variant, int gifts)
    {
        using var game = Newcomer.Start(variant);
        // The gifts must arrive while the sign to the wheels is still being pointed at, before the
        // merge tutorial has begun and could take account of them.
        game.FollowUntil("To the wheels");
        for (var i = 0; i < gifts; i++)
            game.Find<MergeUIManager>().GiveGift("3");

        game.FinishTutorials();

        AssertFreeToPlay(game);
    }

    /// <summary>
    /// At the order with the twin the tasks are behind the player and the merge lesson is half
    /// done. Quitting must therefore empty the board but keep the charger that the tasks have
    /// opened.
    /// </summary>
    [Fact]
    public void Quitting_resets_only_what_the_unfinished_tutorial_has_touched()
    {
        using var game = Newcomer.Start();
        game.FollowUntil("twin");

        game.Quit();

        // The records are loaded from disk by separate save managers, so the test sees what was
        // written and not what the running game holds in memory.
        Assert.Empty(new LocalDiskSaveManager(SavePathHelper.MergePath2).Load<MergeSaveData>()!.PointSaveKeyList);
        var pins = new LocalDiskSaveManager(SavePathHelper.MultiplierPinPath2).Load<MultiplierPinSaveData>()!;
        Assert.Equal(1, pins.EnergyModeChargerOpenedLevel);
    }

    [Theory]
    [InlineData(SavePathHelper.CorePath2)]
    [InlineData(SavePathHelper.TutorialSavePath2)]
    public void An_unreadable_completion_flag_does_not_cost_the_board_or_the_river(string file)
    {
        // The board, the river's two rows and the 40 purchases are those of a player well past the
        // tutorials, and different from what a fresh start would show.
        var saves = SavedGame.PastTutorials().WithBoard("7 6").WithRiver(2, 3).With(s => s.Merge.buyButtonLevel = 40);
        using var game = Newcomer.Start(saves: saves);
        // A lone brace is the beginning of a record that breaks off, so the file exists but cannot
        // be read. It is written after the start, which makes the relaunch the first to meet it.
        File.WriteAllText(Path.Join(game.Folder, file), "{");

        game.Relaunch();

        Assert.True(game.AreTutorialsDone());
        Assert.Equal(("7 6 . .", 2), (game.DrawBoard(), game.Manager().MultiplierPinSaveData.MultiplierAreaRiverLevel));
    }

    /// <summary>
    /// The core record is lost in two ways: no file at its path, or a folder there, which exists
    /// but cannot be read as a file. With 40 purchases the board must stay in play. With 3 the test
    /// says nothing of the board shown, only that its contents survive on disk.
    /// </summary>
    [Theory]
    [InlineData("deleted", 40)]
    [InlineData("a folder", 40)]
    [InlineData("deleted", 3)]
    [InlineData("a folder", 3)]
    public void A_lost_core_record_replaces_no_readable_record_unless_its_bytes_are_kept(string loss, int purchases)
    {
        var saves = SavedGame.PastTutorials().WithBoard("7 6").With(s => s.Merge.buyButtonLevel = purchases);
        using var game = Newcomer.Start(saves: saves);
        game.Commit();
        // The text is taken after the commit and before the loss, as the measure for the copies
        // looked for below.
        var board = File.ReadAllText(Path.Join(game.Folder, SavePathHelper.MergePath2));
        var core = Path.Join(game.Folder, SavePathHelper.CorePath2);
        File.Delete(core);
        if (loss == "a folder")
            Directory.CreateDirectory(core);

        game.Relaunch();

        Assert.Contains(game.Warnings, warning => warning.Contains("CoreSaveFileV4.tolvik"));
        // The star also matches nothing, so the search finds the board's own file as well as
        // copies with something added to its name. It is enough that one of them still holds the
        // old text.
        var keptBoards = Directory
            .GetFiles(game.Folder, Path.GetFileName(SavePathHelper.MergePath2) + "*")
            .Select(File.ReadAllText);
        Assert.Contains(board, keptBoards);
        if (purchases > 5)
            Assert.Equal("7 6 . .", game.DrawBoard());

        // Clearing the list leaves only the second launch's warnings. That launch must find
        // nothing more to tidy, or the records would be set aside again at each start.
        game.Warnings.Clear();
        game.Relaunch();
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("tidied"));
    }

    /// <summary>
    /// Only the first row is an untouched river: one row, one column and a first pin at level 1.
    /// Each later row differs in one of these values, and that alone must keep the tasks away.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(1, 1, 2, false)]
    [InlineData(1, 1, 99, false)]
    [InlineData(1, 8, 1, false)]
    [InlineData(3, 1, 1, false)]
    public void A_migrated_player_gets_the_tasks_only_on_an_untouched_river_and_keeps_any_other(
        int rows,
        int columns,
        int firstPinLevel,
        bool getsTasks
    )
    {
        var old = SavedGame.PastTutorials().WithBoard("7 6").WithRiver(rows, columns).WithPin(1, 0, firstPinLevel);
        // The old records have to lie on disk before the first launch, so they are written in
        // BeforeLaunch and not after Start returns.
        using var game = GameHost.Start(new() { BeforeLaunch = WriteOldSaves });
        game.GoToCustomerArea();
        Assert.Equal(getsTasks, game.Find<TaskTutorial>().IsUnderWay);

        game.FinishTutorials(maxSeconds: 45);
        AssertFreeToPlay(game);
        // The river is read only now because the tasks, where they are given, may change it. From
        // here on a restart must leave it alone.
        var river = RiverOf(game);
        game.Restart();

        Assert.Equal(river, RiverOf(game));
        Assert.Equal(rows, game.Manager().MultiplierPinSaveData.MultiplierAreaRiverLevel);

        // Writes to the paths without the closing 2, which is what makes the player a migrated
        // one; other tests here use the paths with it.
        void WriteOldSaves()
        {
            new LocalDiskSaveManager(SavePathHelper.CorePath).Save(old.Core);
            new LocalDiskSaveManager(SavePathHelper.MergePath).Save(old.Merge);
            new LocalDiskSaveManager(SavePathHelper.MultiplierPinPath).Save(old.Pins);
        }
    }

    [Fact]
    public void The_down_side_hint_takes_the_board_away_and_its_button_starts_the_tasks()
    {
        // The core record says that the merge tutorial is done while the tasks are not, so the
        // hint can be called up directly.
        using var game = Newcomer.Start("board-first", saves: new() { Core = { TutorialComplete = true } });

        game.Find<MergeTutorial>().ShowDownSide();
        game.Play(0.5f);
        // A null here means that the buy button is not open to clicks, so the one way on is the
        // hint's own button, which FollowHand then presses.
        Assert.Null(game.FindClickable(MergeScreen.BuyName));
        game.FollowHand();

        Assert.True(game.Find<TaskTutorial>().IsUnderWay);
        Assert.DoesNotContain("Click “To the car wash”", game.Orders());
        game.FinishTutorials();
    }

    /// <summary>
    /// When the second wheel is bought, two equal wheels already stand in the river, and the gate's button asks for
    /// coins that the tutorial has just handed over: the words must not tell otherwise.
    /// </summary>
    [Theory]
    [InlineData("", "Click to get one more", "Two equal wheels can be merged")]
    [InlineData("older long", "Click to get one more", "Two equal wheels can be merged")]
    [InlineData("", "Click the green button", "on us")]
    public void A_lessons_words_agree_with_what_the_screen_shows(string variant, string order, string untrue)
    {
        using var game = Newcomer.Start(variant);
        game.FollowUntil(order);

        // First the screen itself is checked, since the untrue words are untrue only in this
        // state: a price of 10 is shown, or two wheels of level 1 stand side by side. The word
        // boundaries keep a level such as 11 from passing for a 1.
        if (order.Contains("green button"))
        {
            var price = game.Find<MultiplierPin>().ShownMultiplierPop!.priceButton!.buttonText!.Text;
            Assert.Equal("10", price);
        }
        else
            Assert.Matches(@"\b1 1\b", game.DrawBoard());
        var slip = Assert.Single(game.ShownSlips());
        // A slip holds its order and one more label, the reason. Single throws if there is any
        // other number of them, so the wrong text cannot be tested unnoticed.
        var reason = slip.FindAll<Label>().Single(label => label != slip.Order).Text;
        // Line breaks become spaces first, or a phrase that is wrapped over two lines would escape
        // the search.
        Assert.DoesNotContain(untrue, reason.ReplaceLineEndings(" "), StringComparison.Ordinal);
    }

    /// <summary>The hand as drawn, pixel by pixel, against the box of the sign's words, through a whole click.</summary>
    [Theory]
    [InlineData("board-first", CameraAreas.ToCustomersName)]
    [InlineData("board-first plain", "To the chargers")]
    public void The_hand_on_the_way_down_leaves_the_words_of_the_sign_clear(string variant, string words)
    {
        using var game = Newcomer.Start(variant, saves: new() { Core = { TutorialComplete = true } });
        game.Find<MergeTutorial>().ShowDownSide();
        game.Play(0.5f);

        // The words alone could also stand elsewhere on the screen, so the label must sit in the
        // button of that name too.
        AssertClearThroughAClick(
            game,
            label => label.Text == words && label.FindInParents<ToyButton>()?.Name == CameraAreas.ToCustomersName
        );
    }

    /// <summary>The buy button's level and price, and the new station's price, as the tutorials point at them.</summary>
    [Theory]
    [InlineData("", "Click to get a wheel", "Buy level 1|Free")]
    [InlineData("", "Click to get one more", "Buy level 1|Free")]
    [InlineData("", "Click the green sign", "New station|1K")]
    [InlineData("plain", "Click the green sign", "New charger|1K")]
    public void A_hand_on_a_button_leaves_its_words_and_price_clear(string variant, string order, string words)
    {
        using var game = Newcomer.Start(variant);
        game.FollowUntil(order);
        game.Play(0.5f);

        // The bar separates whole label texts: "Buy level 1|Free" chooses labels that read exactly
        // "Buy level 1" or "Free".
        AssertClearThroughAClick(game, label => words.Split('|').Contains(label.Text));
    }

    /// <summary>A click of the hand lasts a second.</summary>
    private static void AssertClearThroughAClick(GameHost game, Func<Label, bool> isWords)
    {
        // The counts are gathered over the 60 frames and judged afterwards, so a failure reports
        // the frames concerned and not just the first.
        var covered = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            covered.Add(HandOverWords(isWords));
        }
        Assert.All(covered, pixels => Assert.Equal(0, pixels));
    }

    /// <summary>How many logical pixels of the chosen words on the screen lie under the glove or its ripple.</summary>
    private static int HandOverWords(Func<Label, bool> isWords)
    {
        // Words and hand are taken from one and the same layout, so their positions belong to the
        // same frame.
        var placed = Ui.Layout().ToArray();
        var signs = placed.Where(shown => shown is { Element: Label label, Opacity: > 0 } && isWords(label)).ToList();
        // Without this check a text that is not on the screen would add up to 0 covered pixels and
        // pass.
        Assert.NotEmpty(signs);
        return signs.Sum(sign => HandOver(placed, sign));
    }

    /// <summary>
    /// Samples the area of the words point by point, carries each point to the screen and from
    /// there into each picture of the hand, and counts those that meet a drawn pixel.
    /// </summary>
    private static int HandOver(PlacedElement[] placed, PlacedElement sign)
    {
        const int Raster = 256;
        // Pictures at a quarter of full opacity or less are left out, so a ripple that has almost
        // faded does not count as covering.
        var hand = placed.Where(shown => shown is { Element: Picture { Parent: ClickingHand }, Opacity: > 0.25f });
        var label = (Label)sign.Element;
        var layout = new TextLayout(FontMetrics.AdvanceOf);
        // The words are fitted again because the label's box can be larger than its text. Line
        // widths are in units of the font size: a widest line of 5 at size 20 is 100 wide and 16
        // high, so half becomes (50, 8).
        layout.Fit(label.Text, label.FontSize, sign.Size, label.Wraps);
        // From the foot of the letters to the top of the tallest: descenders may be touched.
        var half = new Vector2(layout.Lines.Max(line => line.Width), 0.8f) * layout.FontSize / 2;

        var covered = 0;
        foreach (var picture in hand)
        {
            var alpha = ((Icon)((Picture)picture.Element).Sprite!).Rasterize(Raster);
            // The inverse leads from the screen back into the picture. A picture scaled to nothing
            // has none, and the test fails there instead of counting nonsense.
            Assert.True(Matrix3x2.Invert(picture.ToScreen, out var toPicture));
            // Division by the size gives -0.5 to 0.5 around the centre, and the added half makes
            // it 0 to 1. Rows run from the top while y points up, hence 1 - y. A local point of
            // (0.25, 0.75) falls on column 64 and row 64, whose alpha is byte 4 * (64 * 256 + 64)
            // + 3 = 65795.
            bool IsDrawn(Vector2 screen)
            {
                var local = Vector2.Transform(screen, toPicture) / picture.Size + new Vector2(0.5f);
                var (column, row) = ((int)(local.X * Raster), (int)((1 - local.Y) * Raster));
                // The bounds are tested first, and the short circuit keeps points beside the
                // picture from reading outside the array.
                return column is >= 0 and < Raster
                    && row is >= 0 and < Raster
                    && alpha[4 * (row * Raster + column) + 3] > 128;
            }
            // Steps are one logical pixel wide and include both ends, so a half of (50, 8) gives
            // 101 by 17 samples. A point under both glove and ripple counts twice, which does not
            // matter to a caller that expects 0.
            for (var x = -half.X; x <= half.X; x++)
            for (var y = -half.Y; y <= half.Y; y++)
                covered += IsDrawn(Vector2.Transform(new(x, y), sign.ToScreen)) ? 1 : 0;
        }
        return covered;
    }

    [Theory]
    [InlineData("", "To the wheels")]
    [InlineData("board-first", "To the car wash")]
    public void Turning_back_within_a_second_starts_no_tutorial_and_starting_twice_starts_one(
        string variant,
        string way
    )
    {
        using var game = Newcomer.Start(variant);
        game.FollowUntil(way);
        var areas = game.Find<CameraAreaManager>();
        var (merging, tasks) = (game.Find<MergeTutorial>(), game.Find<TaskTutorial>());
        Action[] switches = [areas.ChangeCameraToProductionCenter, areas.ChangeCameraToCustomerArea];
        // The outward switch is the one to the area where the player is not, so the same steps
        // serve both directions.
        var (there, back) = game.IsInCustomerArea() ? (switches[0], switches[1]) : (switches[1], switches[0]);

        there();
        game.Play(0.5f);
        back();
        // Two seconds are enough for a start that was only delayed, and not cancelled, to show
        // itself.
        game.Play(2);
        Assert.False(merging.IsUnderWay || tasks.IsUnderWay);

        game.Click(way);
        // The click has only begun the journey, so the buy button must not be open yet.
        Assert.DoesNotContain(game.ClickableButtons(), button => button.Name == MergeScreen.BuyName);
        game.Play(1.2f);
        game.FollowHand();
        // Both tutorials are started once more while one is already running or done. Were the call
        // to start a second one, there would be more than the two purchases and the board checked
        // below.
        merging.StartManuel();
        tasks.StartTutorial();
        game.FinishTutorials();
        Assert.Equal(2, game.Manager().MergeSaveData.buyButtonLevel);
        Assert.Equal("2 1 . .", game.DrawBoard());
    }

    /// <summary>
    /// An empty button name means that the step leaves nothing open besides the settings, because
    /// the player has to watch, or to click or drag something that is not a button.
    /// </summary>
    [Theory]
    [InlineData("", "Watch", "")]
    [InlineData("", "Click the gate", "")]
    [InlineData("", "green button", PinPopup.PriceButtonName)]
    [InlineData("", "green sign", PinGrid.NewColumnButtonName)]
    [InlineData("board-first", "get a wheel", MergeScreen.BuyName)]
    [InlineData("older", "into the river", "")]
    [InlineData("older unzoomed", "Keep clicking", "")]
    public void A_step_leaves_open_only_its_own_button_and_the_settings(string variant, string step, string button)
    {
        using var game = Newcomer.Start(variant);
        game.FollowUntil(step);
        game.Play(0.6f);
        game.DismissPopups();

        // Except also removes duplicates, so two open buttons of one name appear once in the
        // joined text.
        var open = game.ClickableButtons().Select(clickable => clickable.Name).Except(["Settings", "Vibration key"]);

        Assert.Equal(button, string.Join(", ", open));
    }

    [Fact]
    public void A_new_prop_does_not_merge_before_its_lesson_and_the_twelfth_click_ends_the_last()
    {
        using var game = Newcomer.Start("board-first");
        game.FollowUntil("into the river");
        // The prop is opened to touch by hand, since the point is what happens when it meets its
        // equal. Both must stay where they are, one on the board and one on the jetty.
        game.Cell(0, 0).CurrentMergeable!.GetMergeable().OpenTouch();
        game.Move(game.JettyCell(0), game.Cell(0, 0));
        Assert.Equal(("1 . . .", 1), (game.DrawBoard(), game.JettyCell(0).Level()));

        game.FollowUntil("Keep clicking");
        // TapProgress is a fraction of 12 clicks. Rounding is needed because five clicks may come
        // back as 4.9999, which a bare cast would make 4; with 5 done, 7 are left.
        var clicksLeft = 12 - (int)MathF.Round(game.Find<MergeTutorial>().TapProgress * 12);
        game.PlayUntil(() => game.TopPopup() is null, 15);
        for (; clicksLeft > 0; clicksLeft--)
        {
            // Checked before each click, so the state may change only with the twelfth and not
            // sooner.
            Assert.Equal(GameState.Tutorial, game.Find<GameStateHandler>().CurrentState);
            game.Click(game.ShownMove()!.Value.From);
        }

        Assert.Equal(GameState.InGame, game.Find<GameStateHandler>().CurrentState);
        Assert.True(game.Find<ClickBoostManager>().IsClickBoostActive);
    }

    [Theory]
    [InlineData("", "get a wheel")]
    [InlineData("", "get one more")]
    [InlineData("board-first", "get one more")]
    [InlineData("older", "get one more")]
    public void A_wheel_that_the_tutorial_pays_for_is_offered_free_and_can_be_bought(string variant, string step)
    {
        using var game = Newcomer.Start(variant);
        game.FollowUntil(step);
        game.Play(0.6f);
        game.DismissPopups();
        var screen = game.Find<MergeUIManager>();

        Assert.Equal("Free", screen.buyMoneyText.Text);
        Assert.Contains(MergeScreen.BuyName, game.ClickableButtons().Select(button => button.Name));
        game.Click(MergeScreen.BuyName);
        // Only the wheel that is asked for is free: once it is bought, the button must show a
        // price again.
        Assert.NotEqual("Free", screen.buyMoneyText.Text);
    }

    [Fact]
    public void The_tutorials_pay_for_all_that_they_ask_and_leave_a_parting_gift()
    {
        using var game = Newcomer.Start();
        var spent = 0m;
        var money = game.Money();
        // Starts at the total so far and then follows announced income. What the total has gained
        // beyond it at the end came without an event, and that is how the tutorial's grants are
        // told from earnings.
        var earned = money.TotalEarning.Value;
        money.OnScoreIncreased += income => earned += income;
        money.OnScoreDecreased += price => spent += price;

        game.FollowUntil("To the wheels");
        var granted = money.TotalEarning.Value - earned;

        // The grants cover the 1020 spent, and the remaining 200 are the parting gift.
        Assert.Equal((1220, 1020), (granted, spent));
    }

    /// <summary>
    /// Replayed steps find the money of their first run still there, and add only the parting gift; to a player who
    /// has no money left they give what each purchase lacks.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("board-first", false)]
    [InlineData("", true)]
    public void A_crash_in_the_tasks_pays_no_grant_twice_and_strands_no_one(string variant, bool isBroke)
    {
        using var game = Newcomer.Start(variant);
        game.FollowUntil("green sign");
        game.Play(1);
        // The money for the station must already be in hand, or the crash would leave no grant
        // that could be paid twice.
        Assert.InRange(game.Money().GameScore.Value, 1020, 2000);
        game.SetFocus(false);
        game.Relaunch();
        if (isBroke)
            game.Money().SetScore(0);

        // The task tutorial's grants are the only money that comes without a word.
        var (money, announced) = (game.Money(), 0m);
        // Counting starts after the relaunch and after the money is taken away, so neither enters
        // the sum.
        var earned = money.TotalEarning.Value;
        money.OnScoreIncreased += income => announced += income;
        game.FinishTutorials();

        // With the money still there the range is 200 to 200, exactly the parting gift. A player
        // without any may get up to 1020 more, which makes 1220.
        Assert.InRange(money.TotalEarning.Value - earned - announced, 200, isBroke ? 1220 : 200);
        Assert.Equal(1, game.Manager().MultiplierPinSaveData.EnergyModeChargerOpenedLevel);
    }

    /// <summary>In the older layout a quit mid-tutorial starts the board over, but the balance stays: a purchase
    /// asked for again must not be paid for a second time.</summary>
    [Fact]
    public void Quitting_the_older_tutorial_before_a_purchase_pays_its_grant_once()
    {
        using var game = Newcomer.Start("older");
        game.FollowUntil("get one more");
        var (balance, price) = (game.Money().GameScore.Value, game.Find<MergeUIManager>().CurrentBuyCost);
        Assert.True(balance >= price);

        game.Restart();
        game.FollowUntil("get one more");

        // The upper end is one below a second grant: with a balance of 30 and a price of 10, 30 to
        // 39 passes and 40 fails. The room between allows for a little income earned meanwhile.
        Assert.InRange(game.Money().GameScore.Value, balance, balance + price - 1);
        Assert.Contains(MergeScreen.BuyName, game.ClickableButtons().Select(button => button.Name));
    }

    /// <summary>
    /// Joins the pin levels with spaces, so that two rivers can be compared, or put into a key, as
    /// plain text.
    /// </summary>
    private static string RiverOf(GameHost game) =>
        string.Join(' ', game.Manager().MultiplierPinSaveData.MultiplierPinLevelData);

    /// <summary>
    /// Makes one random mistake, often near the move that the hand is showing, because a slip there
    /// is the likeliest to upset the step. Without a shown move, two random points take its place.
    /// </summary>
    private static void Blunder(GameHost game, Random dice)
    {
        var move = game.ShownMove() ?? new(Anywhere(), Anywhere());
        // Next(12) yields 0 to 11. An 11 has no case, and an 8 without an open button matches none
        // either; both just let some frames pass.
        switch (dice.Next(12))
        {
            case 0 or 1:
                game.Click(Anywhere());
                break;
            case 2:
                game.Click(move.From);
                game.Click(move.From);
                break;
            case 3:
                game.Drag(move.From, Anywhere(), frames: 3);
                break;
            case 4 or 5:
                game.Drag(dice.Next(2) == 0 ? move.From : move.To, AnyCell(), frames: 3);
                break;
            case 6:
                game.Drag(move.To, move.From, frames: 3);
                break;
            case 7:
                game.Drag(AnyCell(), AnyCell(), frames: 3);
                break;
            case 8 when game.ClickableButtons() is [_, ..] buttons:
                game.Click(buttons[dice.Next(buttons.Count)]);
                break;
            // The finger goes down before the five minutes away and is lifted only after the
            // return, so a drag is under way across the whole absence.
            case 9:
                game.Press(move.From);
                game.MoveTo(AnyCell(), frames: 3);
                game.GoAway(TimeSpan.FromMinutes(5));
                game.Release();
                break;
            case 10:
                AdsManager.Instance!.PlayRewardedAd(new UpgradeAdReward(null, null, "Nothing"));
                game.Play(2);
                break;
        }
        // Waits 0 to 29 frames, so the next action meets animations at changing moments.
        game.Step(dice.Next(30));

        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

        // One time in three a jetty cell, one of four, and otherwise a cell of the board's first
        // two rows.
        Vector2 AnyCell() =>
            game.ScreenPointOf(
                dice.Next(3) == 0 ? game.JettyCell(dice.Next(4)) : game.Cell(dice.Next(2), dice.Next(4))
            );
    }

    private static void AssertFreeToPlay(GameHost game)
    {
        // Long enough for the offline popup of a recent absence to come, and be closed.
        for (var looks = 0; looks < 24; looks++)
            game.FollowHand();
        // A panel left over from a tutorial would go on swallowing clicks, and a prop left locked
        // could not be dragged, even though the tutorials count as done.
        Assert.Empty(game.Shown<IgnorePanel>());
        Assert.True(game.Find<MergeTutorial>().CanMerge);
        Assert.All(Scene.FindAll<MergeableObject>(), prop => Assert.True(prop.IsInteractable));
        // In this layout the view is moved to the production area first, since the upgrades button
        // is looked for there.
        if (game.Manager().HasEnergySystem)
        {
            game.PanToColumn(3);
            game.GoToProductionArea();
        }
        Assert.Contains(game.ClickableButtons(), button => button.Name == MergeScreen.UpgradesName);
    }
}
