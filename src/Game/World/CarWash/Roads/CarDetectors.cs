namespace TolvikGame.InGame.CarWash;

/// <summary>A trigger on the road that reports wash cars and nothing else.</summary>
public sealed class CarWashCarDetector : Component
{
    public event Action<CarWashCar>? OnCarEnter;
    public event Action<CarWashCar>? OnCarExit;

    protected override void WhenTriggerEntered(Collider other) => Report(other, OnCarEnter);

    protected override void WhenTriggerExited(Collider other) => Report(other, OnCarExit);

    private static void Report(Collider other, Action<CarWashCar>? listeners)
    {
        // A car's collider changes lane with its shell, below the object that is registered.
        var owner = other.Body?.Owner ?? other.Owner;
        if (TolvikObjectHelper.TryToGetObj<CarWashCar>(owner.Id, out var car))
            listeners?.Invoke(car);
    }
}

public sealed class CarWashCarDestroyer : Component
{
    public required CarWashCarDetector carDetector;

    protected override void WhenCreated() => carDetector.OnCarEnter += static car => car.Death();
}

public sealed class CarWashCarLaneChanger : Component
{
    public required CarWashCarDetector carDetector;
    public CarWashCar.RoadLane roadLane;

    protected override void WhenCreated() => carDetector.OnCarEnter += car => car.ChangeLane(roadLane);
}

/// <summary>A numbered mark on the road. Passing it has no effect.</summary>
public sealed class CarPointTrigger : Component
{
    public required CarWashCarDetector carDetector;
    public int pointIndex;

    protected override void WhenCreated() => carDetector.OnCarEnter += static _ => { };
}
