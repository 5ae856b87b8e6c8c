/*
 * Saves two pictures of one late game, the second after more money and two more purchases. Both
 * come from the same run, so the second shows whatever the steps before the first have left
 * behind.
 */
namespace Millrace.Playtest;

public sealed class TrainShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = GameHost.Start(
            new()
            {
                Saves = SavedGame
                    .PastTutorials(30e6m)
                    .WithAreas()
                    .WithBoard("9 9 8 8 / 8 7 7 7 / 7 6 6 6 / 6 5 . 5 / 5 4")
                    .WithPurchases(210)
                    .AtLevel(9),
                Remote = { ["v9_is_first_area_down"] = false },
            }
        );
        game.Play(2);
        game.Click("Buy Level_1_Area10");
        game.Play(0.4f);
        camera.Save(game, "trains-for-sale");

        // Comes after the first picture, so that only the second shows its effect.
        game.Find<ScoreManager>().IncreaseScore(60e6m);
        game.Click("Buy Level_1_Area9");
        game.Click("Buy Level_1_Area10");
        game.Play(1.6f);
        camera.Save(game, "trains-running");
    }
}
