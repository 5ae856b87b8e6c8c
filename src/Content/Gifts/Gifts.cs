/*
 * Assembles gift boxes and the wall that ends their flight. AddTo enables contacts, places the
 * wall and registers the controller's factory; the controller in turn holds Box as its blueprint.
 * Box builds the model, its collider, its two animation clips and the GiftBox component, which
 * receives the burst effects as factories too. Heights, tap radius and opening time are shared
 * constants, so that the parts agree.
 */
namespace Millrace.Content;

/// <summary>Gift boxes that rise from the river, drift up the board under balloons and burst into confetti.</summary>
public static class Gifts
{
    /// <summary>
    /// Names the opening clip and is also what GiftBox is told to play, so both stay in step.
    /// </summary>
    private const string OpenState = "Open";
    /// <summary>
    /// Seconds, used both as the clip's length and as the duration given to GiftBox. The keys in
    /// Opening are written as absolute times up to 2, so a change here means moving them too.
    /// </summary>
    private const float OpeningTime = 2;

    /// <summary>Tight, so that a press meant for a prop beside the box doesn't open it.</summary>
    private const float TapRadius = 0.25f;
    /// <summary>
    /// Shared by the spawn point and the wall, so boxes travel level with the wall's centre.
    /// </summary>
    private const float FlightHeight = 3.2f;

    /// <summary>Stops a box over the last row, before its balloons rise behind the HUD.</summary>
    private const float WallZ = Layout.BasinEndZ - 1.2f;

    /// <summary>What a tap can hit: the box and its balloons.</summary>
    private static readonly Bounds Reach = new(new(-0.9f, -0.6f, -0.9f), new(0.9f, 4.4f, 0.9f));

    /// <summary>
    /// The wall is built at once, while Controller is passed as a method for the container to call.
    /// </summary>
    public static void AddTo(SceneAssembly scene)
    {
        Physics.EnableContacts(Layers.Gift, Layers.GiftWall);
        scene.Add(Wall());
        scene.Container.initializeSecondaryManagers.Add(Controller);
    }

    /// <summary>
    /// Boxes start from the first column's centre, and xPer is the width of one cell, the step from
    /// column to column.
    /// </summary>
    private static GiftBoxController Controller() =>
        new()
        {
            sphereCastRadius = TapRadius,
            touchableLayer = LayerMask.Of(Layers.Gift),
            giftBoxBlueprint = Box,
            spawnOffset = new(Layout.CellX(0), FlightHeight, Layout.JettyZ - 2.6f),
            xPer = Layout.CellSize,
        };

    /// <summary>
    /// Twice as wide as the basin and 20 high, so a box can't pass beside or over it. It is 2 deep,
    /// so its near face lies 1 before WallZ.
    /// </summary>
    private static SceneObject Wall() =>
        new("Gift wall")
        {
            Layer = Layers.GiftWall,
            LocalPosition = new(0, FlightHeight, WallZ),
            Components = { new BoxCollider(new(4 * Layout.BasinHalfWidth, 20, 2)), new GiftWall() },
        };

    /// <summary>
    /// Each motion has its own object: the root travels, Bob is handed over as blobRoot, Body sways
    /// and the box turns within it. Merging two of them would make their movements overwrite each
    /// other. The lid is a child of the box, so it follows the rattle and the scaling until its own
    /// tracks lift it.
    /// </summary>
    private static GiftBox Box()
    {
        var lid = new Model(GiftModels.Lid, "Lid") { LocalPosition = new(0, GiftModels.LidY, 0) };
        var box = new Model(GiftModels.Box, "Box") { LocalAngles = new(0, 30, 0), Children = { lid } };
        var balloons = new Model(GiftModels.Balloons, "Balloons")
        {
            LocalPosition = new(0, 0.9f, 0),
            Material = { Gloss = 0.7f },
        };
        var body = new SceneObject("Body") { Children = { box, balloons, Glitter() } };
        var bob = new SceneObject("Bob") { Children = { body } };
        var root = new SceneObject("Gift box")
        {
            Layer = Layers.Gift,
            Children = { bob },
            Components =
            {
                new BoxCollider(Reach.Size) { Centre = Reach.Centre },
                new Animator { IsRealTime = true, Clips = { Floating(body, box), Opening(box, lid, balloons) } },
            },
        };
        // The area is worked out anew on each call, so it follows the moving box. It is widened by
        // the tap radius on every side, hence twice the radius: a width of 1.8 becomes 2.3.
        root.Add(
            new Foreground(() => Aims.Of(root.ToWorld(Reach.Centre), Reach.Size + new Vector3(2 * TapRadius)))
            {
                Rank = 1,
            }
        );
        return root.Add(
            new GiftBox
            {
                meshRoot = body,
                blobRoot = bob,
                moveSpeed = 1.5f,
                mergeDataSet = MergeChains.Current.DataSet,
                confettiParticleList = [Confetti, Flash, Shockwave],
                particleDuration = 0.6f,
                giftOffer = Popups.Current.Gift,
                giftOffer2 = Popups.Current.BonusGift,
                openBoxAnimationName = OpenState,
                openAnimationDuration = OpeningTime,
            }
        );
    }

    /// <summary>
    /// First and last keys are equal, so the loop closes without a jump. The box's turn starts from
    /// 30 degrees, the angle that Box gives it.
    /// </summary>
    private static AnimationClip Floating(SceneObject body, SceneObject box) =>
        new("Float", 4)
        {
            Loops = true,
            Tracks =
            {
                Track.Angles(body, (0, new(0, 0, -5)), (2, new(0, 0, 5)), (4, new(0, 0, -5))),
                Track.Angles(box, (0, new(0, 30, 0)), (2, new(0, 55, 0)), (4, new(0, 30, 0))),
            },
        };

    /// <summary>The balloons slip away, the box rattles harder and harder, crouches, and throws off its lid.</summary>
    private static AnimationClip Opening(SceneObject box, SceneObject lid, SceneObject balloons)
    {
        // Thirteen keys 0.12 seconds apart, ending at 1.44. The tilt changes sign each time and
        // grows by 1.5 degrees: 5, -6.5, 8, up to -21.5 at the eleventh jolt, and the last key is
        // 0 so that the box stands straight for its crouch.
        const int jolts = 12;
        var rattle = Enumerable
            .Range(0, jolts + 1)
            .Select(i => (0.12f * i, new Vector3(0, 35, i == jolts ? 0 : (5 + 1.5f * i) * (i % 2 == 0 ? 1 : -1))));
        // The resting places are read from the models, so the tracks move relative to them and
        // still fit if Box places the parts elsewhere.
        var (shut, tied) = (lid.LocalPosition, balloons.LocalPosition);
        // The order tells the story: the balloons have shrunk to nothing by 1.4, the box is
        // squashed at 1.65, the lid leaves at 1.68 and the second sound follows at 1.7.
        return new(OpenState, OpeningTime)
        {
            Events = { (0, PlayFx.OfferClick), (1.7f, PlayFx.Purchase) },
            Tracks =
            {
                Track.Position(balloons, (0, tied), (1.4f, tied + new Vector3(0.6f, 7, 0))).Eased(Ease.InQuad),
                Track.Size(balloons, (0.9f, 1), (1.4f, 0)),
                Track.Angles(box, [.. rattle]),
                Track.Scale(
                    box,
                    (0, Vector3.One),
                    (1.4f, new(1.3f)),
                    (1.65f, new(1.55f, 0.95f, 1.55f)),
                    (1.8f, new(1.25f, 1.6f, 1.25f)),
                    (2, new(1.45f))
                ),
                Track.Position(lid, (1.68f, shut), (2, shut + new Vector3(0.3f, 1.7f, 0))).Eased(Ease.OutCubic),
                Track.Angles(lid, (1.68f, Vector3.Zero), (2, new(25, 70, -30))),
            },
        };
    }

    /// <summary>
    /// Emits steadily instead of in a burst and never destroys itself, as it belongs to the body
    /// and lasts as long as the box.
    /// </summary>
    private static SceneObject Glitter() =>
        new ParticleEmitter
        {
            Sprite = Icons.Sparkle,
            PlaysWhenEnabled = true,
            Rate = 4,
            Extents = new(1.1f, 0.7f, 1.1f),
            Speed = 0.4f,
            Lifetime = 0.8f,
            Size = new(0.4f, 0.7f),
            EndSize = 0.2f,
            StartColor = Palette.Paper,
        }.AsObject();

    /// <summary>
    /// Like the other two burst effects, it starts as soon as it is enabled and removes itself when
    /// done, so whoever creates it has nothing to stop or clean up.
    /// </summary>
    private static ParticleEmitter Confetti() =>
        new()
        {
            Sprite = Icons.Square,
            PlaysWhenEnabled = true,
            DestroysWhenDone = true,
            Burst = 90,
            Spread = 100,
            Speed = new(10, 36),
            Drag = 4.5f,
            Gravity = 9,
            Lifetime = new(1.3f, 2),
            Size = new(0.35f, 0.65f),
            Spin = new(-420, 420),
            Colors = [Palette.Energy, Palette.Alert, Palette.Ad, Palette.FullLine, Palette.Accent, Color.White],
        };

    /// <summary>
    /// One motionless ring that only grows and fades, over in 0.35 seconds while the confetti is
    /// still flying.
    /// </summary>
    private static ParticleEmitter Shockwave() =>
        new()
        {
            Sprite = Icons.Ring,
            PlaysWhenEnabled = true,
            DestroysWhenDone = true,
            Burst = 1,
            Speed = 0,
            Lifetime = 0.35f,
            Size = 2,
            EndSize = 4.5f,
            FadeFrom = 0.1f,
            StartColor = Palette.Energy.Lighter(0.5f),
        };

    /// <summary>
    /// Fewer, larger stars without gravity, so drag alone slows them and they don't fall as the
    /// confetti does.
    /// </summary>
    private static ParticleEmitter Flash() =>
        new()
        {
            Sprite = Icons.Star,
            PlaysWhenEnabled = true,
            DestroysWhenDone = true,
            Burst = 12,
            Spread = 110,
            Speed = new(14, 24),
            Drag = 4.5f,
            Lifetime = 0.9f,
            Size = new(0.8f, 1.3f),
            EndSize = 0.3f,
            Spin = new(-200, 200),
            StartColor = Palette.Gold,
        };
}
