/*
 * Builds the power house and the component that sends pieces down the belt, along with the timing
 * tables it works from. Each table has one entry for every possible number of open columns,
 * starting with one, so all three must keep the same length and order. The timing is tied to the
 * carriers: a push, the pull back and a little slack together fill exactly one round.
 */
using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The power house at the head of the belt. Its coil charges up and fires with every piece.</summary>
public static class Creator
{
    /// <summary>The time in which every open column gets one piece.</summary>
    public const float RoundTime = 2;

    private const float SlowestSpeed = 10;
    private const float FastestSpeed = 14;

    /// <summary>A carrier is free again this long before its next piece is due.</summary>
    private const float CarrierSlack = 0.1f;

    private static readonly Color Copper = Color.Hex(0xE08A4B);

    /// <summary>Low and near the front, to stay clear of the HUD.</summary>
    private static readonly Vector3 CoilFoot = new(0, 2.35f, 0.35f);

    /// <summary>
    /// The belt begins at this mesh's z = 0, behind the dark doorway whose face is at −0.74, so a
    /// piece spawned there comes out of the house. The coil's rings narrow from 0.82 to 0.5 as they
    /// rise.
    /// </summary>
    private static readonly Mesh House = new MeshBuilder()
        .Box(new(0, 0.15f, 0.7f), new(3.7f, 0.3f, 3.1f), Palette.Rock, 0.1f)
        .Box(new(0, 1.15f, 0.7f), new(3.2f, 1.9f, 2.5f), Palette.Paper, 0.16f)
        .Box(new(0, 1.15f, -0.55f), new(2.3f, 1.6f, 0.3f), Conveyors.Rail, 0.12f)
        .Box(new(0, 1.1f, -0.62f), new(1.75f, 1.2f, 0.24f), Palette.Ink, 0.1f)
        .Box(new(0, 2.2f, 0.8f), new(3.6f, 0.42f, 2.8f), Palette.Roof, 0.2f)
        .At(
            CoilFoot,
            coil =>
                coil.Each(
                    3,
                    i =>
                        coil.Torus(
                            new(0, 0.14f + 0.22f * i, 0),
                            Vector3.UnitY,
                            0.82f - 0.16f * i,
                            0.24f,
                            i == 1 ? Palette.Steel : Copper,
                            12
                        )
                )
        )
        .Mirrored(
            Axis.X,
            side =>
                side.Cylinder(new(1.35f, 2.3f, -0.1f), new(1.35f, 2.9f, -0.1f), 0.16f, Palette.Steel, sides: 6)
                    .Sphere(new(1.35f, 2.97f, -0.1f), 0.22f, Palette.Energy, sides: 8)
        )
        .Build();

    public static EnergyCreator Build(IEnumerable<EnergyCarrier> carriers, MultiplierPinController pins)
    {
        var spark = new Model(EnergyPieces.Orb, "Spark")
        {
            LocalPosition = CoilFoot + Vector3.UnitY,
            Material = { Glow = 0.6f, Gloss = 0.6f },
            Children = { EnergyPieces.Halo() },
        };
        var house = new Model(House, "House") { Children = { spark } };
        // Both tracks end on the values they begin with, so going from 1 back to 0 shows no jump.
        // The spark is a child of the house and is squashed along with it.
        var charging = new AnimationClip("Charging", 1)
        {
            TimeParameter = "motionTime",
            Tracks =
            {
                Track.Size(spark, (0, 1.5f), (0.45f, 1.1f), (1, 1.5f)),
                Track.Scale(house, (0, Vector3.One), (0.3f, new(1.025f, 0.96f, 1.025f)), (0.7f, Vector3.One)),
            },
        };
        var root = new SceneObject(nameof(Creator)) { LocalPosition = new(BeltX, 0, CreatorZ), Children = { house } };
        // These are counts and not indexes: entry 0 stands for one open column, which also keeps
        // the division of RoundTime below from meeting a zero.
        var openColumns = Enumerable.Range(1, Columns).ToList();
        // With four columns open a piece comes every 2 / 4 = 0.5 seconds, yet each carrier still
        // gets one per round, so the pull time is 2 − 0.3 − 0.1 = 1.6 whatever the count. Speed
        // climbs evenly from 10 to 14, which needs Columns to be above one. The tutorial spawn
        // subtracts CreatorZ because RelayZ is measured from the belt's origin and not from this
        // root.
        return root.Add(
            new EnergyCreator
            {
                energyPieceTemplate = EnergyPieces.Build,
                energyCarriers = [.. carriers],
                spawnPoint = root.AddChild(new SceneObject("Spawn") { LocalPosition = new(0, EnergyPieces.Height, 0) }),
                tutorialSpawnPoint = root.AddChild(
                    new SceneObject("Tutorial spawn")
                    {
                        LocalPosition = new(0, EnergyPieces.Height, Belt.RelayZ - CreatorZ),
                    }
                ),
                animator = root.Add(new Animator { Clips = { charging } }),
                times = openColumns.ConvertAll(count => RoundTime / count),
                speeds = openColumns.ConvertAll(count =>
                    float.Lerp(SlowestSpeed, FastestSpeed, (count - 1f) / (Columns - 1))
                ),
                carrierPullDurations = openColumns.ConvertAll(_ => RoundTime - Carrier.PushTime - CarrierSlack),
                multiplierPinController = pins,
            }
        );
    }
}
