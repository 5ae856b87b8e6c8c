/*
 * Assembles the playable prop for each level from its WheelDesign, along with a sprite for use
 * outside the scene. For returns a factory, and each call of it runs Build, which makes the stand,
 * badge, spray and collider and then wires them into the merge components. AddTurbine adds the
 * wheel in its running and dry forms and the cable, and gives the turbine the objects it switches.
 * Levels count from 1, while the lists behind them count from 0.
 */
using System.Globalization;

namespace Millrace.Content;

/// <summary>The props of the merge chain. A prop's origin is its snap point, level with the water or the deck.</summary>
public static class PropTemplates
{
    public const string ChainName = "Wheels";

    /// <summary>With the pick radius on top, still short of the next cell's prop.</summary>
    private const float TouchRadius = 1.1f;

    /// <summary>Leaves water around a wheel, and keeps it within its berth on the jetty.</summary>
    private const float WheelScale = 0.87f;

    private static readonly Color DryTint = Color.Hex(0xC2C4CF);
    /// <summary>
    /// Made once, in the order of WheelDesign.All, so that SpriteOf can look a sprite up by level.
    /// </summary>
    private static readonly ModelSprite[] Sprites = [.. WheelDesign.All.Select(Portrait)];

    public static int Levels => WheelDesign.All.Count;

    public static Template<MergeableObject> For(int level) => () => Build(level);

    /// <summary>
    /// Valid levels run from 1 to Levels; anything else throws, as the array has no such index.
    /// </summary>
    public static Sprite SpriteOf(int level) => Sprites[level - 1];

    private static MergeableObject Build(int level)
    {
        var design = WheelDesign.All[level - 1];
        // The one string is both the text on the badge and the index in the merge set, and the
        // invariant culture keeps it the same on every machine.
        var index = level.ToString(CultureInfo.InvariantCulture);
        var badge = new LevelBadge(index, design.Color) { LocalPosition = WheelStands.Reel };
        var spray = PropEffects.Spray(design);
        // Two nested objects give two independent switches: the holder goes to the list closed on
        // a move, the spray to the list for turning. The spray shows only while both are active.
        var sprayHolder = new SceneObject("At rest") { Children = { spray } };

        // The turn and scale sit on the stand, so the rotor beneath it inherits them, while the
        // badge, cable and collider on the root stay straight and full size.
        var stand = new Model(design.Stand, "Stand") { LocalAngles = WheelStands.Turn, LocalScale = new(WheelScale) };
        var root = new SceneObject($"Prop {index}")
        {
            Layer = Layers.Prop,
            Components = { new SphereCollider(TouchRadius) { Centre = WheelStands.Hub * 0.6f } },
            Children = { stand, badge, sprayHolder },
        };
        // Made first because the follower and the mergeable object must share this same detector.
        var detector = root.Add(new MergeTouchDetector());
        return root.Add(
            new MergeableObject
            {
                mergeSetName = ChainName,
                mergeSetIndex = index,
                turbine = AddTurbine(root, stand, level, design),
                mergeTouchDetector = detector,
                mergeFollower = root.Add(
                    new MergeFollower { touchDetector = detector, mergeFollowBounds = Run.State<Assets>().Bounds }
                ),
                tierText = badge.Number,
                closeObjectOnTheMoveList = [sprayHolder],
                turnParticleList = [spray],
            }
        );
    }

    private static Turbine AddTurbine(SceneObject root, SceneObject stand, int level, WheelDesign design)
    {
        var lively = Wheel(design);
        // Shares the rotor mesh with the lively wheel but takes a grey tint and no gloss or glow.
        // It starts hidden, and its thirst sign is a child so that both show together.
        var dry = new Model(design.Rotor, "Dry wheel")
        {
            IsActive = false,
            Material = new() { Tint = DryTint },
            Children = { PropEffects.ThirstSign() },
        };
        // Hangs from the root, not the stand, so that it runs straight along x into the
        // neighbouring cell instead of following the stand's turn.
        var cable = root.AddChild(new PropCable());
        return root.Add(
            new Turbine
            {
                turbineLevel = level,
                relevantCostList = Economy.Current.PropIncome,
                turbineRotationTransform = stand.AddChild(
                    new SceneObject("Rotor") { LocalPosition = WheelStands.Hub, Children = { lively, dry } }
                ),
                defaultRotationValue = WheelStands.Turn,
                activatedObj = lively,
                disabledObj = dry,
                cableMeshRenderer = cable.Wire,
                energyParentGameObject = cable.WhenUnrolled,
                energyGameObject = cable.Current,
                greenEnergy = cable.Green,
                yellowEnergy = cable.Yellow,
                dollarNumber = Run.State<Assets>().Earnings,
                dollarParticleOffset = new(0, 0.3f, 0),
            }
        );
    }

    /// <summary>
    /// Used by both the prop and its portrait, so a change of finish reaches the sprite as well.
    /// </summary>
    private static Model Wheel(WheelDesign design) =>
        new(design.Rotor, design.Name)
        {
            Material = new() { Gloss = design.Gloss, Glow = design.Glow },
        };

    /// <summary>
    /// The rotor is placed at the hub as in the prop, but the stand keeps its own scale and angle
    /// here.
    /// </summary>
    private static ModelSprite Portrait(WheelDesign design) =>
        new(() =>
            new Model(design.Stand)
            {
                Children =
                {
                    new SceneObject { LocalPosition = WheelStands.Hub, Children = { Wheel(design) } },
                },
            }
        );

    /// <summary>
    /// Holds what props have in common; Build and AddTurbine both fetch it through Run.State
    /// instead of making their own.
    /// </summary>
    private sealed class Assets
    {
        /// <summary>
        /// Lets a dragged prop go one unit past the centres of the first and last cells of a row.
        /// </summary>
        public MergeFollowBounds Bounds { get; } =
            new()
            {
                xBound = new(Layout.CellX(0) - 1, Layout.CellX(Layout.CellsPerRow - 1) + 1),
                zBound = new(Layout.JettyZ - 1, Layout.BasinEndZ - 0.5f),
            };

        public FloatingNumber Earnings { get; } =
            new()
            {
                Prefix = "$",
                Color = Palette.Energy,
                OutlineColor = Palette.Ink,
                FontSize = 42,
                Rise = 60,
            };
    }
}
