/*
 * Builds both chargers of a column on one spot, so that either can take the other's place at the
 * end of the band. Each public method makes its own model, sign and fill display, then passes the
 * model and the capacity label to the shared Build, which adds the charger component, its inlet
 * and its effects. Only the fill display is set afterwards, because it differs: a gauge bar for
 * one, the charge mesh for the other. The result has no parent yet; Column puts it on the moving
 * land.
 */
using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The two kinds of charger that a column can end in, on the edge of the moving land. Both start inactive.</summary>
public static class Chargers
{
    /// <summary>The middle of a charger, in the moving land's space.</summary>
    public const float X = LandEdgeX - 0.95f;

    private const float TankHeight = 1.5f;

    /// <summary>
    /// The front looks toward −x, away from the incoming band. The body's face is at −0.85, so the
    /// bolt at −0.86 stands just clear of it.
    /// </summary>
    private static readonly Mesh Cabinet = Housing(Palette.Neutral)
        .At(new(-0.86f, 0.68f, 0), new(0, 90, 0), front => front.Bolt(Vector3.Zero, 0.38f, Palette.Gold))
        .Mirrored(
            Axis.Z,
            side =>
                side.Cylinder(
                        new(0, 0.2f, 1.55f),
                        new(0, 1.35f, 1.55f),
                        0.42f,
                        Palette.Water.Lighter(0.25f),
                        bevel: 0.12f
                    )
                    .Cylinder(new(0, 1.35f, 1.55f), new(0, 1.55f, 1.55f), 0.18f, Palette.Paper, sides: 8)
        )
        .Build();

    /// <summary>
    /// The side pedestals and rings share z = 1.75 with the cells from Tanks. Move them together,
    /// or the glass no longer stands on its feet.
    /// </summary>
    private static readonly Mesh Battery = Housing(Palette.Buy)
        .At(new(-0.86f, 0.68f, 0), new(0, 90, 0), front => front.Bolt(Vector3.Zero, 0.38f, Palette.Buy))
        .Mirrored(
            Axis.Z,
            side =>
                side.Cylinder(new(0, 0, 1.75f), new(0, 0.4f, 1.75f), 0.58f, Conveyors.Frame, bevel: 0.08f)
                    .Torus(new(0, 0.4f + TankHeight, 1.75f), Vector3.UnitY, 0.5f, 0.16f, Palette.Paper, 12)
        )
        .Build();

    /// <summary>
    /// The charge is 0.08 thinner all round than the glass, which keeps the two surfaces apart and
    /// the charge visible inside.
    /// </summary>
    private static readonly Mesh Glass = Tanks(0.5f);
    private static readonly Mesh Charge = Tanks(0.42f);

    /// <summary>A white cabinet that shows its fill on a gauge.</summary>
    public static EnergyModeCharger BuildForCarWash(int column)
    {
        var capacity = new Caption("", Caption.Small);
        // The same caption is shown on the gauge and later given to the charger as its energyText,
        // so the charger writes straight onto the sign.
        var gauge = new Gauge(146, 46, Palette.Buy.Lighter(0.1f)) { Children = { capacity } };
        var model = new Model(Cabinet, "Cabinet") { Children = { Sign(gauge) } };
        var charger = Build($"Car-wash charger {column}", column, model, capacity);
        charger.fillImage = gauge.Bar;
        return charger;
    }

    /// <summary>A battery whose two glass cells fill up.</summary>
    public static EnergyModeCharger BuildPlain(int column)
    {
        var capacity = new Caption("", Caption.Small);
        var charge = new Model(Charge, "Charge")
        {
            CastsShadow = false,
            Material = { Tint = Palette.Energy, Glow = 0.7f },
        };
        var model = new Model(Battery, "Battery")
        {
            Children =
            {
                new Model(Glass, "Glass")
                {
                    // Sinks the cells 0.02 into pedestals that are 0.4 high, so no gap shows.
                    // Their tops come to 0.38 + 1.5 = 1.88, inside the rings centred at 1.9.
                    LocalPosition = new(0, 0.38f, 0),
                    Material =
                    {
                        Tint = Palette.Foam.WithAlpha(0.35f),
                        Gloss = 1,
                        IsTransparent = true,
                    },
                    Children = { charge },
                },
                Sign(new FigureSign(capacity)),
            },
        };
        var charger = Build($"Plain charger {column}", column, model, capacity);
        charger.visualizeTransform = charge;
        return charger;
    }

    /// <summary>
    /// The inlet and the emitters hang from the root and not from the model, so the punch that
    /// scales the model leaves them in place.
    /// </summary>
    private static EnergyModeCharger Build(string name, int column, Model model, Label capacity)
    {
        // The band ends 0.55 to the +x side of this middle, within the body's half-width of 0.85,
        // so its end stays hidden.
        var root = EnergyPieces.Gate(name, new(X, 0, ColumnZ(column)));
        root.IsActive = false;
        root.AddChild(model).Add(new RiseIn(2));
        var coins = Emitter(root, BonusCoins());
        var charger = root.Add(
            new EnergyModeCharger
            {
                energyText = capacity,
                chargerTransform = root.AddChild(
                    new SceneObject("Inlet") { LocalPosition = new(0, EnergyPieces.Height, 0) }
                ),
                dollarNumber = new()
                {
                    Prefix = "+",
                    FontSize = 32,
                    Rise = 30,
                    Color = Palette.Energy,
                    OutlineColor = Palette.Ink,
                    PlateColor = Palette.Ink.WithAlpha(0.85f),
                },
                dollarNumberOffset = new(-1.4f, 0.5f, -3.5f),
                collectEnergyParticle = Emitter(root, Sparks()),
            }
        );
        // The coins and the punch answer a completed charge. The sparks are not subscribed here:
        // the charger holds them as collectEnergyParticle and plays them itself.
        charger.OnChargeComplete += coins.Play;
        charger.OnChargeComplete += () => model.PunchScale(new(0.12f), 0.3f, vibrato: 10, elasticity: 0.5f);
        return charger;
    }

    /// <summary>On the front edge of the lid, clear of the number that a piece brings.</summary>
    private static WorldCanvas Sign(UiElement plate) =>
        new() { LocalPosition = new(-0.7f, 1.4f, 0), Children = { plate } };

    /// <summary>
    /// Each emitter gets an object of its own at height 2, above the lid, whose top is at 1.44 +
    /// 0.15 = 1.59.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject charger, ParticleEmitter emitter) =>
        charger.AddChild(new SceneObject("Particles") { LocalPosition = new(0, 2, 0) }).Add(emitter);

    private static ParticleEmitter Sparks() =>
        new()
        {
            Sprite = Icons.Sparkle,
            Burst = 7,
            Spread = 80,
            Speed = (4, 7),
            Drag = 4,
            Lifetime = (0.35f, 0.55f),
            Size = (0.4f, 0.7f),
            EndSize = 0.3f,
            Colors = [Palette.Energy, Color.White],
        };

    /// <summary>
    /// Thrown straight up at 7 to 10 against a gravity of 18, a coin turns after about 0.39 to 0.56
    /// seconds. Even the shortest life of 0.75 therefore lets it start to fall before it vanishes.
    /// </summary>
    private static ParticleEmitter BonusCoins() =>
        new()
        {
            Sprite = Icons.Coin,
            Burst = 9,
            Spread = 35,
            Speed = (7, 10),
            Gravity = 18,
            Lifetime = (0.75f, 0.95f),
            Size = (0.6f, 0.8f),
            FadeFrom = 0.75f,
        };

    /// <summary>The band enters from +x.</summary>
    private static MeshBuilder Housing(Color lid) =>
        new MeshBuilder()
            .Box(new(0, 0.1f, 0), new(1.9f, 0.24f, 2.7f), Palette.Rock, 0.08f)
            .Box(new(0, 0.75f, 0), new(1.7f, 1.2f, 2.4f), Palette.Paper, 0.2f)
            .Box(new(-0.1f, 1.44f, 0), new(1.6f, 0.3f, 2.6f), lid, 0.14f);

    /// <summary>
    /// White, so that the material's tint alone gives the colour. The cells start at y = 0, so
    /// stretching the mesh in height keeps its foot where it is.
    /// </summary>
    private static Mesh Tanks(float radius) =>
        new MeshBuilder()
            .Mirrored(Axis.Z, side => side.Cylinder(new(0, 0, 1.75f), new(0, TankHeight, 1.75f), radius, Color.White))
            .Build();
}
