/*
 * Checks how single cars of the wash behave: when they spawn, how they wait, give up and enter a
 * station, how forks and roads pass them on, and how they move with the land. Most tests start a
 * wash with one open column, so that cars bound for the second station have to wait; FirstWaiting
 * plays until one does. The tests then free or open a station, hand cars to a road directly or let
 * the wait run out, and read the car's spline, station and faces.
 */
namespace Millrace.Tests;

public sealed class WashCarTests
{
    [Fact]
    public void No_car_spawns_while_ten_are_alive()
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var cars = game.WashCars();
        game.PlayUntil(() => cars.Count == 10);
        // The list from the game changes as cars come and go, so a copy is needed to compare with
        // later.
        var ten = cars.ToList();
        game.Play(3);
        Assert.Equal(ten, cars);
        Assert.Equal(3, ten.Take(3).DistinctBy(car => car.CarType).Count());

        game.PlayUntil(() => cars.Count == 9);
        // One car gone is enough for a new one, which must appear within about a second.
        game.PlayUntil(() => cars.Except(ten).Any(), 1.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_that_waits_in_vain_shows_two_sad_faces_and_rejoins_the_main_road(bool isGameTimeStopped)
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var car = FirstWaiting(game);
        // As while an ad card is up: the wait runs on the wall clock all the same.
        if (isGameTimeStopped)
            Time.Scale = 0;
        game.Play(1);
        // Half of the wait is over after one second, so the car gives up after about two, which
        // the limit of 1.1 below allows for.
        Assert.Equal(0.5f, car.carWaitCooldownFillImage!.Fill, 0.02f);

        game.PlayUntil(() => !car.IsWaiting(), 1.1f);
        Assert.Equal(2, car.Faces(EmojiTypes.Sad));
        // The rest of the test needs game time again, as the car now has to drive to the main
        // road.
        Time.Scale = 1;
        game.PlayUntil(() => car.splinePositioner.Spline == game.Find<CarWashCarManager>().MainRoad, 3);
        // It joins where the side road merges, not at the start: the distance is counted from the
        // spawn point.
        Assert.Equal(RoadPlan.MergeZ - RoadPlan.SpawnZ, car.splinePositioner.Distance, 0.5f);
    }

    /// <summary>A station that has just been bought is as free as one that has just finished a car.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_station_that_frees_up_or_opens_takes_the_waiting_car_at_once(bool opens)
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var station = game.Station(1);
        game.PanToColumn(1);
        // The column is bought but filled with a car of its own, so the next one finds it taken
        // and has to wait.
        if (!opens)
        {
            game.BuyColumn();
            station.SetCar(WashCars.Templates[0].Instantiate());
        }
        var car = FirstWaiting(game);

        if (opens)
            game.Click(PinGrid.NewColumnButtonName);
        else
        {
            // The occupant is removed and a frame played before the station is told that it is
            // done, so that it is really empty when it looks for the next car.
            station.CarAtStation!.Death();
            game.Step();
            station.StationDone();
        }

        // No frame is played since the station became free, so the car must have been assigned
        // within that very call or click.
        Assert.Same(car, station.CarAtStation);
        game.PlayUntil(station.IsServing, 2);
        Assert.Equal((false, 0), (car.IsWaiting(), car.Faces(EmojiTypes.Sad)));
    }

    /// <summary>A station rises out of the ground when its column is bought, and the car on its way must find it up.</summary>
    [Fact]
    public void A_station_that_opens_says_so_once_and_has_risen_before_the_waiting_car_comes_in()
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var station = game.Station(1);
        // Taken while the column is still closed; this is the height to which the station must
        // return.
        var height = station.Owner.LocalPosition.Y;
        game.PanToColumn(1);
        var car = FirstWaiting(game);
        var told = 0;
        station.OnAvailable += () => told++;

        game.Click(PinGrid.NewColumnButtonName);
        // Right after the purchase the station has sunk by more than 1, and it must be back up
        // when the car leaves its road to come in.
        Assert.True(station.Owner.LocalPosition.Y < height - 1);
        game.PlayUntil(() => !car.splinePositioner.IsEnabled, 5);

        Assert.Equal((1, station.CarAtStation), (told, car));
        Assert.Equal(height, station.Owner.LocalPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_car_at_a_fork_sends_the_waiting_one_off_and_keeps_its_road_if_it_has_one(bool isSetDown)
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var (first, spawner, fork) = (FirstWaiting(game), game.Find<CarWashCarManager>(), game.Find<RoadSwitcher>());
        var second = spawner.SpawnCar();
        // Only a car that has been set down is waiting afterwards; otherwise it is still driving.
        // Both remain on the main road, while the first car is sent off and stops waiting.
        if (isSetDown)
            second.StationArrived();

        fork.NewCar(second);

        Assert.Equal((fork.mainToRoad, false), (first.splinePositioner.Spline, first.IsWaiting()));
        Assert.Equal((spawner.MainRoad, isSetDown), (second.splinePositioner.Spline, second.IsWaiting()));
    }

    /// <summary>
    /// A station holds one car and its queue two more, so the fourth is refused. Without a queue
    /// only the first gets in, and a road without a station takes all four.
    /// </summary>
    [Theory]
    [InlineData(true, true, "taken taken taken refused")]
    [InlineData(true, false, "taken refused refused refused")]
    [InlineData(false, false, "taken taken taken taken")]
    public void A_road_takes_as_many_cars_as_its_station_and_queue_hold(bool hasStation, bool hasQueue, string expected)
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        var (road, spawner) = (game.Find<RoadController>(), game.Find<CarWashCarManager>());
        (road.haveStation, road.haveQueue) = (hasStation, hasQueue);
        List<CarWashCar> cars = [.. Enumerable.Range(0, 4).Select(_ => spawner.SpawnCar())];

        cars.ForEach(road.NewCar);

        var fates = cars.Select(car => car.splinePositioner.Spline == road.targetComputer ? "taken" : "refused");
        Assert.Equal(expected, string.Join(' ', fates));
    }

    [Fact]
    public void Cars_ride_with_the_land_and_drive_on_a_moment_after_it_has_arrived()
    {
        using var game = WashDriver.StartAtWash(columns: 1);
        game.Play(5.5f);
        var (car, pins) = (game.WashCars()[^1], game.Find<MultiplierPinController>());
        var hasArrived = false;
        pins.OnRiverExpandEnd += () => hasArrived = true;
        game.Click(CameraAreas.WidenRiverName);
        game.Step();
        // The place is relative to the parent, so it stays the same as long as the car only rides
        // along with the land.
        var place = car.Owner.LocalPosition;

        game.PlayUntil(() => hasArrived, 1.1f);
        // The car still stands 0.15 seconds after the land has arrived, and 0.2 seconds later it
        // must have moved by 0.3 to 1.
        game.Play(0.15f);
        Assert.InRange(Vector3.Distance(place, car.Owner.LocalPosition), 0, 0.001f);
        game.Play(0.2f);
        Assert.InRange(Vector3.Distance(place, car.Owner.LocalPosition), 0.3f, 1);
    }

    [Fact]
    public void New_rims_match_front_and_rear_and_are_never_the_cars_own()
    {
        using var game = GameHost.Empty();
        var car = WashCars.Templates[0].Instantiate();
        var seen = new SortedSet<int>();
        for (var i = 0; i < 40; i++)
        {
            car.SwitchRims();
            // Single throws unless exactly one front rim is active, so this also checks that the
            // old one was hidden. The rear rim must be the one at the same index.
            var shown = car.rimsFront.Index().Single(rim => rim.Item.IsActive).Index;
            Assert.Same(car.rimsRear[shown], car.rimsRear.Single(rim => rim.IsActive));
            seen.Add(shown);
        }
        // Index 0 is the car's own set and must not come up, while forty switches must have shown
        // all the others.
        Assert.Equal([1, 2, 3], seen);
    }

    private static CarWashCar FirstWaiting(GameHost game)
    {
        game.PlayUntil(() => game.WashCars().Any(car => car.IsWaiting()));
        return game.WashCars().First(car => car.IsWaiting());
    }
}
