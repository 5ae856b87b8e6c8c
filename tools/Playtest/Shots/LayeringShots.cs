/*
 * Sets up three kinds of overlap, each in a game of its own: a hint under the upgrade panel, a
 * tutorial cue under the settings, and popups that open over other things. The first two wait for
 * a slip to show before they open anything, since without a cue the picture would prove nothing
 * about layering.
 */
namespace Millrace.Playtest;

/// <summary>Hands, notes and popups that meet: what stands in front when a player opens something over a cue.</summary>
public sealed class LayeringShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        HintUnderUpgrades(camera, "1 2 . . / . 2", "merge");
        TutorialUnderSettings(camera);
        PopupsThatMeet(camera);
    }

    private static void HintUnderUpgrades(ShotCamera camera, string board, string hint)
    {
        // The long gift box wait keeps a gift from drifting into the picture while the hint is
        // awaited.
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(100).WithBoard(board, jetty: ". 3").WithPurchases(9),
            new() { ["v1_gift_box_wait_time"] = 100_000 }
        );
        game.PlayUntil(() => game.ShownSlips().Count > 0, 40);
        game.Play(0.5f);
        game.Click(MergeScreen.UpgradesName);
        game.Play(1);
        camera.Save(game, $"{hint}-hint-under-upgrades");
    }

    private static void TutorialUnderSettings(ShotCamera camera)
    {
        using var game = GameHost.Start();
        game.PlayUntil(() => game.ShownSlips().Count > 0);
        // Popups are cleared first, so that the click reaches the Settings button and only the cue
        // lies beneath.
        game.DismissPopups();
        game.Play(1);
        game.Click("Settings");
        game.Play(0.8f);
        camera.Save(game, "tutorial-under-settings");
    }

    private static void PopupsThatMeet(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials(340).WithBoard("1 2 . 3").WithPurchases(7));
        game.Play(1);
        Scene.Add(new SceneObject()).Add(new AndroidReviewer()).PlayReview();
        game.Play(0.5f);
        // Opened half a second after the review starts, so that the two are on screen together.
        var offer = Popups.Current.MergeOffer.OpenPopup()!;
        offer.SetAdditionalTextField("Level 5", 0);
        offer.SetOfferImage(PropTemplates.SpriteOf(5));
        game.Play(1.6f);
        camera.Save(game, "offer-and-review");
        game.DismissPopups();
        // The dismissed offer and the review get time to leave before the second meeting is staged
        // in the same game.
        game.Play(9);

        game.Click(MergeScreen.UpgradesName);
        game.Play(1);
        var news = Popups.Current.NewLevel.OpenPopup()!;
        news.SetDescription("Level 3");
        news.SetOfferImage(PropTemplates.SpriteOf(3));
        game.Play(1.6f);
        camera.Save(game, "popup-and-upgrades");
    }
}
