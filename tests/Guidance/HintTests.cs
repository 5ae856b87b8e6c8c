/*
 * Checks the hints given to an idle player: when they come, which are passed over, what ends them
 * and what hides them. A test starts a board on which known hints are possible, plays until one
 * appears or samples the orders second by second, then acts and looks again. Remote values pace
 * the hints or rule them out one by one. A hint can be present and yet unseen, so orders and
 * visible cues are checked apart.
 */
namespace Millrace.Tests;

public sealed class HintTests
{
    /// <summary>
    /// The exact words on the slips. They also tell the tests which hint is meant, so they must
    /// match the game's text.
    /// </summary>
    private const string Merge = "Drag to merge";
    private const string Buy = "Click to buy a wheel";
    private const string Tap = "Keep clicking the river!";
    private const string Place = "Drag it into the river";

    [Fact]
    public void An_idle_player_gets_the_four_hints_in_turn_with_a_pause_after_each()
    {
        using var game = Start("1 2 . . / . 2", jetty: "3");

        // The first hint takes 30 idle seconds, and each later one follows ten seconds after the
        // last began.
        Assert.Equal([(30, Merge), (40, Buy), (50, Tap), (60, Place)], Watch(game, 70));
    }

    [Theory]
    [InlineData("1 2", "", "v5_user_helper_button_max_help_level", Tap)]
    [InlineData("1 2", "3 4 5 6", "v4_user_helper_click_max_help_level", Place)]
    public void Hints_that_make_no_sense_or_are_outgrown_are_passed_over_without_a_pause(
        string board,
        string jetty,
        string outgrown,
        string only
    )
    {
        using var game = Start(board, jetty, new() { [outgrown] = -1 });

        // In the first case nothing can be merged or placed and buying is outgrown, leaving the
        // tap. In the second the four jetty slots are full and tapping is outgrown, leaving the
        // placing. Arriving at 30 shows that skipped hints cost no time.
        Assert.Equal([(30, only)], Watch(game, 60));
    }

    [Theory]
    [InlineData(Merge, "1 . . . / . 3 . .")]
    [InlineData(Buy, "1 2 . . / . 2 . .")]
    [InlineData(Place, "1 2 4 . / . 2 . .")]
    public void Doing_what_the_hand_shows_ends_the_hint(string hint, string board)
    {
        using var game = Start("1 2 . . / . 2", jetty: "4");
        game.PlayUntil(() => game.Orders().Contains(hint), 70);

        game.FollowHand();
        game.Play(0.4f);

        Assert.Empty(game.Orders());
        // Following the hand merges the two 2s into a 3, or puts the jetty's 4 on the first free
        // cell. A bought wheel does not land on the board, so that row is unchanged.
        Assert.Equal(board, game.DrawBoard());
    }

    [Theory]
    [InlineData(Place, "3 . . . / . 1", "3 2", "", "4 . . . / . 1 . .")]
    [InlineData(Merge, "1 1", "", "0", "2 2 . .")]
    public void A_hint_ends_as_soon_as_a_wheel_it_points_at_goes_and_the_next_one_still_comes(
        string hint,
        string board,
        string jetty,
        string buyLevelCosts,
        string after
    )
    {
        using var game = Start(board, jetty, OnlyHint(hint, buyLevelCosts));
        game.PlayUntil(() => game.Orders().Contains(hint), 70);
        game.Play(1);

        // The wheel in the jetty is merged into its twin elsewhere, or a purchase lifts the pair.
        if (hint == Place)
            game.Drag(game.JettyCell(0), game.Cell(0, 0));
        else
            game.BuyProp();
        game.Play(0.4f);

        Assert.Empty(game.Orders());
        Assert.Null(game.ShownMove());
        game.Play(1);
        Assert.Equal(after, game.DrawBoard());
        // Something is left to hint at: the 2 still in the jetty, or the new pair of 2s.
        Assert.NotEmpty(Watch(game, 40));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData(StoreFront.StoreName)]
    [InlineData(MergeScreen.UpgradesName)]
    public void Nothing_of_a_hint_whose_wheel_went_shows_under_a_window_opened_after(string window)
    {
        using var game = Start("3 . . . / . 1", "3", OnlyHint(Place));
        game.PlayUntil(() => game.Orders().Contains(Place), 70);
        // Hooked in before the wheel goes, so the check holds on each frame while the hint fades
        // and the window opens.
        game.OnFrame += () => Assert.Null(FrontCheck.Fault());

        game.Drag(game.JettyCell(0), game.Cell(0, 0));
        game.Play(0.3f);
        game.Click(window);
        game.Play(4);

        // A hand counts as seen only if both it and its canvas have some opacity.
        Assert.Empty(game.Shown<Hand>().FindAll(hand => hand.Opacity > 0 && hand.FindInParents<Canvas>()!.Opacity > 0));
    }

    [Theory]
    [InlineData(Merge, "popup")]
    [InlineData(Buy, "popup")]
    [InlineData(Tap, "popup")]
    [InlineData(Place, "popup")]
    [InlineData(Buy, "Settings")]
    [InlineData(Tap, StoreFront.StoreName)]
    [InlineData(Merge, MergeScreen.UpgradesName)]
    [InlineData(Place, MergeScreen.UpgradesName)]
    [InlineData(Place, StoreFront.StoreName)]
    [InlineData(Merge, "ad")]
    [InlineData(Buy, "ad")]
    public void Nothing_of_a_hint_shows_under_a_popup_or_a_window(string hint, string cover)
    {
        using var game = Start("1 2 . . / . 2", jetty: "3", OnlyHint(hint));
        game.PlayUntil(() => game.Orders().Contains(hint), 70);
        // Proves the cues were visible first; without it the empty list below would say nothing
        // about the cover.
        Assert.NotEmpty(SeenCues(game));

        if (cover == "popup")
            Popups.Current.NewLevelEnergy.OpenPopup();
        else if (cover == "ad")
            game.Ads().ShowInterstitial();
        else
            game.Click(cover);
        game.Play(0.8f);

        // The hint is still running under the cover, merely not drawn.
        Assert.Contains(hint, game.Orders());
        Assert.Empty(SeenCues(game));
    }

    [Theory]
    [InlineData("20 20 5 5", "20 20 . 6")]
    [InlineData("20 20 . .", "20 20 . .")]
    public void The_merge_hint_passes_over_props_at_the_top_of_their_chain(string board, string merged)
    {
        using var game = Start(board);
        game.Play(30.5f);
        // Kept before following the hand, since that ends the hint.
        var hints = game.Orders();

        game.FollowHand();
        game.Play(0.4f);

        // With a 5 pair beside the 20s the merge hint goes to the 5s. With the 20s alone no merge
        // hint may come, and obeying the one shown instead leaves the board as it was.
        Assert.Equal(merged != board, hints.Contains(Merge));
        Assert.Equal(merged, game.DrawBoard());
    }

    [Theory]
    [InlineData(Merge)]
    [InlineData(Buy)]
    [InlineData(Tap)]
    public void Leaving_for_the_customer_area_ends_a_hint_at_once_and_coming_back_brings_more(string hint)
    {
        using var game = Start("1 1");
        game.PlayUntil(() => game.Orders().Contains(hint), 70);

        game.Click(CameraAreas.ToCustomersName);
        // Read with no time played after the click, so the hand has to go at once.
        Assert.Null(game.ShownMove());
        Assert.Empty(Watch(game, 45));

        game.GoToProductionArea();
        Assert.NotEmpty(Watch(game, 45));
    }

    [Fact]
    public void A_player_who_is_tapping_is_not_told_to()
    {
        // One wheel, an empty jetty and buying outgrown leave tapping as the hint that could come.
        using var game = Start("1", remote: new() { ["v5_user_helper_button_max_help_level"] = -1 });
        game.Play(25);
        game.KeepTapping(1);

        // Without the tapping a hint would be due about four seconds in. The tapping restarts the
        // 30-second wait, which outlasts these 25.
        Assert.Empty(Watch(game, 25));
    }

    [Theory]
    [InlineData("v4_use_user_helper", false, new int[0])]
    [InlineData("v4_user_helper_proposition_time", 12, new[] { 12, 22, 32 })]
    [InlineData("v4_user_helper_time_to_be_seen", 2, new[] { 30, 37 })]
    public void Remote_values_switch_the_hints_off_or_set_their_pace(string key, object value, int[] seconds)
    {
        using var game = Start("1 1", remote: new() { [key] = value });

        // By default hints start 10 seconds apart. Showing them for 2 seconds makes that 7, so the
        // pause is 5 and the usual showing is 5 as well.
        Assert.Equal(seconds, Watch(game, 40).Select(hint => hint.Second));
    }

    /// <summary>Passes over every other hint, and over the offers a merge may bring.</summary>
    private static Dictionary<string, object> OnlyHint(string hint, string buyLevelCosts = "")
    {
        var remote = new Dictionary<string, object>
        {
            ["v2_merge_offer_ab_key"] = 0,
            ["v1_gift_box_wait_time"] = 100_000,
            ["v4_user_helper_max_help_level"] = hint == Merge ? 10 : -1,
            ["v4_user_helper_click_max_help_level"] = hint == Tap ? 10 : -1,
            ["v5_user_helper_button_max_help_level"] = hint == Buy ? 10 : -1,
            ["v5_user_helper_inventory_max_help_level"] = hint == Place ? 10 : -1,
        };
        if (buyLevelCosts != "")
            remote["v2_button_level_cost_values"] = buyLevelCosts;
        return remote;
    }

    /// <summary>The hands and notes that can be seen, however dimly.</summary>
    private static List<string> SeenCues(GameHost game)
    {
        // The layout is read through a static call that takes no game, so this game's run has to
        // be the current one.
        game.Run.MakeCurrent();
        return
        [
            .. Ui.Layout()
                .ToArray()
                .Where(cue => cue is { Element: Slip or Hand, Opacity: > 0 })
                .Select(cue => cue.Element.Name),
        ];
    }

    private static GameHost Start(string board, string jetty = "", Dictionary<string, object>? remote = null) =>
        BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(100).WithBoard(board, jetty),
            new(remote ?? []) { ["mt_destroy_ads"] = true }
        );

    /// <summary>Each hint that appears, with the second in which it did.</summary>
    private static List<(int Second, string Order)> Watch(GameHost game, int seconds)
    {
        var hints = new List<(int, string)>();
        List<string> before = [];
        // Samples fall half a second past each whole second, so a hint due at 30 is already up
        // when second 30 is read.
        game.Play(0.5f);
        for (var second = 0; second < seconds; second++)
        {
            var shown = game.Orders();
            // Compared with the previous sample alone: a hint that stays is counted once, and one
            // that went and came back counts again.
            hints.AddRange(shown.Except(before).Select(order => (second, order)));
            before = shown;
            game.Play(1);
        }
        return hints;
    }
}
