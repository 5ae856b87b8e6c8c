namespace Millrace.Playtest;

public sealed class TutorialShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        EveryStep(camera, "tutorial", []);
        EveryStep(
            camera,
            "tutorial-close-up",
            new() { ["v9_has_energy_system"] = false, ["v5_is_long_tutorial"] = true }
        );
        EveryStep(
            camera,
            "tutorial-board-first",
            new() { ["v9_is_first_area_down"] = false, ["v10_is_active_car_washing_theme"] = false }
        );

        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(100).WithBoard("1 2 . . / . 2", jetty: ". 3")
        );
        for (var hint = 1; hint <= 4; hint++)
        {
            game.PlayUntil(() => game.ShownMove() is not null, 40);
            game.Play(1.3f);
            camera.Save(game, $"hint-{hint}");
            game.PlayUntil(() => game.ShownMove() is null);
        }
    }

    /// <summary>A picture of each note, and another when a hand joins it later.</summary>
    private static void EveryStep(ShotCamera camera, string name, Dictionary<string, object> remote)
    {
        using var game = GameHost.Start(new() { Remote = remote });
        var seen = new HashSet<(string, bool)>();
        for (var looks = 0; looks < 1000; looks++)
        {
            game.DismissPopups();
            if (
                game.ShownNotes() is [var note, ..]
                && !seen.Contains((note, true))
                && seen.Add((note, game.ShownMove() is not null))
            )
            {
                game.Play(game.ShownMove() is null ? 2 : 0.6f);
                camera.Save(game, $"{name}-{seen.Count:00}");
            }
            if (game.AreTutorialsDone())
                return;
            if (game.ShownMove() is null)
                game.Play(0.1f);
            else
                game.FollowHand();
        }
        throw new TimeoutException($"The tutorials of '{name}' don't end.");
    }
}
