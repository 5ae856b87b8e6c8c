/*
 * Fills the board and the jetty and checks that an offer of a prop then shows a no-room text
 * instead of an ad, both from the popup and from its cooldown button.
 */
namespace Millrace.Tests;

public sealed class FullBoardTests
{
    [Theory]
    [InlineData(Dialog.WatchName)]
    [InlineData(MiniOfferViews.CooldownName)]
    public void No_ad_is_played_for_a_prop_that_has_nowhere_to_go(string key)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithBoard("5 6 7 8 / 9 10 11 12", jetty: "1 2 3 3")
        );
        game.Play(1);
        Popups.Current.MergeOffer.OpenPopup();
        if (key == MiniOfferViews.CooldownName)
            game.DismissPopups();
        game.Play(3);

        game.Click(Scene.FindAll<Button>().Last(button => button.Name == key));
        Assert.False(game.Ads().IsShowing);
        Assert.Contains(NoRoomTag.Text, game.VisibleTexts());

        game.DismissPopups();
        // Merging the two level 3 props frees a jetty cell, after which the same offer plays its
        // ad.
        game.Move(game.JettyCell(2), game.JettyCell(3));
        game.ClickWhenReady(MiniOfferViews.CooldownName);
        Assert.True(game.Ads().IsShowing);
    }
}
