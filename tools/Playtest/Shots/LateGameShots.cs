/*
 * Uses one LateGame for both pictures, watching production first and the customers second.
 */
namespace Millrace.Playtest;

/// <summary>The busiest that the two views get, as the <c>bench</c> verb times them.</summary>
public sealed class LateGameShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var late = new LateGame();
        var game = late.Game;
        late.Watch(customers: false);
        camera.Save(game, "late-production");

        late.Watch(customers: true);
        // Waits until stations 2, 3 and 4 serve at the same moment, dismissing popups at each
        // check, with 240 as the limit.
        game.PlayUntil(
            () =>
            {
                game.DismissPopups();
                return Enumerable.Range(2, 3).All(column => game.Station(column).IsServing());
            },
            240
        );
        game.Play(0.2f);
        camera.Save(game, "late-customers");
    }
}
