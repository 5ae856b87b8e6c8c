/*
 * Moves cars that touch the entry detector onto this road's spline and, when a station is
 * attached, books it for them. A car admitted there takes the free station or a place in the
 * queue; a refused one keeps the spline it has. The exit detector starts the station's work, and
 * OnAvailable books the station for the head of the queue.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>A road that takes the cars that reach its entry. When it leads to a station, only as many as can queue.</summary>
public sealed class RoadController : Component
{
    public required CarWashCarDetector carWashCarDetectorEnter;
    public CarWashCarDetector? carWashCarDetectorExit;
    public required Spline targetComputer;
    public CarWashCar.RoadLane targetLane = CarWashCar.RoadLane.Right;
    public bool haveQueue = true;
    public int queueCount;
    public bool haveStation;
    public StationBase? stationBase;

    private readonly List<CarWashCar> _carQueue = [];

    private StationBase? Station => haveStation ? stationBase : null;

    public void NewCar(CarWashCar car)
    {
        if (Station is not { } station || Admit(car, station))
            car.ChangeSpline(targetComputer, targetLane);
    }

    public void CarReachedEndPoint(CarWashCar car)
    {
        if (Station is not { } station)
            return;

        if (station.CarAtStation != car)
            station.SetCar(car);
        _carQueue.Remove(car);
        station.CarArrived();
    }

    public void StationAvailable()
    {
        // The head is booked but stays listed until it reaches the end point, so it fills a place
        // while it drives in.
        if (_carQueue.Count > 0)
            Station?.SetCar(_carQueue[0]);
    }

    protected override void WhenCreated()
    {
        carWashCarDetectorEnter.OnCarEnter += NewCar;
        carWashCarDetectorExit?.OnCarEnter += CarReachedEndPoint;
    }

    protected override void WhenEnabled() => Station?.OnAvailable += StationAvailable;

    protected override void WhenDisabled() => Station?.OnAvailable -= StationAvailable;

    private bool Admit(CarWashCar car, StationBase station)
    {
        // Checked before the station: with queueCount 2 and two cars listed, a third is refused
        // even if the station is free.
        if (_carQueue.Count >= queueCount)
            return false;

        if (station.IsAvailable())
            station.SetCar(car);
        else if (haveQueue && !_carQueue.Contains(car))
            _carQueue.Add(car);
        else
            return false;
        return true;
    }
}
