namespace Millrace.Content;

/// <summary>
/// What all stations share. The viewer is at +x, so whatever is tall stands at -x and reaches over the car, and
/// nothing sticks out past z = ±1.6, where cars swing into the bypass.
/// </summary>
public sealed class StationSite(
    int column,
    EnergyModeCharger charger,
    CarWashStationCapacityMultiplierData riverFactors
)
{
    /// <summary>Where the tall machinery stands.</summary>
    public const float BackX = -1.5f;

    public SceneObject Root { get; } = RoadPlan.Site("Station", column);
    public EnergyModeCharger Charger => charger;
    public CarWashStationCapacityMultiplierData RiverFactors => riverFactors;

    /// <summary>A floor and a low back wall in the station's colour, for its fixed parts to be added to.</summary>
    public static MeshBuilder Plinth(Color color) =>
        new MeshBuilder()
            .Box(new(-0.15f, 0, 0), new(3.7f, 0.15f, 3.3f), color.Lighter(0.15f), 0.06f)
            .Tile(new(0, 0.085f, 0), new(1.9f, 3.2f), Color.Lerp(Palette.Road, color, 0.3f))
            .Mirrored(Axis.X, side => side.Box(new(0.98f, 0.09f, 0), new(0.12f, 0.12f, 3.1f), Color.White, 0.04f))
            .Box(new(BackX - 0.2f, 0.36f, 0), new(0.4f, 0.62f, 3.1f), Palette.Paper, 0.1f)
            .Box(new(BackX - 0.2f, 0.7f, 0), new(0.5f, 0.16f, 3.2f), color, 0.07f);

    public SceneObject Point(float z) =>
        Root.AddChild(new SceneObject("Point") { LocalPosition = RoadPlan.OnRoad(0, z) });

    public Model Part(Mesh mesh, Vector3 position = default) =>
        Root.AddChild(new Model(mesh) { LocalPosition = position });

    /// <summary>Puts the station on its site, with its fixed parts and its name.</summary>
    public StationBase Open(string name, Color color, Mesh fixedParts, StationBase station)
    {
        station.chargingDuration = CarWash.ChargingDuration;
        station.modelRoot = Part(fixedParts);
        Root.Name = name + " station";
        Root.Add(new RiseIn(2.5f));
        Root.AddChild(
            new WorldCanvas
            {
                LocalPosition = new(2.1f, 0, 0),
                Children =
                {
                    new Pill(150, 46) { Color = color.Darker(0.2f), Children = { new Caption(name, 30) } },
                },
            }
        );
        return Root.Add(station);
    }
}
