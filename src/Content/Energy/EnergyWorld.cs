namespace Millrace.Content;

/// <summary>The way of the energy: the creator, the belt with its doors, and the columns with their pins.</summary>
public sealed class EnergyWorld
{
    /// <param name="lines">The board's cells, row by row.</param>
    public EnergyWorld(SceneAssembly scene, IEnumerable<IReadOnlyList<MergePoint>> lines)
    {
        Physics.EnableContacts(Layers.EnergyPiece, Layers.EnergyGate);
        var bands = scene.Add(new Bands(scene.MovingLand));
        Columns = [.. Enumerable.Range(0, Layout.Columns).Select(index => new Column(index, scene.MovingLand, bands))];
        Pins = new(scene, Columns);
        Creator = Content.Creator.Build(Columns.Select(column => column.Carrier), Pins.Controller);

        var rubber = new Material { Surface = Conveyors.RunningAlongZ };
        scene.AddSecondary(new EnergyLineSynchronicityManager());
        scene.Add(Emojis.BuildManager());
        scene.Add(
            new SceneObject(nameof(EnergyWorld))
            {
                Components =
                {
                    new CarWashingThemeSwitcher { carWashingObjList = [WashTheme], justEnergyObjList = [PlainTheme] },
                    new BeltDrive(Creator, rubber, bands.Rubber),
                },
                Children =
                {
                    Belt.Build(rubber),
                    lines.Select((cells, row) => Doors.Build(row, cells)),
                    Columns.Select(column => column.Carrier.Owner),
                    Creator.Owner,
                },
            }
        );
        scene.MovingLand.Children.Add([WashTheme, PlainTheme]);
    }

    public IReadOnlyList<Column> Columns { get; }
    public PinGrid Pins { get; }
    public EnergyCreator Creator { get; }

    /// <summary>On the moving land, and shown only with the car-wash theme.</summary>
    public SceneObject WashTheme { get; } = new("Car-wash theme") { IsActive = CarWashingThemeSwitcher.IsThemeOn };

    /// <summary>On the moving land, and shown only without it.</summary>
    public SceneObject PlainTheme { get; } =
        new("Plain theme") { IsActive = false, Children = { Roadside.BuildMeadow() } };

    /// <summary>Runs the rubber as fast as the pieces on it.</summary>
    private sealed class BeltDrive(EnergyCreator creator, params Material[] rubbers) : Component
    {
        protected override void EveryFrame()
        {
            foreach (var rubber in rubbers)
                rubber.SetFloat(Conveyors.Speed, creator.Speed);
        }
    }
}
