/*
 * Photographs the energy side in three games, each with its own save: a first column with its pin
 * popup and river widening, a full river of pins at mixed levels, and one with the car washing
 * theme switched off. The pictures of a game follow from one another, because taps, pans and
 * popups carry over from one to the next.
 */
namespace Millrace.Playtest;

public sealed class EnergyShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        FirstColumn(camera);
        WholeRiver(camera);
        PlainChargers(camera);
    }

    private static void FirstColumn(ShotCamera camera)
    {
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials(6200).WithBoard("3 2 2 1").AtLevel(5) }
        );
        game.Play(8.2f);
        camera.Save(game, "energy-first-column");
        game.TapPin(1, 0);
        game.Play(1.2f);
        camera.Save(game, "energy-pin-popup");
        game.Click(CameraAreas.WidenRiverName);
        game.Play(0.3f);
        camera.Save(game, "energy-river-widening");
    }

    private static void WholeRiver(ShotCamera camera)
    {
        var saves = SavedGame
            .PastTutorials(3000)
            .WithAreas()
            .WithBoard("9 8 8 7 / 7 6 5 / 6 5 4 4 / 5 3 / 4 / 2")
            .WithPurchases(170)
            .AtLevel(9)
            .WithRiver(3, 7);
        // Fills 3 rows by 7 columns, with rows counted from 1 and columns from 0: i = 20 gives row
        // 3, column 6. The level cycles from 1 to PinModels.Levels, so the river shows all of them
        // as long as there are at most 21.
        for (var i = 0; i < 21; i++)
            saves.WithPin(i % 3 + 1, i / 3, i % PinModels.Levels + 1);
        using var game = GameHost.Start(
            new() { Saves = saves, Remote = { [MonetizationRemoteKeys.InterAdTriggerTime] = 3600 } }
        );
        game.Play(60);
        game.PanToColumn(1);
        game.Play(0.2f);
        camera.Save(game, "energy-pin-levels");
        game.PanToColumn(7);
        camera.Save(game, "energy-last-column");
        game.TapPin(1, 6);
        game.TapPin(2, 6);
        camera.Save(game, "energy-popup-at-the-edge");
        game.GoToProductionArea();
        camera.Save(game, "energy-doors");
    }

    private static void PlainChargers(ShotCamera camera)
    {
        var saves = SavedGame.PastTutorials().WithBoard("3 2").WithRiver(2, 2).WithPin(1, 0, PinModels.Levels);
        using var game = GameHost.Start(
            new() { Saves = saves, Remote = { ["v10_is_active_car_washing_theme"] = false } }
        );
        game.Play(11);
        game.TapPin(1, 0);
        camera.Save(game, "energy-plain-chargers");
    }
}
