/*
 * Measures 1200 frames of a late game with customers in view; the car count makes sure that the
 * scene was busy.
 */
namespace Millrace.Tests;

public sealed class BudgetTests
{
    [Fact]
    public void A_step_of_the_late_game_allocates_at_most_8_KB()
    {
        using var late = new LateGame();
        late.Watch(customers: true);

        var cost = Measurement.Take(late, frames: 1200);

        Assert.InRange(cost.Cars, 9, 10);
        Assert.InRange(cost.AllocatedKb, 0, 8);
    }
}
