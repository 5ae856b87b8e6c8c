/*
 * Plays the tutorials to their end under four sets of remote values, then pictures four hints in a
 * game that starts past them. Each set gets a game of its own, and its name begins the names of
 * its pictures, which keeps the four sets apart.
 */
namespace Millrace.Playtest;

public sealed class TutorialShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        EveryStep(camera, "tutorial", []);
        EveryStep(
            camera,
            "tutorial-close-up",
            new() { ["v9_has_energy_system"] = false, ["v5_is_long_tutorial"] = true },
            mergesBackwards: true
        );
        EveryStep(
            camera,
            "tutorial-board-first",
            new() { ["v9_is_first_area_down"] = false, ["v10_is_active_car_washing_theme"] = false }
        );
        EveryStep(camera, "tutorial-board-first-wash", new() { ["v9_is_first_area_down"] = false });
        Hints(camera);
    }

    /// <summary>A picture of each slip, once it has stood for a moment.</summary>
    /// <param name="mergesBackwards">Leaves the merged prop out of place, which takes a step of its own to mend.</param>
    private static void EveryStep(
        ShotCamera camera,
        string name,
        Dictionary<string, object> remote,
        bool mergesBackwards = false
    )
    {
        using var game = GameHost.Start(new() { Remote = remote });
        var seen = new HashSet<Slip>();
        while (!game.AreTutorialsDone())
        {
            game.PlayUntil(() => game.ShownSlips().Count > 0);
            game.DismissPopups();
            // Only a slip that stands alone and hasn't been seen in this run is pictured. The
            // count is read after the add, so the first picture ends in -01.
            if (game.ShownSlips() is [var slip] && seen.Add(slip))
                Snap($"{name}-{seen.Count:00}");

            // Looked up afresh, since taking a picture has moved the game on by 0.6. Clearing the
            // flag makes this happen once; after that the hand is followed as usual.
            if (mergesBackwards && game.Find<MergeTutorial>().CanMerge && game.ShownMove() is { IsDrag: true } move)
            {
                game.Drag(move.To, move.From);
                game.Play(0.3f);
                mergesBackwards = false;
            }
            // Without a move to follow, a little play lets game time pass before the loop looks
            // again.
            if (game.ShownMove() is null)
                game.Play(0.1f);
            else
                game.FollowHand();
            if (Time.RealNow > 300)
                throw new TimeoutException($"The tutorials of '{name}' don't end.");
        }
        Snap($"{name}-end");

        void Snap(string picture)
        {
            game.Play(0.6f);
            camera.Save(game, picture);
        }
    }

    private static void Hints(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(100).WithBoard("1 2 . . / . 2", jetty: ". 3").WithPurchases(9),
            new() { ["v1_gift_box_wait_time"] = 100_000 }
        );
        // The names follow the order in which the moves appear and aren't checked against them, so
        // a change in that order would mislabel the pictures.
        foreach (var hint in (string[])["merge", "buy", "tap", "place"])
        {
            game.PlayUntil(() => game.ShownMove() is not null, 40);
            game.Play(1.3f);
            camera.Save(game, $"hint-{hint}");
            // Without this wait the next turn would picture the same move under the next name.
            game.PlayUntil(() => game.ShownMove() is null);
        }
    }
}
