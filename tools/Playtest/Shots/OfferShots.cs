/*
 * Walks one game through the offers, opening most of them directly from Popups.Current and filling
 * in texts and pictures by hand. The local Show photographs what is open and then dismisses it, so
 * each step starts without the last popup. Ads, a windmill click and time away bring up the rest,
 * which makes the order of steps matter.
 */
namespace Millrace.Playtest;

/// <summary>Every popup, the small offers and the placeholder cards.</summary>
public sealed class OfferShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials(340).WithBoard("1 2 . 3").WithPurchases(7));
        var popups = Popups.Current;

        var news = popups.NewLevelEnergy.OpenPopup()!;
        news.SetDescription("Level 3");
        news.SetOfferImage(PropTemplates.SpriteOf(3));
        news.SetAdditionalTextField("9.2", 0);
        news.SetAdditionalTextField("21.16", 1);
        Show("offer-new-level");

        FreeProp(popups.MergeOffer, 5);
        Show("offer-merge");
        // Nothing is opened here: this is what stands on screen once Show has dismissed the merge
        // offer.
        Show("offer-second-chance");
        FreeProp(popups.Gift, 8);
        Show("offer-gift");
        FreeProp(popups.BonusGift, 12).GetAdditionalRoot(0)!.IsActive = true;
        Show("offer-bonus-gift");

        game.ClickWhenReady(popups.MoneyMini.popupID, 60);
        game.Play(1.5f);
        camera.Save(game, "offer-placeholder-ad");
        game.FinishAd();
        game.PlayUntil(() => game.ClickableButtons().Exists(button => button.Name == popups.OverflowMini.popupID), 60);
        Scene.Add(new SceneObject()).Add(new AndroidReviewer()).PlayReview();
        Show("offer-small-ones");

        game.Click(Windmill.ButtonName);
        game.FinishAd();
        // Being away for 3 hours and 5 minutes leads to the offline offer; the windmill picture
        // then follows from its dismissal.
        game.GoAway(new(3, 5, 0));
        game.Play(5);
        Show("offer-offline");
        Show("offer-windmill");

        void Show(string name)
        {
            game.Play(1.6f);
            camera.Save(game, name);
            game.DismissPopups();
        }
    }

    /// <summary>
    /// Returns the view so that a caller can add to it before the picture, as the bonus gift does
    /// with its extra root.
    /// </summary>
    private static PopupOffer FreeProp(PopupDataOffer offer, int level)
    {
        var view = offer.OpenPopup()!;
        view.SetAdditionalTextField($"Level {level}", 0);
        view.SetOfferImage(PropTemplates.SpriteOf(level));
        return view;
    }
}
