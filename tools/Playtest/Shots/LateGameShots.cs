namespace Millrace.Playtest;

/// <summary>The busiest that the two views get, which is what the frame budget is set for.</summary>
public sealed class LateGameShots : IShotScenario
{
    private const string FullBoard =
        "20 19 18 17 / 16 15 14 13 / 12 11 10 9 / 8 7 6 5 / 20 18 16 14 / 19 17 15 13 / 12 10 8 6 / 4 3 2 1";

    public void Take(ShotCamera camera)
    {
        var saves = SavedGame
            .PastTutorials(balance: 5e9m)
            .WithAreas([.. Enumerable.Range(1, 10)])
            .WithBoard(FullBoard, jetty: "5 7 9 11")
            .WithRiver(Layout.RiverLevels, Layout.Columns, pinLevel: 4);
        using var game = BoardDriver.StartAtBoard(saves);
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
