using static Millrace.Content.BasinModels;

namespace Millrace.Content;

/// <summary>
/// The water of one cell. Its fall rides on the surface, so it pours over the weir into the next cell when the water
/// is high and is lost under the next cell's bed when it is low.
/// </summary>
internal sealed class CellWater : SceneObject
{
    /// <summary>Squashes the water's travel, so that the camera sees most of the bed over the near wall.</summary>
    private const float DepthScale = 0.7f;
    private const float BrimY = -0.05f;
    private const float HalfDrop = -1.3f;
    private const float FallReach = 1.55f;
    private const float CalmGlow = 0.25f;

    private static readonly SurfaceShader Tumbling = new(
        """
        float streak = valueNoise(vec2(worldPosition.x * 6.0, (worldPosition.z - worldPosition.y) * 1.1 - time * 4.5));
        color.rgb = mix(color.rgb, vec3(1.0), smoothstep(0.55, 0.8, streak) * 0.35);
        """
    );

    private static readonly Mesh Sheet = new MeshBuilder()
        .Tile(Vector3.Zero, new(Layout.CellSize), Palette.Water.Darker(0.04f))
        .Build();
    private static readonly Mesh Fall = BuildFall();
    private static readonly Mesh Inflow = new MeshBuilder()
        .Add(Fall)
        .Face(
            Palette.Water,
            Vector3.UnitY,
            new(-0.72f, 0.03f, -0.2f),
            new(0.72f, 0.03f, -0.2f),
            new(0.72f, -0.52f, -1),
            new(-0.72f, -0.52f, -1)
        )
        .Build();
    private static readonly Mesh SideSpill = new MeshBuilder()
        .Box(
            new(Layout.CellSize / 2, 0, 0.55f),
            new(WallWidth + 0.04f, 0.56f, 1.1f),
            Palette.Water.Lighter(0.15f),
            0.1f
        )
        .Build();
    private static readonly Mesh Puddles = new MeshBuilder()
        .At(new(-0.4f, 0, 0.6f), puddle => puddle.Lathe(Palette.Water.Darker(0.3f), 9, (0.7f, 0), (0, 0)))
        .At(new(0.55f, 0, 0.1f), puddle => puddle.Lathe(Palette.Water.Darker(0.3f), 9, (0.42f, 0), (0, 0)))
        .Build();

    private readonly Model _sheet = new(Sheet, "Water") { Material = Waters.NewMaterial(), CastsShadow = false };
    private readonly Model _fall = Tumble(Fall, "Fall", Layout.CellSize / 2);

    public CellWater(MergePoint cell)
        : base(nameof(CellWater))
    {
        LocalPosition = new(0, BrimY, 0);
        LocalScale = new(1, DepthScale, 1);
        FallWidth = 0;

        cell.waterFallParticle = Spray();
        var surface = AddChild(
            new SceneObject("Surface")
            {
                IsActive = cell.isFirstBefore,
                Children = { _sheet, _fall, cell.waterFallParticle.Owner },
            }
        );
        cell.waterTransform = surface;
        cell.waterAnimatorController = Add(
            new Animator
            {
                Clips =
                {
                    Mood("WaterIdle"),
                    Mood("WaterFallIdle", fallWidth: 1),
                    Mood("WaterRise", glow: 0.6f),
                    Mood("WaterGetEmpty", glow: 0.05f),
                },
            }
        );
        cell.disabledWater = AddChild(
            new Model(Puddles, "Puddles")
            {
                LocalPosition = new(0, (BedY + 0.03f - BrimY) / DepthScale, 0),
                CastsShadow = false,
            }
        );
        if (cell.isFirstBefore)
            cell.activatedWater = AddChild(Tumble(Inflow, "Inflow", -Layout.CellSize / 2));
        if (cell.rightPoint is not null)
            cell.sideWater = surface.AddChild(
                new Model(SideSpill, "Side spill")
                {
                    IsActive = false,
                    Material = Waters.NewMaterial(),
                    CastsShadow = false,
                }
            );
    }

    private float FallWidth
    {
        get => _fall.LocalScale.X;
        set => (_fall.LocalScale, _fall.IsActive) = (new(value, 1, 1), value > 0);
    }

    private static Model Tumble(Mesh mesh, string name, float z) =>
        new(mesh, name)
        {
            LocalPosition = new(0, 0, z),
            Material = new() { Surface = Tumbling, Glow = 0.35f },
            CastsShadow = false,
        };

    /// <summary>An arc of water from a weir at the origin down to a half-filled cell, with foam where it lands.</summary>
    private static Mesh BuildFall()
    {
        const int Bands = 6;
        var mesh = new MeshBuilder();
        int Edge(int band, float side)
        {
            var t = (float)band / Bands;
            var point = new Vector3(
                side * (0.72f + 0.1f * t),
                0.03f + HalfDrop * t * t,
                float.Lerp(-0.2f, FallReach, t)
            );
            return mesh.AddVertex(point, Vector3.UnitY, Color.Lerp(Palette.Water, Palette.Foam, 0.04f + 0.26f * t));
        }

        return mesh.Each(
                Bands,
                band => mesh.AddFan(Edge(band, -1), Edge(band, 1), Edge(band + 1, 1), Edge(band + 1, -1))
            )
            .Each(
                5,
                i =>
                    mesh.Ellipsoid(
                        new(0.4f * (i - 2), HalfDrop, FallReach + 0.12f * (i % 2)),
                        new(0.28f, 0.18f, 0.2f),
                        Palette.Water.Lighter(0.6f),
                        5
                    )
            )
            .Build();
    }

    private static ParticleEmitter Spray() =>
        new SceneObject("Spray") { LocalPosition = new(0, HalfDrop, Layout.CellSize / 2 + FallReach) }.Add(
            new ParticleEmitter
            {
                Rate = 4,
                Extents = new(0.8f, 0, 0.1f),
                Direction = new(0, 1, 0.5f),
                Speed = (1.4f, 2.4f),
                Gravity = 6,
                Lifetime = (0.35f, 0.55f),
                Size = (0.16f, 0.3f),
                EndSize = 0.4f,
                StartColor = Palette.Foam,
            }
        );

    private AnimationClip Mood(string state, float fallWidth = 0, float glow = CalmGlow) =>
        new(state)
        {
            Tracks =
            {
                Track.Value(() => FallWidth, value => FallWidth = value, (0, fallWidth)),
                Track.Value(() => _sheet.Material.Glow, value => _sheet.Material.Glow = value, (0, glow)),
            },
        };
}
