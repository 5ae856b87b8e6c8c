/*
 * Pictures the washing stations, the river without the wash theme, and the row chargers. Each
 * scene starts a game of its own from a saved state, so the order of the calls in Take doesn't
 * matter to the pictures' content. Most scenes go through Start, which sets the theme and the ad
 * time. A scene then plays for a fixed time or waits for an event, and saves what it sees.
 */
namespace Millrace.Playtest;

public sealed class WashShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        FirstStation(camera);
        OpeningWhileACarWaits(camera);
        FigureAtTheEdge(camera);
        EveryStation(camera);
        WidestRiver(camera);
        Lots(camera);
        RowChargers(camera);
    }

    /// <summary>
    /// The river is given the full Layout.Columns, which the scenes that pan to the last column,
    /// Layout.Columns - 1, count on.
    /// </summary>
    private static SavedGame Thriving(int rows, int pinLevel) =>
        SavedGame.LateGame().WithRiver(rows, Layout.Columns, pinLevel).AtLevel(11);

    /// <summary>No ad break comes between the camera and the cars.</summary>
    private static GameHost Start(SavedGame saves, bool hasWashTheme = true) =>
        GameHost.Start(
            new()
            {
                Saves = saves,
                Remote =
                {
                    ["v10_is_active_car_washing_theme"] = hasWashTheme,
                    [MonetizationRemoteKeys.InterAdTriggerTime] = 3600,
                },
            }
        );

    private static void FirstStation(ShotCamera camera)
    {
        using var game = Start(SavedGame.PastTutorials(640).WithBoard("3 2 1").AtLevel(4));
        // The first frame after a launch.
        camera.Save(game, "wash-relaunch");
        game.Play(9);
        camera.Save(game, "wash-first-station");
        // Waits for the event, as the moment of it isn't fixed. The plays after it add up: the
        // second picture comes 1.3 + 1.6 = 2.9 after a car is found waiting.
        game.PlayUntil(() => game.WashCars().Any(car => car.IsWaiting()));
        game.Play(1.3f);
        camera.Save(game, "wash-waiting");
        game.Play(1.6f);
        camera.Save(game, "wash-giving-up");
    }

    /// <summary>The car that waits at the fork for the column about to be bought.</summary>
    private static void OpeningWhileACarWaits(ShotCamera camera)
    {
        using var game = Start(SavedGame.PastTutorials(50_000).WithBoard("5 4").AtLevel(4));
        game.PanToColumn(1);
        game.PlayUntil(() => game.WashCars().Any(car => car.IsWaiting()));
        // Kept short, because the purchase below is meant to come while the car still waits.
        // FirstStation takes its giving-up picture 2.9 after a car is found waiting.
        game.Play(0.3f);
        camera.Save(game, "wash-waiting-for-a-new-column");
        game.Click(PinGrid.NewColumnButtonName);
        game.Play(1.6f);
        camera.Save(game, "wash-new-column-takes-the-waiting-car");
    }

    /// <summary>The second station's figure, which comes up by the right edge of a narrow window.</summary>
    private static void FigureAtTheEdge(ShotCamera camera)
    {
        using var game = Start(SavedGame.PastTutorials(640).WithBoard("3 2 1").WithRiver(1, 2).AtLevel(4));
        // Matches a number whose right side lies less than 60 from the window's right edge, or
        // past it: in a window 400 wide, anything beyond 340. The name is tested first, so only
        // canvases of that name have their first child cast.
        game.PlayUntil(
            () =>
                Scene
                    .FindAll<WorldCanvas>()
                    .Any(canvas =>
                        canvas.Name == nameof(FloatingNumber)
                        && ((UiElement)canvas.Children[0]).ScreenRect.Max.X > Screen.Width - 60
                    ),
            60
        );
        game.Play(0.3f);
        camera.Save(game, "wash-figure-at-the-edge");
    }

    private static void EveryStation(ShotCamera camera)
    {
        using var game = Start(Thriving(rows: 2, pinLevel: 6));
        game.Play(70);
        // Columns count from 0, so this leaves out the first one.
        for (var column = 1; column < Layout.Columns; column++)
        {
            var station = game.Station(column);
            var isFull = false;
            game.PanToColumn(column);
            // Waiting for an idle station and then a busy one catches a service from its
            // beginning, not one that was already under way when the view arrived.
            game.PlayUntil(() => !station.IsServing(), 60);
            game.PlayUntil(station.IsServing, 120);
            // The flag is declared inside the loop, so each handler sets its own turn's flag, and
            // a later charge at an earlier station can't end this wait.
            station.charger.OnChargeComplete += () => isFull = true;
            game.PlayUntil(() => isFull);
            game.Play(1.7f);
            camera.Save(game, $"wash-station-{column}");
        }
    }

    private static void WidestRiver(ShotCamera camera)
    {
        using var game = Start(Thriving(Layout.RiverLevels, pinLevel: 8));
        game.Play(90);
        game.PanToColumn(Layout.Columns - 1);
        camera.Save(game, "wash-far-end");
    }

    /// <summary>
    /// The only scene that turns the wash theme off. The river has three columns, 0 to 2, and the
    /// view pans to the middle one.
    /// </summary>
    private static void Lots(ShotCamera camera)
    {
        using var game = Start(
            SavedGame.PastTutorials(84_000).WithBoard("6 5 4 4").WithRiver(2, 3, pinLevel: 5).AtLevel(7),
            hasWashTheme: false
        );
        game.PanToColumn(1);
        game.Play(12);
        camera.Save(game, "wash-parking-lots");
    }

    /// <summary>
    /// Starts its game directly, since Start takes no other remote values. The wash theme and the
    /// ad time are therefore not set here.
    /// </summary>
    private static void RowChargers(ShotCamera camera)
    {
        var saves = SavedGame
            .PastTutorials()
            .WithAreas(2, 3)
            .WithBoard("12 11 10 9 / 6 5 4 3 / 2 1 / 1")
            .WithPurchases(150)
            .AtLevel(8);
        using var game = GameHost.Start(new() { Saves = saves, Remote = { ["v9_has_energy_system"] = false } });
        game.Play(7);
        camera.Save(game, "wash-row-chargers");
    }
}
