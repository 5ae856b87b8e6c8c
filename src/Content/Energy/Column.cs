using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>One branch off the belt: a carrier, a band under its pins, and a charger of either kind.</summary>
public sealed class Column
{
    /// <summary>Cones and a stack of planks, where the charger will stand.</summary>
    private static readonly Mesh BuildingPlot = new MeshBuilder()
        .Box(new(0, 0.04f, 0), new(1.7f, 0.14f, 3.6f), Palette.Earth.Lighter(0.2f), 0.06f)
        .Mirrored(
            Axis.Z,
            side =>
                side.Box(new(-0.2f, 0.15f, 1.35f), new(0.62f, 0.1f, 0.62f), Palette.Accent, bevel: 0)
                    .Cone(new(-0.2f, 0.2f, 1.35f), new(-0.2f, 0.95f, 1.35f), 0.26f, Palette.Accent, 8, tipRadius: 0.05f)
                    .Cone(new(-0.2f, 0.48f, 1.35f), new(-0.2f, 0.66f, 1.35f), 0.195f, Color.White, 8, tipRadius: 0.145f)
                    .Box(new(0.1f, 0.22f, 0.26f), new(1.1f, 0.22f, 0.42f), Palette.Wood)
        )
        .Box(new(0.1f, 0.42f, 0), new(0.42f, 0.2f, 1.3f), Palette.Wood.Lighter(0.15f))
        .Build();

    public Column(int index, SceneObject land, Bands bands)
    {
        CarWashCharger = Chargers.BuildForCarWash(index);
        PlainCharger = Chargers.BuildPlain(index);
        var plot = new Model(BuildingPlot, "Building plot") { LocalPosition = new(Chargers.X, 0, ColumnZ(index)) };
        CarWashCharger.lockGoList = PlainCharger.lockGoList = [plot];
        land.Children.Add([CarWashCharger.Owner, PlainCharger.Owner, plot]);

        // Both chargers stand on one spot, so the carrier may aim at either.
        Carrier = Content.Carrier.Build(index, CarWashCharger);
        Parts = new()
        {
            energyCarrier = Carrier,
            bandObject = bands.AddBand(index),
            charger = PlainCharger,
            carWashCharger = CarWashCharger,
        };
    }

    /// <summary>Whatever is put under a charger's object appears with it.</summary>
    public EnergyModeCharger CarWashCharger { get; }
    public EnergyModeCharger PlainCharger { get; }
    public EnergyCarrier Carrier { get; }
    public NewChargerOpenClass Parts { get; }
}
