/*
 * Constructs the host directly and then takes logo, loading and HUD pictures 1.2, 2.7 and 4.7
 * seconds in, so the start-up itself is seen. The same game goes on to the settings, which are
 * closed before the win case is shown by a direct call.
 */
namespace Millrace.Playtest;

public sealed class HudShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = new GameHost(
            new()
            {
                Saves = SavedGame.PastTutorials(12_840).WithBoard("5 4 4 3 / 3 2 1").WithPurchases(41).AtLevel(6),
                Remote = { ["v9_is_first_area_down"] = false },
            }
        );
        game.Play(1.2f);
        camera.Save(game, "logo");
        game.Play(1.5f);
        camera.Save(game, "loading");
        game.Play(2);
        camera.Save(game, "hud");

        game.Click("Settings");
        game.Play(0.5f);
        game.Click("Vibration");
        game.Play(0.5f);
        camera.Save(game, "hud-settings");
        game.Click("Close settings");

        game.Find<UIManager>().ShowWinCase();
        game.Play(0.5f);
        camera.Save(game, "hud-win");
    }
}
