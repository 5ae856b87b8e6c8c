namespace Millrace.Playtest;

/// <summary>The busiest that the two views get, which is what the frame budget is set for.</summary>
public sealed class LateGameShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.LateGame().AtLevel(10));
        game.Play(12);
        game.DismissPopups();
        camera.Save(game, "late-production");

        game.GoToCustomerArea();
        game.PanToColumn(3);
        game.PlayUntil(
            () =>
            {
                game.DismissPopups();
                return Enumerable.Range(2, 3).All(column => game.Station(column).IsServing());
            },
            240
        );
        camera.Save(game, "late-customers");
    }
}
