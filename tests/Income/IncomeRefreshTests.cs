/*
 * Checks that the income total and the door of a row stay right after changes that raise no cell
 * event, and when a row loses its water during a boost. MoneyTracker is read at once, while the
 * door is read only after the clock has run.
 */
using static Millrace.Tests.BoardFixture;

namespace Millrace.Tests;

// No cell event follows a merge, a lift or an upgrade: it is the boost bar at rest that keeps the doors up to date.
public class IncomeRefreshTests
{
    [Theory]
    [InlineData("merge")]
    [InlineData("lift")]
    [InlineData("upgrade")]
    public void The_door_and_the_pay_follow_a_change_that_no_cell_announces(string change)
    {
        var saves = SavedGame.PastTutorials(1e6m).WithBoard("1 3 3 3", jetty: "1");
        using var game = Start(saves, ("v2_button_level_cost_values", "1"));
        // Merge and lift both take the first prop from level 1 to 2; the upgrade leaves it at 1
        // and adds one percent instead.
        var (firstLevel, upgrade) = (2, 1m);
        switch (change)
        {
            case "merge":
                game.Move(game.JettyCell(0), game.Cell(0, 0));
                break;
            case "lift":
                game.BuyProp();
                game.BuyProp();
                break;
            default:
                game.OpenUpgrades();
                game.BuyUpgrade(UpgradeNames.ActiveIncome);
                (firstLevel, upgrade) = (1, 1.01m);
                break;
        }

        var income = Economy.Current.PropIncome;
        // The 1.1 is the bonus for a full row. If levels 1 to 3 earn 4, 9 and 21, a merge gives (9
        // + 63) * 1.1 = 79.2.
        var expected = (income.GetCost(firstLevel) + 3 * income.GetCost(3)) * 1.1m * upgrade;
        Assert.Equal(expected, MoneyTracker.GetTotalIncome());
        game.Play(0.5f);
        Assert.Equal(expected, Door(0).EnergyToAdd);
    }

    [Fact]
    public void Doors_empty_when_the_last_earning_props_run_dry_in_the_middle_of_a_boost()
    {
        using var game = Start("1 / 2");
        Assert.True(Door(1).doorPanel.IsActive);

        game.TapLawn();
        // The prop in the first row let the water through to the second, so taking it away stops
        // the income of both.
        game.Move(game.Cell(0, 0), game.JettyCell(0));
        game.Play(3);

        Assert.Equal((0, false), (Door(1).EnergyToAdd, Door(1).doorPanel.IsActive));
    }

    private static EnergyIncreaseDoor Door(int row) => Scene.FindAll<EnergyIncreaseDoor>()[row];
}
