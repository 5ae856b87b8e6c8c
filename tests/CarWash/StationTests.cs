/*
 * Checks what the stations of the car wash show and do: their capacity figures, progress bars,
 * battery, floating numbers and the change each makes to a car. A test starts either a whole game
 * from a save or a wash through WashDriver, then plays until a station reaches the wanted state.
 * Some tests call a station's methods or set its fields directly to reach a moment that would be
 * hard to time. Looks turns a car's material and parts into words, which are compared with the
 * Steps table.
 */
namespace Millrace.Tests;

public sealed class StationTests
{
    /// <summary>A car's looks before each station, and after the last.</summary>
    private static readonly string[] Steps =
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
    ];

    [Fact]
    public void A_new_player_sees_a_car_in_the_first_station_within_seconds()
    {
        using var game = GameHost.Start();
        // The limit is six seconds, and the car must then be inside the view without any panning.
        game.PlayUntil(game.Station(0).IsServing, 6);

        Assert.True(Screen.Rect.Contains(game.ScreenPointOf(game.Station(0).CarAtStation!.Owner.Position)));
        Assert.Equal("6", game.Charger(0).energyText.Text);
    }

    [Theory]
    [InlineData(1, "60")]
    [InlineData(3, "540")]
    public void Without_earning_props_a_fill_is_sixty_times_the_river_factor(int rows, string capacity)
    {
        // The board is empty, so no wheel earns and the fallback applies. One row gives 60 × 1 =
        // 60, three rows give 60 × 9 = 540.
        var saves = SavedGame.PastTutorials().WithBoard(".", jetty: "1").WithRiver(rows, 2);
        using var game = GameHost.Start(new() { Saves = saves });

        Assert.Equal(capacity, game.Charger(1).energyText.Text);
    }

    [Fact]
    public void After_a_relaunch_a_station_shows_the_capacity_of_the_wheels_that_earn_from_the_first_frame()
    {
        var saves = SavedGame.PastTutorials().WithBoard("5 5 5 5", jetty: ".").WithRiver(1, 2);
        using var game = GameHost.Start(new() { Saves = saves });
        // Read before any frame is stepped by the test. The capacity is then worked out again by
        // hand and must give the same text, while the check against 60 rules out the fallback for
        // a board without earning wheels.
        var shown = game.Charger(0).energyText.Text;

        var station = game.Station(0);
        station.SetChargerCapacity();
        game.Charger(0)
            .Connect(ChargeCapacity.For(station.chargingDuration, station.capacityMultiplierData.MultiplierData[0]));
        Assert.NotEqual("60", shown);
        Assert.Equal(game.Charger(0).energyText.Text, shown);
    }

    [Fact]
    public void The_first_car_shows_each_step_and_leaves_happy()
    {
        using var game = WashDriver.StartAtWash(Layout.Columns, pinLevel: 8);
        game.PlayUntil(() => game.Station(0).CarAtStation is not null);
        var car = game.Station(0).CarAtStation!;
        var parent = car.Owner.Parent;
        List<string> steps = [Looks(car)];
        for (var column = 0; column < Layout.Columns; column++)
        {
            var station = game.Station(column);
            // Waiting for the arrival first matters: without it the next wait would end at once,
            // as the car is not in the station yet.
            game.PlayUntil(() => station.CarAtStation == car);
            game.PlayUntil(() => station.CarAtStation != car);
            game.Play(0.1f);
            steps.Add(Looks(car));
            // Once released, the car must hang under the same parent as before its first station.
            Assert.Same(parent, car.Owner.Parent);
        }

        // The last station changes nothing that Looks reads, so the final two entries are equal.
        Assert.Equal(Steps, steps);
        game.PlayUntil(() => car.Faces(EmojiTypes.Happy) == 1, 2);
        game.PlayUntil(() => car.IsDestroyed, 10);
    }

    [Fact]
    public void A_returning_player_finds_every_station_at_work_on_a_car_that_looks_the_part()
    {
        using var game = GameHost.Start(new() { Saves = SavedGame.LateGame(), Remote = { ["mt_destroy_ads"] = true } });
        var stations = Enumerable.Range(0, Layout.Columns).Select(game.Station).ToList();

        // All of them must be serving in the same frame, not merely one after another.
        game.PlayUntil(() => stations.TrueForAll(station => station.IsServing()), 6);

        // The foam and the rinse begin on a car as soon as it arrives.
        Assert.All([1, 3, 4, 5, 6, 7], i => Assert.Equal(Steps[i], Looks(stations[i].CarAtStation!)));
    }

    [Fact]
    public void The_progress_bar_follows_the_fill_only_while_the_station_has_a_car()
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var (station, bar) = (game.Station(0), new Image("Bar") { Fill = 0.2f });
        station.completionFillImage = bar;
        // Plays 0.35 seconds after the call, since the bar does not have to reach its new value in
        // the same frame.
        float ShownFor(float fill)
        {
            station.VisualizeUI(fill);
            game.Play(0.35f);
            return bar.Fill;
        }

        // Without a car the bar keeps the 0.2 it was given. With one, a fill of 0.6 shows as 0.5,
        // so the bar is not a plain copy of the fill.
        Assert.Equal(0.2f, ShownFor(0.6f));
        station.SetCar(WashCars.Templates[0].Instantiate());
        Assert.Equal(0.5f, ShownFor(0.6f), 0.001f);
    }

    [Fact]
    public void The_energy_bays_battery_fills_without_a_car_and_empties_when_one_is_done()
    {
        using var game = WashDriver.StartAtWash(Layout.Columns);
        var bay = (CarWashEnergyStation)game.Station(Layout.Columns - 1);
        // A very long charge holds up the station before the bay, so that no further car comes in
        // while the battery refills.
        game.Station(Layout.Columns - 2).chargingDuration = 1000;
        game.PlayUntil(bay.IsServing);
        game.PlayUntil(bay.IsAvailable);
        game.Play(0.05f);
        Assert.Equal(0, bay.fillModel.LocalScale.Y);

        // The battery must pass half with no car in the bay, and the energy image must show the
        // same fraction as the model.
        game.PlayUntil(() => bay.fillModel.LocalScale.Y > 0.5f);
        Assert.Equal((null, bay.fillModel.LocalScale.Y), (bay.CarAtStation, bay.energyFillImage.Fill));
    }

    [Fact]
    public void A_car_that_arrives_just_after_a_payout_is_served_by_the_very_next_fill()
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var station = game.Station(0);
        // A disabled positioner means that the car has left its road and is being set down at the
        // station.
        game.PlayUntil(() => station.CarAtStation is { splinePositioner.IsEnabled: false });
        game.Play(0.45f);
        // Stands for a fill that ends just as the car comes in. The counters below are attached
        // after it, so they miss this payout.
        station.ChargerOnChargeCompleteWithoutCar();
        game.Play(0.2f);
        var (fills, released) = (0, 0);
        station.charger.OnChargeComplete += () => fills++;
        station.OnAvailable += () => released++;

        game.PlayUntil(() => fills == 1);
        // The release may follow the fill with a delay, so it gets five seconds; more than one
        // would mean that it was announced twice.
        game.Play(5);

        Assert.Equal(1, released);
    }

    /// <summary>The second station's figure comes up by the right edge of a narrow window; it pops past its size first.</summary>
    [Fact]
    public void A_stations_figure_keeps_the_buttons_margin_from_the_edges_of_the_screen()
    {
        const float Margin = 24;
        using var game = WashDriver.StartAtWash(columns: 3);
        var seen = new List<Rect>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            // As a drawn frame places them.
            _ = Ui.Layout();
            // Figures wholly to the left or right of the screen are left out, as the margin is
            // only owed to those in view.
            seen.AddRange(
                Scene
                    .FindAll<WorldCanvas>()
                    .Where(canvas => canvas.Name == nameof(FloatingNumber))
                    .Select(canvas => ((UiElement)canvas.Children[0]).ScreenRect)
                    .Where(plate => plate.Max.X > 0 && plate.Min.X < Screen.Width)
            );
        }

        // At least one figure has to reach the right quarter of the screen, or the margin check
        // below would prove little.
        Assert.Contains(seen, plate => plate.Max.X > Screen.Centre.X + Screen.Width / 4);
        // The upper bound is for the left edge. On a screen 1000 wide, a plate of 100 may start at
        // 876 at most, so that it ends at 976.
        Assert.All(seen, plate => Assert.InRange(plate.Min.X, Margin, Screen.Width - Margin - plate.Size.X));
    }

    /// <summary>
    /// Describes a car in the words of Steps, in the order of the marks. Suds scaled above 0.35
    /// read as foam, smaller ones as lather and none as nothing. The rims count as changed once the
    /// car's own front rim, at index 0, is hidden.
    /// </summary>
    private static string Looks(CarWashCar car)
    {
        var paint = car.carBodyRenderer.Material;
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
}
