/*
 * Routes each car that the entry detector reports through NewCar: to the station, to the bypass,
 * or into a timed wait between the two. A wait ends when the station reports itself available,
 * when the time runs out or when another car arrives, and each of these ends in GoToStationRoad or
 * GoToMainRoad. Cars taken in stay listed until an exit detector removes them, which is how the
 * exits tell this fork's cars from others.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>A fork: on to a station when that is free or frees up in time, otherwise by the bypass to the main road.</summary>
public sealed class RoadSwitcher : Component
{
    private const float PullOutDuration = 0.5f;

    public required CarWashCarDetector carWashCarDetectorEnter;
    public required CarWashCarDetector carWashCarDetectorMainRoadExit;
    public CarWashCarDetector? carWashCarDetectorStationRoadExit;

    /// <summary>Off at the end of the wash, where every car leaves happy.</summary>
    public bool canCheckStation = true;
    public float waitDuration = 1;
    public CarWashCar.RoadLane mainToRoadLane = CarWashCar.RoadLane.Mid;
    public CarWashCar.RoadLane stationRoadLane = CarWashCar.RoadLane.Mid;
    public CarWashCar.RoadLane mainRoadLane = CarWashCar.RoadLane.Mid;
    public StationBase? targetStation;
    public required Spline mainToRoad;
    public Spline? stationRoad;

    private readonly List<CarWashCar> _carListOnTheRoad = [];
    private Tween? _waitTween;
    private CarWashCar? _waitingCar;
    private MultiplierPinController? _multiplierPinController;

    public void NewCar(CarWashCar car)
    {
        // A car already taken in is ignored until it leaves by an exit, so a repeated detection
        // cannot route it twice.
        if (_carListOnTheRoad.Contains(car))
            return;

        if (_waitingCar is { } waiting)
        {
            // There is one waiting place, so a newcomer pushes the waiting car onto the bypass. A
            // newcomer that is following a spline then stays on it unlisted, and the exits here
            // ignore it.
            GiveUp(waiting);

            // A car that a station has set down here has no spline to carry on along.
            if (car.splinePositioner.IsEnabled)
                return;
        }

        _carListOnTheRoad.Add(car);
        if (!canCheckStation)
            GoToMainRoad(car);
        else if (targetStation?.IsAvailable() == true)
            GoToStationRoad(car);
        else
            StartWaiting(car);
    }

    public void AvailableTargetStation()
    {
        if (_waitingCar is { } car)
            GoToStationRoad(car);
    }

    public void GoToMainRoad(CarWashCar car)
    {
        EndWait(car);
        car.SuspendCensors(PullOutDuration);
        if (canCheckStation)
            car.PlaySadFaceEmoji();
        else
            car.PlayHappyFaceEmoji();
        car.ChangeSpline(mainToRoad, mainToRoadLane);
    }

    public void GoToStationRoad(CarWashCar car)
    {
        // Checked before anything changes, so a failure leaves the wait and the station untouched.
        if (targetStation is null || stationRoad is null)
            throw new InvalidOperationException($"The fork '{Owner}' leads to no station.");

        EndWait(car);
        // The station gets its car at departure, while CarArrived follows only when the car
        // reaches the station road's exit.
        targetStation.SetCar(car);
        car.ChangeSpline(stationRoad, stationRoadLane);
    }

    public void MainRoadExit(CarWashCar car)
    {
        // Remove runs first, so the car is struck off even when there is no main road to join.
        // Projecting its position lets it join the main road where it stands rather than at the
        // start.
        if (_carListOnTheRoad.Remove(car) && Singleton.Get<CarWashCarManager>()?.MainRoad is { } road)
            car.ChangeSpline(road, mainRoadLane, road.Project(car.Owner.Position));
    }

    public void StationRoadExit(CarWashCar car)
    {
        if (_carListOnTheRoad.Remove(car))
            targetStation?.CarArrived();
    }

    protected override void WhenCreated()
    {
        _multiplierPinController = Singleton.Get<MultiplierPinController>();
        _multiplierPinController?.OnRiverExpandEnd += RiverExpandEnd;
        carWashCarDetectorEnter.OnCarEnter += NewCar;
        carWashCarDetectorMainRoadExit.OnCarEnter += MainRoadExit;
        carWashCarDetectorStationRoadExit?.OnCarEnter += StationRoadExit;
    }

    /// <summary>
    /// Paired with WhenDisabled, so enabling again does not add a second handler; the detectors are
    /// hooked up once, on creation.
    /// </summary>
    protected override void WhenEnabled() => targetStation?.OnAvailable += AvailableTargetStation;

    protected override void WhenDisabled() => targetStation?.OnAvailable -= AvailableTargetStation;

    protected override void WhenDestroyed() => _multiplierPinController?.OnRiverExpandEnd -= RiverExpandEnd;

    private void StartWaiting(CarWashCar car)
    {
        _waitingCar = car;
        car.SetFillImageAmount(0);
        car.OpenFillImage();
        // The image fills evenly over the wait: with a waitDuration of 1 it is half full after 0.5
        // seconds, and at 1 the car gives up.
        _waitTween = Tween
            .Value(0, 1, waitDuration, car.SetFillImageAmount)
            .Eased(Ease.Linear)
            .OnComplete(() => GiveUp(car))
            .InRealTime()
            .BoundTo(this);
    }

    private void GiveUp(CarWashCar car)
    {
        car.OnWaitCooldownFinished();
        GoToMainRoad(car);
    }

    private void EndWait(CarWashCar car)
    {
        // Without this, the running tween would complete later and send a car already bound for
        // the station onto the bypass.
        _waitTween?.Kill();
        _waitingCar = null;
        car.CloseFillImage();
    }

    private void RiverExpandEnd()
    {
        mainToRoad.Rebuild();
        stationRoad?.Rebuild();
    }
}
