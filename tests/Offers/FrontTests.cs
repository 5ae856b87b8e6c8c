/*
 * Plays through tutorials, hints, windows and popups and checks that they never stand wrongly over
 * each other. CheckFront is hooked to the host's OnFrame event, so the check runs on each frame
 * the host plays and not only at the explicit assertions. The tests open windows or popups at
 * awkward moments, let time pass for animations, and compare the top popup, the visible dialogs
 * and the clickable buttons.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>What stands in front: the windows and popups over the cues of the tutorials and hints, and over each other.</summary>
public sealed class FrontTests
{
    private const string Settings = "Settings";

    [Fact]
    public void Through_both_tutorials_no_cue_shows_over_the_settings_or_points_under_them()
    {
        using var game = GameHost.Start();
        game.OnFrame += CheckFront;
        var seen = new HashSet<Slip>();
        // Each round waits for a slip, clears popups, and then either follows the pointing hand or
        // lets a little time pass, until the tutorials are done.
        while (!game.AreTutorialsDone())
        {
            game.PlayUntil(() => game.ShownSlips().Count > 0);
            game.DismissPopups();
            // Adding to the set succeeds only once per slip, so the settings are opened a single
            // time over each.
            if (game.ShownSlips() is [var slip] && seen.Add(slip) && game.FindClickable(Settings) is not null)
            {
                game.Click(Settings);
                game.Play(0.6f);
                Assert.Null(game.ShownMove());
                game.Click("Close settings");
                game.Play(0.3f);
            }
            if (game.ShownMove() is null)
                game.Play(0.1f);
            else
                game.FollowHand();
            // A tutorial that gets stuck fails here instead of looping for ever.
            Assert.InRange(Time.RealNow, 0, 300);
        }
        // The lower bound makes sure the settings check really met a good number of slips.
        Assert.InRange(seen.Count, 10, 100);
    }

    [Fact]
    public void A_hint_whose_wheels_the_upgrades_hide_waits_for_them_to_close_and_no_hint_shows_over_them()
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(100).WithBoard("1 2 . . / . 2", jetty: ". 3").WithPurchases(9),
            new() { ["v1_gift_box_wait_time"] = 100_000 }
        );
        game.OnFrame += CheckFront;
        game.PlayUntil(() => game.ShownMove() is not null, 40);
        game.Click(MergeScreen.UpgradesName);
        game.Play(0.5f);

        Assert.Null(game.ShownMove());
        // A slip may still exist while the panel is open, as long as its canvas is fully
        // transparent.
        Assert.Empty(game.ShownSlips().FindAll(slip => slip.FindInParents<Canvas>()!.Opacity > 0));

        game.Click(UpgradePanel.CloseName);
        game.Play(0.5f);
        Assert.NotNull(game.ShownMove());

        // The other hints come while the panel is open.
        game.Click(MergeScreen.UpgradesName);
        // Nothing is asserted afterwards; the frame check does the work during these 40 s.
        game.Play(40);
    }

    /// <summary>
    /// The flag tells whether a popup waits for the window. Settings and the store make it wait,
    /// while the upgrades panel is closed by it.
    /// </summary>
    public static TheoryData<string, bool> Windows =>
        new()
        {
            { Settings, true },
            { StoreFront.StoreName, true },
            { MergeScreen.UpgradesName, false },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_popup_that_comes_while_a_window_is_open_waits_for_it_or_closes_it(string key, bool waits)
    {
        using var game = StartAtBoard();
        game.ClickWhenReady(key);
        game.Play(1);
        var popup = Popups.Current.NewLevel.OpenPopup()!;
        game.Play(1);

        Assert.Equal(waits, popup.IsWaiting);
        Assert.Equal(!waits, game.TopPopup() == popup);
        if (waits)
        {
            Assert.Empty(game.Shown<Dialog>());
            // Closing the window is what releases the waiting popup; in the other case the popup
            // is already up.
            game.Click(game.ClickableButtons().FindLast(OffersDriver.IsWayOut)!);
            game.Play(1);
        }
        Assert.Equal(popup, game.TopPopup());
        Assert.Single(game.Shown<Dialog>());
        Assert.DoesNotContain(game.ClickableButtons(), button => button.Name == UpgradePanel.CloseName);
    }

    [Fact]
    public void Popups_that_come_together_show_one_at_a_time_in_turn_and_only_the_front_one_takes_presses()
    {
        using var game = StartAtBoard();
        var first = Popups.Current.NewLevel.OpenPopup()!;
        var second = Popups.Current.Gift.OpenPopup()!;
        var third = Popups.Current.MergeOffer.OpenPopup()!;
        // Closed while still queued, the third popup must drop out of the queue and not appear
        // later.
        third.ClosePopup();
        game.Play(3);

        Assert.Equal(first, game.TopPopup());
        Assert.Single(game.Shown<Dialog>());
        // Every clickable button has to belong to the first popup's dialog, so nothing behind it
        // can be pressed.
        Assert.All(game.ClickableButtons(), button => Assert.Equal(first.Owner, button.FindInParents<Dialog>()));

        game.Click(first.closeButton!);
        game.Play(3);
        Assert.Equal(second, game.TopPopup());
        Assert.Single(game.Shown<Dialog>());
        Assert.True(second.IsOpen);
        Assert.False(third.IsOpen || third.IsWaiting);
    }

    [Fact]
    public void The_review_card_goes_when_a_popup_comes_and_waits_while_one_is_up()
    {
        using var game = StartAtBoard();
        Review();
        Assert.Contains(PlaceholderReviewPrompt.CloseName, game.ClickableButtons().Select(button => button.Name));

        var popup = Popups.Current.NewLevel.OpenPopup()!;
        game.Play(1);
        Assert.True(popup.IsOpen);
        Assert.DoesNotContain(game.Shown<Button>(), button => button.Name == PlaceholderReviewPrompt.CloseName);

        // Asked for under an open popup, the card stays hidden until the popup is dismissed.
        Review();
        Assert.DoesNotContain(game.Shown<Button>(), button => button.Name == PlaceholderReviewPrompt.CloseName);
        game.DismissPopups();
        game.Play(1);
        Assert.Contains(PlaceholderReviewPrompt.CloseName, game.ClickableButtons().Select(button => button.Name));

        void Review()
        {
            Scene.Add(new SceneObject()).Add(new AndroidReviewer()).PlayReview();
            game.Play(1);
        }
    }

    private static GameHost StartAtBoard()
    {
        var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(340).WithBoard("1 2 . 3").WithPurchases(7),
            new() { ["v1_gift_box_wait_time"] = 100_000 }
        );
        // The board gets time to settle before the frame check is attached, so its opening moments
        // are not judged.
        game.Play(1.5f);
        game.OnFrame += CheckFront;
        return game;
    }

    /// <summary>
    /// A null fault means the frame is in order; anything else fails the running test.
    /// </summary>
    private static void CheckFront() => Assert.Null(FrontCheck.Fault());
}
