namespace Millrace.Content;

/// <summary>The car wash on the moving land: a station at each column's charger, and the roads between them.</summary>
public static class CarWash
{
    /// <summary>How many cycles of income a car takes, at a station or in a parking lot.</summary>
    public const float ChargingDuration = 6;

    private static readonly Func<StationSite, StationBase>[] StationKinds =
    [
        Showers.Foam,
        Brushes.Build,
        Showers.Water,
        PaintBooth.Build,
        VinylPress.Build,
        SpoilerRobot.Build,
        TyreLift.Build,
        EnergyBay.Build,
    ];

    /// <summary>Takes the chargers by column, already on the land, and returns the object that holds the roads and cars.</summary>
    public static SceneObject Build(SceneObject land, IEnumerable<EnergyModeCharger> chargers)
    {
        var riverFactors = new CarWashStationCapacityMultiplierData { multiplierData = [1, 3, 9] };
        StationBase AddStation(EnergyModeCharger charger, int column)
        {
            var station = StationKinds[column](new(column, charger, riverFactors));
            OpenWith(charger, station.Owner, land);
            return station;
        }

        var site = land.AddChild(RoadPlan.Site("Car wash", 0));
        site.AddChild(Forecourt.Build());
        WashRoads.Lay(site, [.. chargers.Select(AddStation)]);
        return site;
    }

    /// <summary>Hangs something that was placed on the land under a charger, so that it appears when the column is bought.</summary>
    public static void OpenWith(EnergyModeCharger charger, SceneObject site, SceneObject land)
    {
        land.AddChild(site).SetParent(charger.Owner);
    }
}
