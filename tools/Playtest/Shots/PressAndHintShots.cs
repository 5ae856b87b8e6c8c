/*
 * Runs three games whose pictures come in pairs or threes around one event, so that a before and
 * an after can be compared. The hint game waits for a suggested move and then carries out a merge
 * itself; the gift game places the box by hand over the jetty; the free wheel game catches its
 * popup twice. The short waits between pictures decide which phase is seen.
 */
namespace Millrace.Playtest;

/// <summary>
/// A hint whose wheel is merged away, and the settings opened over it; a drag that starts under a floating gift;
/// and the free wheel's popup as it opens.
/// </summary>
public sealed class PressAndHintShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        HintOfAWheelThatGoes(camera);
        DragUnderAGift(camera);
        FreeWheel(camera);
    }

    private static void HintOfAWheelThatGoes(ShotCamera camera)
    {
        // These values hold back ads, merge offers, gifts and helpers for as long as the hint may
        // take. The two 3s are the only equal wheels, so they are the only pair to merge.
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(100).WithBoard("3 . . . / . 1", jetty: "3"),
            new()
            {
                ["mt_destroy_ads"] = true,
                ["v2_merge_offer_ab_key"] = 0,
                ["v1_gift_box_wait_time"] = 100_000,
                ["v4_user_helper_max_help_level"] = -1,
                ["v4_user_helper_click_max_help_level"] = -1,
                ["v5_user_helper_button_max_help_level"] = -1,
            }
        );
        game.PlayUntil(() => game.ShownMove() is not null, 70);
        game.Play(0.3f);
        camera.Save(game, "hint-gone-shown");
        // Merges the wheel from the jetty into the 3 at (0, 0), which takes away a wheel the hint
        // was pointing at.
        game.Drag(game.JettyCell(0), game.Cell(0, 0));
        game.Play(0.6f);
        camera.Save(game, "hint-gone-merged");
        game.Click("Settings");
        game.Play(0.6f);
        camera.Save(game, "hint-gone-settings");
    }

    private static void DragUnderAGift(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials(340).WithBoard("1 . . .", jetty: "2"));
        var box = game.AwaitGift();
        var from = game.JettyCell(0);
        // Only the height of the box is kept, so it floats exactly over the wheel to be dragged.
        // The Step lets the game take in the new position before the picture.
        box.Owner.Position = from.SnapPoint.Position with { Y = box.Owner.Position.Y };
        game.Step();
        camera.Save(game, "gift-drag-start");
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(game.Cell(0, 2)));
        game.Play(3);
        camera.Save(game, "gift-drag-end");
    }

    private static void FreeWheel(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials(340).WithBoard("1 2 . 3").WithPurchases(7));
        game.Play(1);
        var view = Popups.Current.MergeOffer.OpenPopup()!;
        view.SetAdditionalTextField("Level 9", 0);
        view.SetOfferImage(PropTemplates.SpriteOf(9));
        view.SetDescription("");
        // Taken while the popup is still opening; the second picture comes 2.1 seconds after it
        // was opened.
        game.Play(0.9f);
        camera.Save(game, "free-wheel-opening");
        game.Play(1.2f);
        camera.Save(game, "free-wheel-open");
    }
}
