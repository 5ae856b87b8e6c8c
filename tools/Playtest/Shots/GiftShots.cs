/*
 * Follows one gift through a single game: it waits for the box, lets it drift, clicks its owner
 * and takes pictures 1.9 and 2.3 seconds after that click.
 */
namespace Millrace.Playtest;

public sealed class GiftShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(800).WithBoard("4 3 2 . / 1 2").WithPurchases(17),
            new() { ["v4_use_user_helper"] = false }
        );
        var box = game.AwaitGift();
        game.Play(6.5f);
        camera.Save(game, "gift-drifting");

        game.Click(box.Owner);
        game.Play(1.9f);
        camera.Save(game, "gift-opening");
        game.Play(0.4f);
        camera.Save(game, "gift-confetti");
    }
}
