namespace Millrace.Playtest;

/// <summary>The busiest that the two views get, which is what the frame budget is set for.</summary>
public sealed class LateGameShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.LateGame());
        game.Play(20);
        game.DismissPopups();
        camera.Save(game, "late-production");

        game.GoToCustomerArea();
        game.PanToColumn(3);
        game.Play(15);
        game.DismissPopups();
        camera.Save(game, "late-customers");
    }
}
