/*
 * Plays three games in turn, each in a using block so that it is disposed before the next starts.
 * The first shows a full late board, the second goes from a line filling to the tap boost,
 * upgrades and the customer area, and the third turns the energy system off. Start builds all
 * three saves.
 */
namespace Millrace.Playtest;

/// <summary>Every wheel on the board, dry wheels, a line filling, the tap boost and the upgrade panel.</summary>
public sealed class PropShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using (
            var game = Start(
                "1 2 3 4 / 5 6 7 8 / 9 10 11 12 / 13 14 15 16 / 17 18 19 20 / 1 2 . 4 / 3 . 5 15",
                "1 2",
                isLate: true
            )
        )
        {
            game.Play(4);
            camera.Save(game, "props-all");
        }

        using (var game = Start("1 2 3 . / 2 . 4 5", "1"))
        {
            game.Play(2);
            // The 1 from the jetty goes into the only gap of the top row, which completes the
            // line; 0.75 s later the wave is still under way.
            game.Move(game.JettyCell(0), game.Cell(0, 3));
            game.Play(0.75f);
            camera.Save(game, "props-line-wave");
            game.KeepTapping(1.4f);
            camera.Save(game, "props-boost");
            game.OpenUpgrades();
            game.BuyUpgrade(UpgradeNames.TurbineSpeed);
            game.Play(1);
            camera.Save(game, "props-upgrades");
            game.Click(UpgradePanel.CloseName);
            game.GoToCustomerArea();
            game.KeepTapping(0.6f);
            camera.Save(game, "props-customer-boost");
        }

        using (var game = Start("1 2 3 4 / 2 . 7 5", "", hasEnergy: false))
        {
            game.PlayToPayout();
            game.Play(0.4f);
            camera.Save(game, "props-older-layout");
        }
    }

    /// <summary>
    /// A late save has the money, areas 1 to 10 and the level that suit a board with wheels up to
    /// 20; the others stay at level 5 with 120 coins. The board is added last, to whichever was
    /// chosen.
    /// </summary>
    private static GameHost Start(string board, string jetty, bool hasEnergy = true, bool isLate = false) =>
        BoardDriver.StartAtBoard(
            (
                isLate
                    ? SavedGame
                        .PastTutorials(2.4e9m)
                        .WithAreas([.. Enumerable.Range(1, 10)])
                        .WithPurchases(600)
                        .AtLevel(12)
                    : SavedGame.PastTutorials(120).WithPurchases(20).AtLevel(5)
            ).WithBoard(board, jetty),
            new() { ["v9_has_energy_system"] = hasEnergy }
        );
}
