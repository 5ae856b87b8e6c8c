using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The ram behind the belt that shoves a piece onto its column's band, and then winds itself up again.</summary>
public static class Carrier
{
    public const float PushTime = 0.3f;

    private const float Stroke = 1.6f;

    // The machine is modelled about the middle of the belt, and pushes toward −x.
    private static readonly Mesh Housing = new MeshBuilder()
        .Box(new(2.5f, 0.15f, 0), new(2.7f, 0.3f, 2.3f), Palette.Rock, 0.1f)
        .Box(new(2.55f, 1, 0), new(2.3f, 1.5f, 1.8f), Palette.Accent, 0.28f)
        .Box(new(1.75f, 1, 0), new(0.36f, 1.58f, 1.88f), Palette.Paper, 0.14f)
        .Cylinder(
            new(1.5f, EnergyPieces.Height, 0),
            new(1.2f, EnergyPieces.Height, 0),
            0.42f,
            Conveyors.Frame,
            bevel: 0.06f
        )
        .Cylinder(new(2.8f, 1.7f, 0), new(2.8f, 1.86f, 0), 0.72f, Palette.Accent.Darker(0.25f))
        .Build();

    private static readonly Mesh Ram = new MeshBuilder()
        .Cylinder(new(1, 0, 0), new(3.2f, 0, 0), 0.18f, Palette.Steel, sides: 10)
        .Box(new(0.98f, 0.06f, 0), new(0.26f, 0.8f, 1.4f), Palette.Roof, 0.1f)
        .Mirrored(
            Axis.Z,
            side => side.Beam(new(0.98f, 0.06f, 0.6f), new(0.68f, 0.06f, 0.82f), new(0.2f, 0.7f), Palette.Roof, 0.08f)
        )
        .Build();

    private static readonly Mesh Flywheel = new MeshBuilder()
        .Cylinder(Vector3.Zero, new(0, 0.2f, 0), 0.46f, Palette.Paper, bevel: 0.05f)
        .Around(Axis.Y, 6, wheel => wheel.Box(new(0.52f, 0.09f, 0), new(0.26f, 0.18f, 0.24f), Palette.Paper, bevel: 0))
        .Cylinder(Vector3.Zero, new(0, 0.3f, 0), 0.17f, Conveyors.Frame, sides: 8)
        .Build();

    /// <summary>Inactive until its column opens.</summary>
    public static EnergyCarrier Build(int column, EnergyModeCharger charger)
    {
        var rest = new Vector3(0, EnergyPieces.Height, 0);
        var pushed = rest - Vector3.UnitX * Stroke;
        var ram = new Model(Ram, "Ram") { LocalPosition = rest, Material = { Gloss = 0.5f } };
        var flywheel = new Model(Flywheel, "Flywheel") { LocalPosition = new(2.8f, 1.86f, 0), CastsShadow = false };

        // The ram is back long before the carrier is ready, so that it is never in the way of the next piece.
        var motion = new AnimationClip("Motion", 1)
        {
            TimeParameter = "motionTime",
            Tracks =
            {
                Track.Position(ram, (0, rest), (0.5f, pushed), (0.6f, rest)).Eased(Ease.Linear),
                Track.Angles(flywheel, (0.5f, Vector3.Zero), (1, new(0, 540, 0))).Eased(Ease.Linear),
            },
        };

        // A piece's path leads one unit past the carrier's own position, so that lies on the band's line.
        var origin = new Vector3(-1, EnergyPieces.Height, 0);
        var root = new SceneObject($"Carrier {column}")
        {
            IsActive = false,
            LocalPosition = new Vector3(BeltX, 0, ColumnZ(column)) + origin,
            Children =
            {
                new Model(Housing, "Machine")
                {
                    LocalPosition = -origin,
                    Components = { new RiseIn(2) },
                    Children = { ram, flywheel },
                },
            },
        };
        return root.Add(
            new EnergyCarrier
            {
                carryPoint = root.AddChild(new SceneObject("Carry point") { LocalPosition = rest - origin }),
                releasePoint = root.AddChild(new SceneObject("Release point") { LocalPosition = pushed - origin }),
                realCarryPoint = ram,
                pushDuration = PushTime,
                endPoint = charger,
                animator = root.Add(new Animator { Clips = { motion } }),
            }
        );
    }
}
