/*
 * Photographs the board in four separate games: a busy one with a drag and a merge, a merge slowed
 * enough to be caught midway, and two built from other saves and remote values. Each game starts
 * from its own SavedGame and is disposed when its method returns, before the next one starts.
 * Within a game the waits add up, so changing one moves every later picture.
 */
namespace Millrace.Playtest;

public sealed class BoardShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        Playing(camera);
        AnimatedMerge(camera);
        Variant(camera, "board-fresh", SavedGame.PastTutorials(), []);

        Variant(
            camera,
            "board-fill-all",
            SavedGame
                .PastTutorials(950)
                .WithAreas(2)
                .WithBoard("1 2 . . / . 3 4 . / . . . 5")
                .WithPurchases(31)
                .AtLevel(5),
            new()
            {
                ["v9_has_energy_system"] = false,
                ["v5_water_fill_all"] = true,
                ["v5_single_water_source"] = true,
                ["v3_ground_type"] = 0,
                ["v5_enable_area_lock_system"] = true,
            }
        );
    }

    private static void Variant(ShotCamera camera, string name, SavedGame saves, Dictionary<string, object> remote)
    {
        using var game = BoardDriver.StartAtBoard(saves, remote);
        game.Play(5);
        camera.Save(game, name);
    }

    private static void AnimatedMerge(ShotCamera camera)
    {
        var saves = SavedGame.PastTutorials(2400).WithBoard("6 4 4").WithPurchases(48).AtLevel(6);
        // The merge effect is set to 1, so the picture 0.55 s after the move falls while it still
        // runs.
        using var game = BoardDriver.StartAtBoard(saves, new() { ["v2_merge_effect_duration"] = 1 });
        game.Play(2);
        game.Move(game.Cell(0, 2), game.Cell(0, 1));
        game.Play(0.55f);
        camera.Save(game, "board-merge-animated");
    }

    private static void Playing(ShotCamera camera)
    {
        var saves = SavedGame
            .PastTutorials(150_000)
            .WithAreas(2)
            .WithBoard("5 4 3 . / 3 2 . . / . 1 . 2", "2 1")
            .WithPurchases(48)
            .AtLevel(7);
        using var game = BoardDriver.StartAtBoard(saves);
        game.Play(3);
        camera.Save(game, "board");

        game.Press(game.ScreenPointOf(game.JettyCell(0)));
        // The press holds the 2 from the jetty. Cell (1, 2) is empty, so this picture shows the
        // drag alone; the next stop, (1, 1), holds another 2, and releasing there merges the pair.
        game.MoveTo(game.ScreenPointOf(game.Cell(1, 2)), 20);
        camera.Save(game, "board-drag");

        game.MoveTo(game.ScreenPointOf(game.Cell(1, 1)), 5);
        game.Release();
        game.Play(0.4f);
        camera.Save(game, "board-merge");

        game.Click("Area 3");
        game.Play(0.3f);
        camera.Save(game, "board-area-sinks");
    }
}
