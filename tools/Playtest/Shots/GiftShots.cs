namespace Millrace.Playtest;

public sealed class GiftShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(800).WithBoard("4 3 2 . / 1 2").WithPurchases(17)
        );
        var box = game.AwaitGift();
        game.Play(5);
        camera.Save(game, "gift-drifting");

        game.Click(box.Owner);
        game.Play(1.9f);
        camera.Save(game, "gift-opening");
        game.Play(0.18f);
        camera.Save(game, "gift-confetti");
    }
}
