/*
 * Tests the screen around the board: buying and its prices, gifts and rewarded props, the popups
 * that follow merges, and the reading of broken saves. New props normally arrive on the jetty, so
 * tests move them from there to the board, which also frees the seat for the next. Expected
 * amounts are mostly computed from the price and income curves in Economy, so they follow a change
 * of the curves. Time is played between steps wherever a prop, popup or payment needs it.
 */
using static Millrace.Tests.BoardFixture;

namespace Millrace.Tests;

public class MergeScreenTests
{
    /// <summary>
    /// With the energy system a fresh board already holds a 1 in its first cell. The free prop
    /// dropped there makes a 2, whereas without the system it simply stays a 1.
    /// </summary>
    [Theory]
    [InlineData(true, "1 . . .")]
    [InlineData(false, "")]
    public void The_first_prop_is_free_and_a_restart_keeps_the_board_and_the_price(bool hasEnergy, string fresh)
    {
        using var game = Start(SavedGame.PastTutorials(), ("v9_has_energy_system", hasEnergy));
        Assert.Equal(fresh, game.DrawBoard());
        Assert.Contains("Free", game.VisibleTexts());

        game.BuyProp();
        game.Play(0.4f);
        game.Move(game.JettyCell(0), game.Cell(0, 0));
        game.Move(game.Cell(0, 0), game.Cell(1, 1));
        game.Restart();

        Assert.Equal($". . . . / . {(hasEnergy ? 2 : 1)} . .", game.DrawBoard());
        // The free purchase has been counted and the count saved, so after the restart the next
        // one costs GetCost(1) and the button is off.
        Assert.Equal(Economy.Current.BuyCost.GetCost(1), game.Find<MergeUIManager>().CurrentBuyCost);
        Assert.False(game.Find<MergeUIManager>().buyNewPieceButton.IsInteractable);
    }

    [Fact]
    public void A_line_bought_placed_and_merged_by_pointer_earns_what_the_rules_give_before_and_after_a_restart()
    {
        using var game = Start(SavedGame.PastTutorials(1000));
        // The first bought prop meets the 1 that a fresh board holds and makes a 2; the other
        // three land on free cells. That gives four purchases but one merge.
        for (var column = 0; column < Layout.CellsPerRow; column++)
        {
            game.BuyProp();
            game.Play(0.4f);
            game.Move(game.JettyCell(0), game.Cell(0, column));
        }

        Assert.Equal("2 1 1 1", game.DrawBoard());
        // The event carries the level of the props that went in, 1, and not the 2 that came out.
        Assert.Equal("1", Assert.Single(game.Events(), logged => logged.Name == "prop_merged")["merge_level"]);
        Assert.Equal(4, game.Events().Count(logged => logged.Name == "new_piece_purchased_with_money"));
        var income = Economy.Current.PropIncome;
        // One 2 and three 1s pay their incomes together, and the full row raises the sum by a
        // tenth.
        var expected = (income.GetCost(2) + 3 * income.GetCost(1)) * 1.1m;
        Assert.Equal(expected, NextPayment());
        game.Restart();
        Assert.Equal(expected, NextPayment());

        // Plays until the balance moves and returns the difference, so it measures one payment
        // whenever that comes.
        decimal NextPayment()
        {
            var before = Economy.Current.Balance.Value;
            game.PlayUntil(() => Economy.Current.Balance.Value != before, 3);
            return Economy.Current.Balance.Value - before;
        }
    }

    /// <summary>
    /// The jetty has 4 seats. If purchases may also go to the board, the empty first row adds 4
    /// more, which makes 8, still fewer than the ten clicks.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 8)]
    public void Buying_costs_the_curves_prices_and_stops_when_there_is_no_room(bool jettyOnly, int room)
    {
        // The second row is filled with 2s, so it offers no room and is not mixed up with the
        // bought 1s that are counted below.
        var saves = SavedGame.PastTutorials(1000).WithBoard(". . . . / 2 2 2 2");
        using var game = Start(
            saves,
            ("v5_is_spawn_single_inventory", jettyOnly),
            ("v3_turbine_normal_money_spawn_rate", 1000)
        );
        var button = game.Find<MergeUIManager>().buyNewPieceButton;
        for (var click = 0; click < 10; click++)
            game.Click(button);

        Assert.Equal(room, game.Cells().Count(cell => cell.Level() == 1));
        // The first prop is free, so a room of 4 costs GetCost(1) + GetCost(2) + GetCost(3).
        // Clicks beyond the room must cost nothing.
        Assert.Equal(
            1000 - Enumerable.Range(1, room - 1).Sum(Economy.Current.BuyCost.GetCost),
            Economy.Current.Balance.Value
        );
    }

    [Fact]
    public void A_gift_that_finds_the_jetty_full_goes_to_the_first_free_cell()
    {
        using var game = Start(SavedGame.PastTutorials().WithBoard("1 . 1", jetty: "1 1 1 1"));
        // The text is the level of the gift. With four props on the jetty it goes to (0, 1), the
        // first gap on the board.
        game.Find<MergeUIManager>().GiveGift("5");
        Assert.Equal("1 5 1 .", game.DrawBoard());
    }

    [Fact]
    public void Past_a_threshold_the_next_purchase_lifts_lower_props_which_keep_their_line_boost()
    {
        var saves = SavedGame.PastTutorials(1000).WithBoard("1 3 1 2");
        using var game = Start(saves, ("v2_button_level_cost_values", "5,5000"));
        game.BuyProp();
        // The first purchase already delivers a 2, yet the 1s on the board stay as they are until
        // the next one.
        Assert.Equal(("1 3 1 2", 2), (game.DrawBoard(), game.JettyCell(0).Level()));
        Assert.Contains("Buy level 2", game.VisibleTexts());

        // This purchase raises both 1s to 2, while the 3 and the old 2 keep their levels.
        game.BuyProp();
        Assert.Equal("2 3 2 2", game.DrawBoard());
        // The prop at (0, 0) has just been lifted, while the one at (0, 3) was a 2 from the start.
        // Both stand in the full row and need the same boost, so a lifted prop must not fall back
        // to the plain income.
        var (lifted, old) = (game.Cell(0, 0).Prop(), game.Cell(0, 3).Prop());
        Assert.True(lifted.GetLineFilled());
        Assert.Equal(Economy.Current.PropIncome.GetCost(2) * 1.1m, lifted.turbine.IncomeValue);
        Assert.Equal(old.turbine.LineFilledMultiplier, lifted.turbine.LineFilledMultiplier);
    }

    [Fact]
    public void Buying_waits_for_every_running_merge()
    {
        using var game = Start("1 1 2 2", (MergeEffect, 1));
        var button = game.Find<MergeUIManager>().buyNewPieceButton;
        // Drag does not wait for the one-second effect, so the second merge begins while the first
        // is running.
        game.Drag(game.Cell(0, 0), game.Cell(0, 1));
        game.Move(game.Cell(0, 2), game.Cell(0, 3));
        // If the button came back after the first merge alone, the prop at (0, 3) would still be
        // merging at this moment.
        game.PlayUntil(() => button.IsInteractable, 2);
        Assert.Equal(". 2 . 3", game.DrawBoard());
        Assert.False(game.Cell(0, 3).Prop().IsMerging);
    }

    [Fact]
    public void Merges_greet_new_levels_and_otherwise_count_toward_an_offer()
    {
        // Mode 3 allows both kinds of popup, and a count of 2 asks for two merges before an offer.
        // The first level 3 is greeted and not counted, so the two merges after it bring the
        // offer.
        using var game = Start("2 2 2 2 / 2 2", (MergeOffers, 3), ("v1_free_gear_on_merge_count", 2));
        game.Move(game.Cell(0, 0), game.Cell(0, 1));
        game.Play(1);
        Assert.Superset(new HashSet<string> { "Level 3", Income(2), Income(3) }, game.VisibleTexts().ToHashSet());
        // Nobody closes the greeting, so it has to be gone by itself after these ten seconds.
        game.Play(10);
        Assert.Null(game.TopPopup());

        game.Move(game.Cell(0, 2), game.Cell(0, 3));
        Assert.Null(game.TopPopup());
        game.Move(game.Cell(1, 0), game.Cell(1, 1));
        TakeOffer();
        Assert.Equal(3, game.JettyCell(0).Level());

        // A first level 4 offers one of the props that went into it.
        game.Move(game.Cell(0, 1), game.Cell(0, 3));
        TakeOffer();
        Assert.Equal(3, game.JettyCell(1).Level());

        static string Income(int level) =>
            MoneyUnitConverter.GetMoneyText(Economy.Current.PropIncome.GetCost(level), "", true, false);

        // Accepting the offer leads to an ad, and the prop is looked for on the jetty only after
        // that has been finished.
        void TakeOffer()
        {
            game.AcceptOffer();
            game.FinishAd();
            game.Play(0.5f);
        }
    }

    [Fact]
    public void The_rewarded_button_pays_the_level_it_shows_and_only_for_a_finished_ad()
    {
        using var game = Start(". . . . / 9");
        game.ClickWhenReady(MergeScreen.RewardedName);
        game.Step(5);
        game.SkipAd();
        game.Play(3);
        Assert.False(game.JettyCell(0).HasMergeable);

        // The shown level is rolled anew as time passes, so it is read right before the click. The
        // level on show at the click is the one to be paid.
        var promise = game.Find<MergeUIManager>().rwLevelText.Text;
        game.Click(MergeScreen.RewardedName);
        game.FinishAd();
        game.Play(1);
        Assert.Equal(promise, $"Level {game.JettyCell(0).Level()}");
        Assert.InRange(game.JettyCell(0).Level(), 1, 8);
        Assert.False(game.JettyCell(1).HasMergeable);
    }

    /// <summary>
    /// Mode 1 greets new levels, mode 2 makes offers and mode 3 does both. In mode 2 the first
    /// merge counts, so the second brings the offer; in mode 3 the first is greeted instead, which
    /// puts the offer off to the third.
    /// </summary>
    [Theory]
    [InlineData(0, "- - -")]
    [InlineData(1, "new - -")]
    [InlineData(2, "- offer -")]
    [InlineData(3, "new - offer")]
    public void The_offer_mode_decides_which_merges_open_a_popup(int mode, string popups)
    {
        using var game = Start("1 1 1 1 / 1 1", (MergeOffers, mode), ("v1_free_gear_on_merge_count", 2));

        // The holes of the text are filled from left to right, so the three merges happen in this
        // order, and the counting depends on it.
        Assert.Equal(popups, $"{Merge(0, 0)} {Merge(0, 2)} {Merge(1, 0)}");

        string Merge(int row, int column)
        {
            game.Move(game.Cell(row, column), game.Cell(row, column + 1));
            game.Play(1);
            // An offer is told by its active rewarded button; any other open popup is taken for
            // the greeting of a new level.
            var popup = game.TopPopup() switch
            {
                null => "-",
                PopupOffer { IsRewardedActive: true } => "offer",
                _ => "new",
            };
            game.DismissPopups();
            return popup;
        }
    }

    /// <summary>
    /// With 1 as the highest level reached there is nothing below it, so 1 is shown. Reaching 5
    /// gives 1 to 4, but reaching 15 gives 7 to 10, which ends well short of 14.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 1, 4)]
    [InlineData(15, 7, 10)]
    public void The_rewarded_level_is_rolled_anew_below_the_highest_one_reached(int reached, int lowest, int highest)
    {
        using var game = Start($". . . . / {reached}", ("v2_reward_gear_clicker_version_repeating_time", 0.05));
        HashSet<string> shown = [];
        // The level is set to change every 0.05 seconds and each pass plays that long, so about a
        // hundred rolls are seen.
        for (var roll = 0; roll < 100; roll++)
        {
            shown.Add(game.Find<MergeUIManager>().rwLevelText.Text);
            game.Play(0.05f);
        }
        // Compares sets: a level outside the range fails the test, and so does one inside it that
        // never came up.
        Assert.Equal([.. Enumerable.Range(lowest, highest - lowest + 1).Select(level => $"Level {level}")], shown);
    }

    [Fact]
    public void Without_ads_stacked_rewards_pay_at_once_and_climb_to_their_cap()
    {
        using var game = Start("", ("v2_merge_rewarded_button_ab_key", 1), ("mt_destroy_ads", true));
        List<int> levels = [];
        for (var claim = 0; claim < 6; claim++)
        {
            game.Click(MergeScreen.RewardedName);
            game.Play(0.4f);
            levels.Add(game.JettyCell(0).Level());
            // Puts the prop on a cell of its own, so the jetty is free for the next claim and the
            // two 5s do not merge.
            game.Move(game.JettyCell(0), game.Cells()[claim]);
        }
        Assert.Equal([1, 2, 3, 4, 5, 5], levels);
    }

    [Fact]
    public void Nonsense_in_the_save_or_the_thresholds_is_skipped_with_a_warning()
    {
        // Both boards name the first cell, and the 2 that was added first is the one that holds.
        // Level 99 does not exist, so its cell stays empty.
        var saves = SavedGame.PastTutorials().WithBoard("2 99 3").WithBoard("7");
        // Each entry is broken in a different field: too few of them, an unknown cell, an
        // unreadable second field, and an unknown kind of prop.
        saves.Merge.PointSaveKeyList.AddRange([
            "too,short",
            "Nowhere,1,Wheels,1",
            $"{BoardCells.NameOf(1, 1)},maybe,Wheels,1",
            $"{BoardCells.NameOf(1, 0)},1,Gears,1",
        ]);
        using var game = Start(saves, ("v2_button_level_cost_values", "1,lots"));

        Assert.Equal("2 . 3 .", game.DrawBoard());
        Assert.All(
            ["too,short", "Nowhere", "maybe", "Wheels 99", "Gears 1", "v2_button_level_cost_values"],
            (string culprit) =>
                Assert.Single(game.Warnings, warning => warning.Contains(culprit, StringComparison.Ordinal))
        );
        // One unreadable number rejects the whole list, so even the valid 1 is dropped and the
        // default thresholds apply.
        Assert.Equal([40000, 200000, 1000000], game.Find<MergeUIManager>().buttonLevelValueCosts);
    }
}
