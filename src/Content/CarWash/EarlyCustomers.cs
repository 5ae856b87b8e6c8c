namespace Millrace.Content;

/// <summary>
/// Opens the game with a car on its way into each open station past the first. Cars go through the stations in turn,
/// so a returning player would otherwise look at an empty far end for minutes.
/// </summary>
public sealed class EarlyCustomers(CarWashCarManager spawner, IReadOnlyList<StationBase> stations) : Component
{
    /// <summary>After the saved columns have opened, and before the spawner's own first car.</summary>
    private const float Delay = 0.05f;

    protected override void WhenStarted() => CallAfter(Delay, DriveIn);

    /// <summary>Gives the car what it would have got at a station.</summary>
    private static void Dress(CarWashCar car, StationBase station)
    {
        switch (station)
        {
            case CarWashFoamStation:
                car.PlayFoamUpAnimation();
                break;
            case CarWashBrushStation:
                car.PlayFoamDownAnimation();
                break;
            case CarWashWaterStation:
                car.foamAnimator.ResetPose();
                car.PlayWipeDirt(0);
                car.PlaySmoothnessColor(0);
                break;
            case CarWashSprayStation:
                car.PlayChangeColor(0);
                car.PlayMetallicColor(0);
                break;
            case CarWashVinylStation:
                car.OpenRandomVinyl();
                break;
            case CarWashSpoilerStation:
                car.ConnectSpoiler();
                break;
            case CarWashTireChange:
                car.SwitchRims();
                break;
        }
    }

    private void DriveIn()
    {
        foreach (var fork in Owner.FindAll<RoadSwitcher>())
        {
            if (fork.targetStation is not { } station || !station.IsAvailable())
                continue;

            var car = spawner.SpawnCar();
            foreach (var earlier in stations.TakeWhile(other => other != station))
                Dress(car, earlier);
            fork.NewCar(car);
        }
    }
}
