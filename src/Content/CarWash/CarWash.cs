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

    public static void Build(SceneAssembly scene, EnergyWorld energy)
    {
        var riverFactors = new CarWashStationCapacityMultiplierData { multiplierData = [1, 3, 9] };
        List<StationBase> stations =
        [
            .. energy.Columns.Select((column, i) => StationKinds[i](new(i, column.CarWashCharger, riverFactors))),
        ];
        stations.ForEach(station => OpenWith(station.charger, station.Owner));
        stations.ForEach(StationSounds.Wire);

        energy.WashTheme.Children.Add(Roadside.BuildPark());
        var site = energy.WashTheme.AddChild(RoadPlan.Site("Car wash", 0));
        site.AddChild(Forecourt.Build());
        var spawner = WashRoads.Lay(site, stations);
        site.Add(new EarlyCustomers(spawner, stations));
        scene.AddSecondary(spawner);
    }

    /// <summary>Hangs a site of the land under a charger, so that it appears when the column is bought.</summary>
    public static void OpenWith(EnergyModeCharger charger, SceneObject site)
    {
        site.LocalPosition -= charger.Owner.LocalPosition;
        charger.Owner.AddChild(site);
    }
}
