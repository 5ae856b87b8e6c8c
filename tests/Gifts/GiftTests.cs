/*
 * Plays the floating gift box from its arrival to its end: opening, claiming by ad, refusing,
 * timing out, and sharing the screen with wheels, signs and popups. Most tests start a game past
 * its tutorials with a chosen board and remote values, wait for a box, act on it and read the
 * jetty, the board or the logged events. A claimed prop lands in the jetty, which therefore needs
 * a free slot.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class GiftTests
{
    /// <summary>
    /// Remote key for the kind of gift: the tests use 0 to switch gifts off and 2 for the bonus
    /// series.
    /// </summary>
    private const string GiftType = "v3_gift_type";

    [Fact]
    public void A_tapped_gift_gives_one_prop_for_a_finished_ad_and_the_next_box_follows()
    {
        using var game = Start("3 1");
        var box = game.AwaitGift();

        // Read before claiming, so the level promised can be compared with the level delivered.
        var offer = game.OpenGift(box).GetAdditionalTextField(0)!.Text;
        Claim(game);

        var level = Assert.Single(Jetty(game));
        // The best prop on the board is 3, which caps the draw.
        Assert.InRange(level, 1, 3);
        Assert.Equal($"Level {level}", offer);
        Assert.Equal($"{level}", game.Events().Single(logged => logged.Name == "RW_Offer_Claimed")["prop_level"]);
        Assert.False(box.Exists());
        Assert.NotSame(box, game.AwaitGift());
    }

    [Theory]
    [InlineData("drag", "2", "1 . 2 .", false)]
    [InlineData("tap", "2", "1 . . .", true)]
    [InlineData("hold", "2", "1 . . .", true)]
    [InlineData("press", "", "1 . . .", true)]
    public void A_press_on_a_gift_over_a_wheel_drags_the_wheel_or_opens_the_gift_but_not_both(
        string press,
        string wheel,
        string board,
        bool opens
    )
    {
        using var game = Start("1 . . .");
        var box = game.AwaitGift();
        var jetty = game.JettyCell(0);
        if (wheel != "")
            game.Find<MergeUIManager>().GiveGift(wheel);
        // Keeps the box's own height, so it floats over the jetty cell rather than dropping into
        // it.
        box.Owner.Position = jetty.SnapPoint.Position with { Y = box.Owner.Position.Y };
        game.Step();

        var point = game.ScreenPointOf(jetty);
        switch (press)
        {
            case "drag":
                game.Drag(jetty, game.Cell(0, 2));
                break;
            case "tap":
                game.Click(point);
                break;
            default:
                // Held still: over a wheel the gift waits for the press to end, over an empty cell it need not.
                game.Press(point);
                game.Play(3);
                // Before the release, a popup may be up in the empty-cell case alone.
                Assert.Equal(press == "press", game.TopPopup() is not null);
                game.Release();
                break;
        }
        game.Play(3);

        Assert.Equal(board, game.DrawBoard());
        Assert.Equal(opens, game.TopPopup() is not null);
        // An opened box hides its mesh even while it still exists.
        Assert.Equal(opens, !box.meshRoot.IsActive);
    }

    [Fact]
    public void A_sign_under_a_gift_leaves_it_the_view_and_the_tap_and_then_comes_back()
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials(20_000).WithBoard("3"));
        var sign = game.FindClickable("Area 2")!;
        var box = game.AwaitGift();
        var (x, z) = (sign.Parent!.Position.X, sign.Parent.Position.Z);
        // Moves the box over the sign, so that both lie under the same tap.
        box.Owner.Position = box.Owner.Position with { X = x, Z = z - 2.5f };
        game.Play(0.2f);

        Assert.Equal(0, sign.Opacity);
        // Aimed at the sign, but the popup that follows must be the gift's.
        game.Click(sign);
        game.PlayUntil(() => game.TopPopup() is not null, maxSeconds: 3);
        game.DismissPopups();
        game.Play(1);

        Assert.False(box.Exists());
        Assert.Same(sign, game.FindClickable("Area 2"));
        Assert.Equal(1, sign.Opacity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_ad_or_a_closed_popup_ends_the_box_with_nothing(bool adFails)
    {
        using var game = Start("3");
        var box = game.AwaitGift();
        game.OpenGift(box);

        if (adFails)
        {
            // The supply must fail before the offer is accepted, as accepting is what asks for the
            // ad.
            game.Ads().Rewarded = AdSupply.Failing;
            game.AcceptOffer();
            game.FinishAd();
        }
        else
        {
            game.DismissPopups();
        }
        game.Play(2);

        Assert.False(box.Exists());
        Assert.Empty(Jetty(game));
    }

    [Fact]
    public void A_popup_that_outlives_its_box_still_pays()
    {
        using var game = Start("2");
        var box = game.AwaitGift();
        var offer = game.OpenGift(box).GetAdditionalTextField(0)!.Text;

        // The popup stays open while the box runs out its time, and claiming must still deliver
        // the level first offered.
        game.PlayUntil(() => !box.Exists(), maxSeconds: 65);
        Claim(game);

        Assert.Equal($"Level {Assert.Single(Jetty(game))}", offer);
    }

    [Theory]
    [InlineData("", 1, 10, 1, 1)]
    [InlineData("5 2", 1, 10, 1, 5)]
    [InlineData("14", 1, 4, 1, 3)]
    [InlineData("14", 1, 10, 1, 9)]
    [InlineData("3", 5, 10, 4, 4)]
    [InlineData("8", 5, 10, 4, 8)]
    public void The_gift_is_drawn_from_under_the_buy_level_up_to_the_best_prop_and_below_the_remote_cap(
        string board,
        int buyLevel,
        int cap,
        int lowest,
        int highest
    )
    {
        List<(string, object)> remote = [("v4_gift_box_max_prob_level", cap)];
        // Free purchases raise the buy level at the start: for level 5 the value is "0,0,0,0".
        if (buyLevel > 1)
            remote.Add(("v2_button_level_cost_values", string.Join(',', Enumerable.Repeat(0, buyLevel - 1))));
        using var game = Start(board, [.. remote]);
        Assert.Equal(buyLevel, game.Find<MergeUIManager>().GetCurrentLayerIndex());
        var (box, screen) = (game.AwaitGift(), game.Find<MergeUIManager>());

        // Asks one box 200 times instead of waiting for 200 boxes; both ends of the range have to
        // turn up among the draws.
        var draws = Enumerable
            .Range(0, 200)
            .Select(draw => int.Parse(box.CalculateLayerIndex(MergeChains.Current.Wheels, screen, out _)))
            .ToList();

        // The lowest is one under the buy level but at least 1; the highest is the best prop or
        // the cap less one, whichever is smaller, but not under the lowest. A best of 14 with cap
        // 10 gives 1 to 9; buy level 5 with a best of 3 gives 4 to 4.
        Assert.Equal((lowest, highest), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void Every_fourth_bonus_gift_is_a_step_better_than_the_last_one()
    {
        // A cap of 2 pins the ordinary gifts to level 1, so the bonus stands out.
        using var game = Start("", (GiftType, 2), ("v4_gift_box_max_prob_level", 2), ("v1_gift_box_wait_time", 15));
        var seen = new List<string>();

        for (var gift = 0; gift < 8; gift++)
        {
            var popup = game.OpenGift(game.AwaitGift());
            // Takes the last digit of the offer, so levels must stay below 10, and adds a star for
            // each mark lit on the popup.
            seen.Add(
                $"{popup.GetAdditionalTextField(0)!.Text[^1]}{new string('*', popup.additionalRootList.Count(mark => mark.IsActive))}"
            );
            Claim(game);
            // Clears the jetty for the next gift, filling the board row by row: gift 5 goes to row
            // 1, column 1. Distinct cells keep equal props from merging.
            game.Move(game.JettyCell(0), game.Cell(gift / 4, gift % 4));
        }

        Assert.Equal("1 1* 1** 6*** 1 1* 1** 7***", string.Join(' ', seen));
        // Each claim logs the level its series of four leads to, not the level just given.
        Assert.Equal(
            "66667777",
            string.Concat(
                game.Events()
                    .Where(logged => logged.Name == "bonus_gift_claimed")
                    .Select(logged => logged["reward_level"])
            )
        );
    }

    [Fact]
    public void With_gifts_switched_off_a_box_ignores_taps_and_sinks_at_the_wall()
    {
        using var game = Start("2", (GiftType, 0));
        var box = game.AwaitGift();

        game.Click(box.Owner);
        game.PlayUntil(() => !box.Exists(), maxSeconds: 25);

        Assert.Null(game.TopPopup());
        // The box may vanish between the near edge of row 7 and the end of the basin.
        Assert.InRange(box.Owner.Position.Z, Layout.RowZ(7) - Layout.CellSize / 2, Layout.BasinEndZ);
    }

    [Fact]
    public void A_tap_does_not_reach_a_box_through_a_popup()
    {
        using var game = Start("2");
        var box = game.AwaitGift();
        Popups.Current.NewLevelEnergy.OpenPopup();
        game.Step();

        game.Click(box.Owner);
        game.Play(2.5f);

        Assert.True(box.meshRoot.IsActive);
    }

    [Fact]
    public void A_box_whose_fade_a_full_board_cut_short_still_makes_way_for_the_next()
    {
        using var game = Start("1");
        var box = game.AwaitGift();
        box.FadeGift();

        // Four wheels fill the four jetty slots while the fade is still running.
        for (var slot = 0; slot < 4; slot++)
            game.Find<MergeUIManager>().GiveGift("9");
        game.Play(10);
        Assert.False(box.Owner.IsActive);
        // Frees a slot, after which the box must return to view and later leave for a new one.
        game.Move(game.JettyCell(0), game.Cell(0, 1));
        game.Play(90);
        Assert.True(box.Owner.IsActiveInScene);

        game.PlayUntil(() => !box.Exists());
        Assert.NotSame(box, game.AwaitGift());
    }

    [Fact]
    public void No_box_comes_until_the_merge_tutorial_ends()
    {
        using var game = BoardDriver.StartAtBoard(new());
        game.Play(32);
        Assert.Null(Scene.Find<GiftBox>());

        game.Manager().FireOnTutorialComplete();
        game.Play(14.9f);
        Assert.Null(Scene.Find<GiftBox>());
        // The wait starts when the tutorial ends: no box at 14.9 seconds, one by 30.1.
        game.PlayUntil(() => Scene.Find<GiftBox>() is not null, maxSeconds: 15.2f);
    }

    private static GameHost Start(string board, params (string Key, object Value)[] remote) =>
        BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithBoard(board),
            new(remote.ToDictionary()) { ["mt_ads_tutorial_duration"] = 9999 }
        );

    private static void Claim(GameHost game)
    {
        game.AcceptOffer();
        game.FinishAd();
        // Gives the prop time to reach the jetty before a test reads it.
        game.Play(1);
    }

    private static List<int> Jetty(GameHost game) =>
        [.. Enumerable.Range(0, 4).Select(slot => game.JettyCell(slot).Level()).Where(level => level > 0)];
}
