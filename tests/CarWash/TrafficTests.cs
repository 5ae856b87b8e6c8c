/*
 * Runs long simulations of the car wash and of the parking lots and checks them frame by frame. In
 * the two half-hour tests Works steps the game, buys columns and moves the land, TrafficWatch then
 * checks the cars, and ServiceLog fails when an open column goes too long without serving. The
 * late-game test skips the works and measures how busy the last station is. Works has to step
 * before the checks, because they read the state of the frame just played.
 */
namespace Millrace.Tests;

/// <summary>Half an hour of traffic on the real scene, while columns open and the land moves at the worst times.</summary>
public sealed class TrafficTests
{
    private const int Minutes = 30;
    private const int FramesPerMinute = 60 * Time.FramesPerSecond;

    /// <summary>With the weakest pins on the widest river a fill takes about a minute.</summary>
    private const float LongestWait = 150;

    /// <param name="isUneven">Each car takes its own time, down to one piece of energy, so that many give up and merge.</param>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(8, true, 2)]
    public void The_wash_keeps_flowing(int pinLevel, bool isUneven, int seed)
    {
        using var game = WashDriver.StartAtWash(columns: 1, pinLevel: pinLevel, seed: seed);
        var spawner = game.Find<CarWashCarManager>();
        // Includes the stations that are still closed, so that their handlers are in place when
        // their column opens.
        var stations = Enumerable.Range(0, Layout.Columns).Select(game.Station).ToArray();
        var service = new ServiceLog();
        foreach (var (column, station) in stations.Index())
        {
            station.OnAvailable += () => service.Served(column);
            // Draws a new duration after each release: 0.1 in about six cases of ten, otherwise
            // something from 3 to 20.
            if (isUneven)
                station.OnAvailable += () => station.chargingDuration = Dice.Value < 0.6f ? 0.1f : Dice.Range(3f, 20);
        }

        var roads = Scene.FindAll<Spline>();

        // A car is on the road when it is in line with the first station's action point, whatever
        // its Z, or near a spline. On the main road it may also be up to a lane's width to the
        // side.
        bool IsOnRoad(Vector3 point) =>
            Math.Abs(point.X - stations[0].actionPoint.Position.X) < 0.15f
            || roads.Exists(road =>
                TrafficWatch.IsNear(road, point, road == spawner.MainRoad ? RoadPlan.LaneWidth : 0)
            );

        bool AnyCar(Func<CarWashCar, bool> test) => spawner.ActiveCars.Any(test);
        // The lower bound leaves out cars that stand on the point, so this catches only those just
        // coming to it or leaving it.
        bool IsNear(CarWashCar car, Func<StationBase, SceneObject> point) =>
            stations.Any(station => Vector3.Distance(car.Owner.Position, point(station).Position) is > 0.1f and < 0.9f);
        // The moments, in order: a car waits, comes up to a station, is served, leaves, waits with
        // its cooldown image over 0.9, or is turned across the main direction.
        var works = new Works(
            game,
            pinLevel,
            () => AnyCar(car => car.IsWaiting()),
            () => AnyCar(car => IsNear(car, station => station.actionPoint)),
            () => stations.Any(station => station.IsServing()),
            () => AnyCar(car => IsNear(car, station => station.exitPoint)),
            () => AnyCar(car => car.carWaitCooldownFillImage!.Fill > 0.9f && car.IsWaiting()),
            () => AnyCar(car => Math.Abs(car.Owner.Forward.X) > 0.99f)
        );

        // Places are measured relative to the land, so a car that rides along with it does not
        // count as having jumped.
        var watch = new TrafficWatch(works.Land, LongestWait);
        for (var frame = 0; frame < Minutes * FramesPerMinute; frame++)
        {
            works.Step();
            watch.Check([.. spawner.ActiveCars.Select(car => car.movementParent)], IsOnRoad);
            Assert.True(spawner.ActiveCars.Count <= 10);
            Assert.DoesNotContain(stations, station => station.CarAtStation is { IsDestroyed: true });
            service.Check(works.OpenColumns, patience: 300);
        }
        works.AssertThatEverythingHappened();
    }

    [Fact]
    public void In_a_late_game_the_last_station_has_a_car_most_of_the_time()
    {
        using var game = WashDriver.StartAtWash(Layout.Columns, Layout.RiverLevels, pinLevel: 4);
        var last = game.Station(Layout.Columns - 1);
        var watch = new TrafficWatch(game.Find<MultiplierPinController>().landTransform, LongestWait);
        game.Play(0.2f);

        const int frames = 3 * FramesPerMinute;
        var busyFrames = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            // The road test is switched off here; collisions, jumps and standstills still count.
            watch.Check([.. game.WashCars().Select(car => car.movementParent)], _ => true);
            busyFrames += last.CarAtStation is null ? 0 : 1;
        }
        // Three minutes are played, so the last station must hold a car for at least 90 seconds of
        // them.
        Assert.InRange(busyFrames, frames / 2, frames);
    }

    [Fact]
    public void The_parking_lots_keep_flowing()
    {
        using var game = WashDriver.StartAtWash(columns: 1, pinLevel: 5, hasWashTheme: false);
        var lots = Enumerable.Range(0, Layout.Columns).Select(game.Lot).ToArray();
        var service = new ServiceLog();
        foreach (var (column, lot) in lots.Index())
            lot.energyModeCharger.OnChargeComplete += () => service.Served(column);

        // Gives 0 when the lot has no such car, so an empty lot looks like one whose car is still
        // at the start.
        float Place(int index) => lots[0].carsOnArea.ElementAtOrDefault(index)?.from ?? 0;
        var space = lots[0].queuePointList[0].distance;
        // The moments, in order: the first car stands at the head of the queue, is less than 1
        // short of it, is more than 3 short of it, or the charger is over 0.6 full.
        var works = new Works(
            game,
            pinLevel: 5,
            () => Place(0) == space,
            () => space - Place(0) is > 0.05f and < 1,
            () => space - Place(0) > 3,
            () => lots[0].energyModeCharger.visualizeTransform!.LocalScale.Y > 0.6f
        );

        var watch = new TrafficWatch(works.Land, LongestWait);
        for (var frame = 0; frame < Minutes * FramesPerMinute; frame++)
        {
            works.Step();
            foreach (var lot in lots.Take(works.OpenColumns))
            {
                // Cars are watched only once their centre is half a car's length past the garage
                // line; those further in may overlap.
                var garage = lot.Owner.ToWorld(new(ParkingLots.GarageX + CarShape.Length / 2, 0, 0)).X;
                watch.Check(
                    [.. lot.carHolder.Children.Where(car => car.Position.X > garage)],
                    point => TrafficWatch.IsNear(lot.chargingAreaSpline, point)
                );
                Assert.True(lot.carHolder.Children.Count <= 4 + 5 + 3, "Cars pile up in the garage.");
            }
            service.Check(works.OpenColumns, patience: 30);
        }
        works.AssertThatEverythingHappened();
    }

    /// <summary>Every so often, waits for the next awkward moment and then buys a column or moves the land.</summary>
    private sealed class Works(GameHost game, int pinLevel, params Func<bool>[] moments)
    {
        private const float Interval = 11;

        /// <summary>Some moments hardly ever come when every station is quick.</summary>
        private const float LongestLookout = 20;

        private readonly MultiplierPinController _pins = game.Find<MultiplierPinController>();
        private readonly MultiplierPinSaveData _save = game.Find<GameManager>().MultiplierPinSaveData;
        private double _lastTime;
        /// <summary>
        /// Counts the works done. It picks both the moment to wait for and the kind of work that
        /// follows.
        /// </summary>
        private int _count;

        public SceneObject Land => _pins.landTransform;
        /// <summary>
        /// The save counts opened columns from zero, so level 0 means that one is open.
        /// </summary>
        public int OpenColumns => _save.EnergyModeChargerOpenedLevel + 1;

        public void Step()
        {
            game.Step();
            var overdue = Time.Now - _lastTime - Interval;
            // After a work at 100 s nothing happens before 111 s. From then on the current moment
            // is awaited, and at 131 s the work is done without it.
            if (overdue < 0 || (overdue < LongestLookout && !moments[_count % moments.Length]()))
                return;

            _lastTime = Time.Now;
            _count++;
            // Opening the seven other columns takes works 5 to 35, and 41 and 56 are not multiples
            // of five, so the purchases do not collide. At 31 seconds or so each, 56 works take
            // about 1736 of the 1800 seconds, which is why the final check can rely on them. A
            // longer interval or lookout could break that.
            if (_count % 5 == 0 && OpenColumns < Layout.Columns)
                _pins.OpenNewEnergyModeCharger();
            else if (_count is 41 or 56)
                _pins.ExpandRiver();
            else
                ShiftLand();
            RaisePins();
        }

        public void AssertThatEverythingHappened() =>
            Assert.Equal((Layout.Columns, Layout.RiverLevels), (OpenColumns, _save.MultiplierAreaRiverLevel));

        /// <summary>A player widens the river only twice, so in between the land is moved to and fro in the same way.</summary>
        private void ShiftLand()
        {
            var level = _save.MultiplierAreaRiverLevel;
            // Goes to the next level and wraps round: with three levels, 1 goes to 2 and 3 goes to
            // 1.
            _pins.RiverUpgradeAnimation(level % Layout.RiverLevels + 1, false);
            // The way back starts after 0.3, 0.67, 1.04 or 1.41 seconds, depending on the count,
            // and well before the next work is due.
            Tween.After(_count % 4 * 0.37f + 0.3f, () => _pins.RiverUpgradeAnimation(level, false));
        }

        private void RaisePins()
        {
            var data = _pins.multiplierPinDataRoot.GetNextLevelData(pinLevel)!;
            // Runs after every work, so pins that came with a new column or river row are raised
            // too. Pins that already have the data are skipped.
            foreach (var pin in Scene.FindAll<MultiplierPin>().Where(pin => pin.IsInit && pin.PinData != data))
                pin.FireOnUpgrade(data);
        }
    }

    private sealed class ServiceLog
    {
        private readonly double[] _lastServed = new double[Layout.Columns];

        public void Served(int column) => _lastServed[column] = Time.Now;

        public void Check(int openColumns, float patience)
        {
            for (var column = 0; column < Layout.Columns; column++)
            {
                // A closed column is stamped on every check, so its patience starts to run only
                // when it opens.
                if (column >= openColumns)
                    Served(column);
                else if (Time.Now - _lastServed[column] > patience)
                    Assert.Fail($"Column {column} has served no car from {_lastServed[column]:0} s to {Time.Now:0} s.");
            }
        }
    }
}
