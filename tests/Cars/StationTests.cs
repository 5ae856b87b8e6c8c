/*
 * Plays the car wash in a hosted game and checks what it shows: a car on screen, the capacity on a
 * charger, a car's looks after each station, the energy bay's battery and the release of a car
 * after a payout. Each test starts its own game from a chosen state, advances it with Play or
 * PlayUntil, and then reads the live stations, chargers and cars. The game is disposed of when the
 * test ends, so no state passes between tests.
 */
namespace Millrace.Tests;

public sealed class StationTests
{
    [Fact]
    public void A_new_player_sees_a_car_in_the_first_station_within_seconds()
    {
        using var game = GameHost.Start();
        game.PlayUntil(game.Station(0).IsServing, 6);

        Assert.True(Screen.Rect.Contains(game.ScreenPointOf(game.Station(0).CarAtStation!.Owner.Position)));
        Assert.Equal("6", game.Charger(0).energyText.Text);
    }

    /// <summary>
    /// The only prop waits on the jetty, so nothing earns and the river factor alone sets the
    /// capacity: one row gives 60 × 1 = 60, three rows give 60 × 9 = 540.
    /// </summary>
    [Theory]
    [InlineData(1, "60")]
    [InlineData(3, "540")]
    public void Without_earning_props_a_fill_is_sixty_times_the_river_factor(int rows, string capacity)
    {
        var saves = SavedGame.PastTutorials().WithBoard(".", jetty: "1").WithRiver(rows, 2);
        using var game = GameHost.Start(new() { Saves = saves });

        Assert.Equal(capacity, game.Charger(1).energyText.Text);
    }

    [Fact]
    public void The_first_car_shows_each_step_and_leaves_happy()
    {
        using var game = WashDriver.StartAtWash(Layout.Columns, pinLevel: 8);
        game.PlayUntil(() => game.Station(0).CarAtStation is not null);
        var car = game.Station(0).CarAtStation!;
        var (parent, paint) = (car.Owner.Parent, car.carBodyRenderer.Material);
        string Looks()
        {
            // Suds at zero scale add no word, a scale up to 0.35 reads as lather and a larger one
            // as foam: 0.2 gives "lather", 0.5 gives "foam".
            var suds = car.foamAnimator.Owner.Children[0].LocalScale.X;
            (bool Holds, string Word)[] marks =
            [
                (paint.GetFloat(CarWashCar.DirtFiller) < 1, "dirty"),
                (suds > 0, suds > 0.35f ? "foam" : "lather"),
                (paint.GetFloat(CarWashCar.Smoothness) == 1, "shiny"),
                (paint.GetFloat(CarWashCar.ColorFiller) > 1, "painted"),
                (car.vinylObjectList.Count(vinyl => vinyl.IsActive) == 1, "vinyl"),
                (car.spoiler.IsActive, "spoiler"),
                (!car.rimsFront[0].IsActive, "rims"),
            ];
            return string.Join(' ', marks.Where(mark => mark.Holds).Select(mark => mark.Word));
        }

        List<string> steps = [Looks()];
        for (var column = 0; column < Layout.Columns; column++)
        {
            var station = game.Station(column);
            // The arrival is awaited first, because before it the station doesn't hold this car
            // either and the next wait would end at once.
            game.PlayUntil(() => station.CarAtStation == car);
            game.PlayUntil(() => station.CarAtStation != car);
            game.Play(0.1f);
            steps.Add(Looks());
            Assert.Same(parent, car.Owner.Parent);
        }

        // One look before the wash and one after each column. The last two are equal because the
        // last column is the energy bay, which changes nothing on the car.
        Assert.Equal(
            [
                "dirty",
                "dirty foam",
                "dirty lather",
                "shiny",
                "shiny painted",
                "shiny painted vinyl",
                "shiny painted vinyl spoiler",
                "shiny painted vinyl spoiler rims",
                "shiny painted vinyl spoiler rims",
            ],
            steps
        );
        game.PlayUntil(() => car.Faces(EmojiTypes.Happy) == 1, 2);
        game.PlayUntil(() => car.IsDestroyed, 10);
    }

    [Fact]
    public void The_energy_bays_battery_fills_without_a_car_and_empties_when_one_is_done()
    {
        using var game = WashDriver.StartAtWash(Layout.Columns);
        var bay = (CarWashEnergyStation)game.Station(Layout.Columns - 1);
        game.PlayUntil(() => bay.fillModel.LocalScale.Y > 0.5f);
        Assert.Equal((null, bay.fillModel.LocalScale.Y), (bay.CarAtStation, bay.energyFillImage.Fill));

        // The fill has to be read soon after the bay is available again, since the battery starts
        // to fill anew without a car.
        game.PlayUntil(bay.IsServing, 200);
        game.PlayUntil(bay.IsAvailable);
        game.Play(0.05f);
        Assert.Equal(0, bay.fillModel.LocalScale.Y);
    }

    [Fact]
    public void A_car_that_arrives_just_after_a_payout_is_served_by_the_very_next_fill()
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var station = game.Station(0);
        game.PlayUntil(() => station.CarAtStation is { splinePositioner.IsEnabled: false });
        game.Play(0.45f);
        station.ChargerOnChargeCompleteWithoutCar();
        game.Play(0.2f);
        var (fills, released) = (0, 0);
        // Both handlers are added after the payout called by hand, so neither counts it. One
        // release after the first fill shows that this fill was spent on the waiting car.
        station.charger.OnChargeComplete += () => fills++;
        station.OnAvailable += () => released++;

        game.PlayUntil(() => fills == 1);
        game.Play(5);

        Assert.Equal(1, released);
    }
}
