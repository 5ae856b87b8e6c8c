/*
 * Checks how cars are charged in two layouts: the parking lot with its queue, and the older one
 * where a CarCharger serves a row of the board. The lot test follows five cars while the first is
 * charged and leaves. The row tests move props between the board and the jetty, then compare the
 * charger's fill, its renderers' weights and its dial with the props left on the row.
 */
namespace Millrace.Tests;

public sealed class ChargingTests
{
    [Fact]
    public void When_the_parked_car_is_charged_the_queue_moves_up_and_the_waiting_car_joins()
    {
        using var game = WashDriver.StartAtWash(columns: 1, hasWashTheme: false);
        var lot = game.Lot(0);
        game.PlayUntil(() => lot.carsOnQueue.Count == 1);
        List<ParkingLotCarMovement> five = [.. lot.carsOnArea, .. lot.carsOnQueue];
        Assert.Equal(
            MoneyUnitConverter.GetMoneyText(MoneyTracker.GetTotalIncome() * 6, "", false, true),
            game.Charger(0).energyText.Text
        );

        game.PlayUntil(() => five[0].qp == lot.endQueuePoint);
        game.Play(1.5f);

        // Order matters here: the former second car now leads, the one from the queue is last, and
        // the next check ties each car to its queue point in that same order.
        Assert.Equal(five[1..], lot.carsOnArea);
        Assert.Equal(lot.queuePointList.Select(point => point.distance), five[1..].Select(car => car.from));
        game.PlayUntil(() => five[0].IsDestroyed, 5);
    }

    [Fact]
    public void A_rows_car_charges_only_while_a_prop_stands_on_the_first_cell()
    {
        using var game = StartOlderLayout("1");
        var station = game.Find<CarCharger>();
        game.PlayUntil(() => station.energyFillImage.Fill > 0.2f);
        var car = Assert.Single(Scene.FindAll<Car>());
        // The fuel weight follows the fill on a scale of 100, so a fill of 0.25 means a weight of
        // 25, while the pomp weight stays at 100 during charging.
        Assert.Equal(
            (100, 100 * station.energyFillImage.Fill),
            (station.pompRenderer.Weight, station.fuelSkinnedMeshRenderer.Weight)
        );

        // Without the prop the charge is paused, not reset: ten seconds later the fill is exactly
        // what it was.
        game.Move(game.Cell(0, 0), game.JettyCell(0));
        var fill = station.energyFillImage.Fill;
        game.Play(10);
        Assert.Equal((fill, 0), (station.energyFillImage.Fill, car.myAnimator.Speed));

        game.Move(game.JettyCell(0), game.Cell(0, 0));
        game.PlayUntil(() => car.IsDestroyed, 8);
        Assert.Equal((0, 0), (station.pompRenderer.Weight, station.fuelSkinnedMeshRenderer.Weight));
        game.PlayUntil(() => station.energyFillImage.Fill > 0, 7);
    }

    /// <summary>
    /// Three props sum to 12 + 10 + 9 = 31, but the dial stays at 0 until the fourth cell is taken.
    /// An 8 makes it 39, and merging the second 8 into it gives a 9 and so 40, the top. Breaking
    /// the row returns the dial to 0 without another report.
    /// </summary>
    [Fact]
    public void The_dial_sums_a_full_row_and_reports_once_when_it_reaches_the_top()
    {
        using var game = StartOlderLayout("12 10 9", jetty: "8 8");
        var station = game.Find<CarCharger>();
        var filled = 0;
        station.onPowerMeterFilledEvent.Add(() => filled++);
        (float, int) Dial()
        {
            game.Play(1);
            return (MathF.Round(-40 * station.powerMeterRenderer.Material.GetFloat(CarCharger.DialFiller), 2), filled);
        }

        Assert.Equal((0, 0), Dial());
        game.Move(game.JettyCell(0), game.Cell(0, 3));
        Assert.Equal((39, 0), Dial());
        game.Move(game.JettyCell(1), game.Cell(0, 3));
        Assert.Equal((40, 1), Dial());
        game.DismissPopups();
        game.Move(game.Cell(0, 1), game.JettyCell(0));
        Assert.Equal((0, 1), Dial());
    }

    private static GameHost StartOlderLayout(string board, string jetty = "") =>
        BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithBoard(board, jetty),
            new() { ["v9_has_energy_system"] = false, ["mt_destroy_ads"] = true }
        );
}
