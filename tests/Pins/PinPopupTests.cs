/*
 * Opens the upgrade popup of a pin by tapping it and checks what its price and ad buttons do, what
 * closes it and where it lies. Open is the shared way in: it taps the pin and returns the popup
 * that the pin then shows. The tests act through clicks on the screen, and call the claim methods
 * directly where a second claim must be refused. Results are read from the pin's level, the purse,
 * the visible texts and the events sent.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class PinPopupTests
{
    /// <summary>
    /// A point on the screen beside the popup, where a click counts as a touch outside it.
    /// </summary>
    private static readonly Vector2 Grass = new(150, 330);

    [Fact]
    public void The_price_button_wakes_with_the_balance_and_buys_one_level_only()
    {
        // One short of the price of 10, so the button starts out disabled.
        using var game = Start(Idle(9)).WithoutEnergy();
        var popup = Open(game);
        // Assert.Superset takes the required texts first; further texts on the screen are allowed.
        Assert.Superset(
            new HashSet<string> { "Level 1", "1.25X", "1.5X", "10", "x1.25" },
            game.VisibleTexts().ToHashSet()
        );
        Assert.False(popup.priceButton!.MyButton.IsInteractable);

        // Enough for one level: 15 - 10 leaves 5.
        game.Purse().Value = 15;
        game.Click(PinPopup.PriceButtonName);
        // Claims again without going through the button. The level must stay at 2 and the 5 must
        // stay in the purse.
        popup.ClaimPrice();
        game.Play(0.6f);

        Assert.Equal((2, 5m), (game.Pin(1, 0).PinData.level, game.Purse().Value));
        Assert.Superset(new HashSet<string> { "Level 2", "1.5X", "1.75X", "x1.5" }, game.VisibleTexts().ToHashSet());
        Assert.DoesNotContain("x1.25", game.VisibleTexts());
        // Assert.Single also proves that the second claim sent no event.
        var sent = Assert.Single(game.Events(), sent => sent.Name == "charger_upgraded");
        Assert.Equal(("Pin_1_0", "2", "Price"), (sent["pin_name"], sent["new_level"], sent["purchase_method"]));
    }

    [Fact]
    public void A_crash_right_after_buying_a_level_leaves_it_paid_for()
    {
        using var game = Start(Idle(15)).WithoutEnergy();
        Open(game);
        game.Click(PinPopup.PriceButtonName);
        // A single step passes before the crash, so level and payment must both be stored by then.
        // A lost payment would read (2, 15), a lost level (1, 5).
        game.Step();

        game.Relaunch();

        Assert.Equal((2, 5m), (game.Pin(1, 0).PinData.level, game.Purse().Value));
    }

    [Fact]
    public void A_finished_ad_upgrades_the_pin_for_nothing_and_a_skipped_one_does_not()
    {
        // Starts without money, so the levels gained later can only come from the ads.
        using var game = Start(Idle(), ("mt_destroy_ads", false)).WithoutEnergy();
        Open(game);
        game.ClickWhenReady(PinPopup.AdButtonName);
        game.SkipAd();
        game.Play(0.5f);
        Assert.Equal(1, game.Pin(1, 0).PinData.level);

        // The press that skipped the ad closes the popup unless it happened to land over it.
        game.Click(Grass);
        Open(game);
        // The popup stays open after an ad, so the second one is started from it without another
        // tap: level 1 to 2 to 3.
        for (var ads = 0; ads < 2; ads++)
        {
            game.ClickWhenReady(PinPopup.AdButtonName);
            game.FinishAd();
        }

        Assert.Equal((3, 0m), (game.Pin(1, 0).PinData.level, game.Purse().Value));
        var sent = game.Events().FindAll(sent => sent.Name == "charger_upgraded");
        Assert.Equal(
            [("2", "Rewarded"), ("3", "Rewarded")],
            sent.Select(one => (one["pin_level"], one["purchase_method"]))
        );
    }

    [Fact]
    public void The_last_level_retires_both_buttons_and_the_purchase_hint()
    {
        // Level 7 is one below the last, and the balance is ample, so the hint is running at the
        // start.
        using var game = Start(Idle(1_000_000).WithPin(1, 0, 7)).WithoutEnergy();
        bool IsHinting() => game.Pin(1, 0).modelRoot.FindAll<Animator>()[0].CurrentState == "ReadyToPurchase";
        Assert.True(IsHinting());
        game.Play(2);
        // The hint comes back within 20 seconds in all, 2 + 18. The 21 seconds watched after the
        // last purchase are therefore long enough to show that it has stopped.
        game.PlayUntil(IsHinting, maxSeconds: 18);

        var popup = Open(game);
        game.Click(PinPopup.PriceButtonName);
        // Read after the purchase, so the two direct claims that follow must leave it untouched.
        var balance = game.Purse().Value;
        popup.ClaimPrice();
        popup.ClaimRewarded();
        game.Step();

        Assert.Throws<TimeoutException>(() => game.PlayUntil(IsHinting, maxSeconds: 21));
        Assert.Equal((8, balance), (game.Pin(1, 0).PinData.level, game.Purse().Value));
        Assert.Equal(3, game.VisibleTexts().Count(text => text == "MAX"));
        Assert.False(popup.priceButton!.MyButton.IsInteractable || popup.rewardedButton!.MyButton.IsInteractable);
    }

    [Theory]
    [InlineData("the popup", true)]
    [InlineData("the grass", false)]
    [InlineData("its pin", false)]
    [InlineData("a locked pin", false)]
    [InlineData("other UI", false)]
    [InlineData("a pan", false)]
    public void The_popup_closes_on_anything_but_itself(string touched, bool staysOpen)
    {
        using var game = Start(Idle());
        var popup = Open(game);

        // The row's text picks the touch; "a pan" falls to the last arm. Tapping the popup's own
        // pin closes it too and does not open it again.
        Action touch = touched switch
        {
            "the popup" => () => game.Click(popup.titleTextField!),
            "the grass" => () => game.Click(Grass),
            "its pin" => () => game.TapPin(1, 0),
            "a locked pin" => () => game.TapPin(1, 1),
            "other UI" => () => game.Click(game.Find<CameraAreaManager>().RiverController.ExpandRiverButton!),
            _ => () => game.Find<PinchAndPanController>().OnPan(GestureState.Executing, -40),
        };
        touch();
        game.Step();

        Assert.Equal(staysOpen, popup.Exists());
        // The popup's text must vanish with the object, not linger on the screen.
        Assert.Equal(staysOpen, game.VisibleTexts().Contains("1.25X"));
    }

    [Fact]
    public void Every_pin_can_be_reached_and_its_popup_lies_on_the_screen()
    {
        using var game = Start(Idle().WithRiver(3, 8));
        for (var i = 0; i < 24; i++)
        {
            // Counts through 3 rows and 8 columns: i = 4 gives row 2, column 1. Rows start at 1,
            // columns at 0.
            var (row, column) = (i % 3 + 1, i / 3);
            // Pans to even columns, so two neighbours are tested from one view: columns 4 and 5
            // both pan to 4.
            game.PanToColumn(column - column % 2);
            var bubble = Open(game, row, column).midGroundRoot!.ScreenRect;
            Assert.True(
                Screen.Rect.Contains(bubble.Min) && Screen.Rect.Contains(bubble.Max),
                $"Pin {row}, {column}: {bubble}"
            );
        }
    }

    [Fact]
    public void During_the_task_tutorial_the_popup_offers_no_ad_and_stays_until_its_price_is_paid()
    {
        using var game = Start(Idle(20));
        game.Find<GameManager>().TutorialSaveData.IsTutorialComplete = false;
        var (popups, openings) = (game.Find<MultiplierPinUIController>(), 0);
        popups.OnUpgradeWindowOpen += () => openings++;
        // The tap on the pin comes while clicks are disabled, the next one on a locked pin.
        // Neither may count as an opening.
        popups.DisableClick();
        game.TapPin(1, 0);
        popups.EnableClick();
        game.TapPin(1, 1);
        Assert.Equal(0, openings);

        for (var level = 2; level <= 3; level++)
        {
            var popup = Open(game);
            // A drag over the grass would close the popup outside the tutorial.
            game.Drag(Grass, Grass + new Vector2(40, 0));
            Assert.True(popup is { IsOpen: true, IsRewardedActive: false });
            game.Click(PinPopup.PriceButtonName);
            // Paying closes the popup, so each round opens it anew: level 2 after the first
            // opening, level 3 after the second.
            Assert.Equal((false, level, level - 1), (popup.Exists(), game.Pin(1, 0).PinData.level, openings));
        }
    }

    private static PopupOffer Open(GameHost game, int row = 1, int column = 0)
    {
        game.TapPin(row, column);
        // Fails the test when the tap brought up no popup, so callers can use the result without a
        // check.
        return Assert.IsType<PopupOffer>(game.Pin(row, column).ShownMultiplierPop.OrNull());
    }
}
