/*
 * Makes the table that gives each pin level its multiplier, its picture and a factory for its
 * gate. Each call of the factory builds a new gate with an energy field, a sign and an upgrade
 * arrow, and puts an Animator and a HintFader on their common root. The clips scale the gate and
 * change the field's alpha. The fader drives only the arrow, and learns of a hint by watching
 * which state the Animator is in.
 */
using static TolvikGame.InGame.MultiplierPinSystem.MultiplierPinModelContainer;

namespace Millrace.Content;

/// <summary>The table of pin levels, each with its animated gate.</summary>
public static class PinLevels
{
    /// <summary>
    /// Growth is linear: level 1 gives 1 + 0.25 = 1.25 and level 8 gives 3.
    /// </summary>
    private const float MultiplierStep = 0.25f;
    private const string Idle = "Idle";

    private static readonly Sprite[] Sprites =
    [
        .. Enumerable
            .Range(1, PinModels.Levels)
            .Select(level => new ModelSprite(() => PinModels.Build(level)) { ViewAngles = new(18, -22, 0) }),
    ];

    public static MultiplierPinDataRoot Build()
    {
        var table = new MultiplierPinDataRoot();
        // The blueprint captures level. A foreach has a new variable in each pass, so each entry
        // keeps its own number; a shared loop counter would leave them all with its final value.
        foreach (var level in Enumerable.Range(1, PinModels.Levels))
        {
            table._multiplierPinDataDict[level] = new()
            {
                level = level,
                multiplier = 1 + MultiplierStep * level,
                sprite = Sprites[level - 1],
                blueprint = () => BuildGate(level),
            };
        }
        return table;
    }

    private static MultiplierPinModelContainer BuildGate(int level)
    {
        var color = PinModels.ColorOf(level);
        var multiplier = new Caption("", 32);
        var field = EnergyField.Build(PinModels.PostX, PinModels.BeamY, color.Lighter(0.45f));
        var arrow = new Image("Upgrade hint")
        {
            Size = new(52),
            Anchor = Anchors.Top,
            Pivot = Anchors.Bottom,
            Color = Palette.Buy,
            CornerRadius = Image.Round,
            BorderWidth = 4,
            Opacity = 0,
            Children = { new Picture(Icons.ArrowUp, 34) },
        };
        var sign = new FigureSign(multiplier)
        {
            Pivot = Anchors.Left,
            Color = color.Darker(0.35f),
            Components = { new GivesWay { ShowsOnlyWhole = true } },
            Children = { arrow },
        };
        var gate = PinModels.Build(level);
        gate.Children.Add([field, new WorldCanvas { LocalPosition = PinModels.SignPoint, Children = { sign } }]);

        var root = new SceneObject($"Pin level {level}") { Children = { gate } };
        // The fader sits on the root and not on the arrow, because it switches the arrow off and
        // must keep running to switch it on again.
        root.Add(new HintFader(arrow));
        return root.Add(
            new MultiplierPinModelContainer { myAnimator = root.Add(Animate(gate, field)), multiplierText = multiplier }
        );
    }

    /// <summary>Any state may cut another short, so each drives the same two properties.</summary>
    private static Animator Animate(SceneObject gate, Model field)
    {
        var (one, squat, tall) = (Vector3.One, new Vector3(1.1f, 0.88f, 1.1f), new Vector3(0.94f, 1.16f, 0.94f));
        // The last key sets the clip's length, so keys must be given in order of time. Each clip
        // ends at scale one and alpha 0.55, the values that Idle holds, so the return to Idle
        // shows no jump. Idle has no Next and simply stays.
        AnimationClip Clip(string name, float flash, params (float Time, Vector3 Scale)[] keys) =>
            new(name, keys[^1].Time)
            {
                Next = name == Idle ? null : Idle,
                Tracks =
                {
                    Track.Scale(gate, keys),
                    Track.Value(
                        () => field.Material.Tint.A,
                        alpha => field.Material.Tint = field.Material.Tint.WithAlpha(alpha),
                        (0, flash),
                        (keys[^1].Time, 0.55f)
                    ),
                },
            };

        return new()
        {
            Clips =
            {
                Clip(Idle, 0.55f, (0, one)),
                Clip(OpenState, 1, (0, new(0.5f, 0.05f, 0.5f)), (0.22f, tall), (0.36f, squat), (0.5f, one)),
                Clip(MultiplyState, 1, (0, one), (0.08f, new(1.12f, 1.06f, 1.12f)), (0.3f, one)),
                Clip(
                    ReadyToPurchaseTrigger,
                    1,
                    (0, one),
                    (0.14f, squat),
                    (0.3f, tall),
                    (0.46f, squat),
                    (0.62f, tall),
                    (0.8f, one)
                ),
            },
            Triggers = { [ReadyToPurchaseTrigger] = ReadyToPurchaseTrigger },
        };
    }

    /// <summary>Bobs an arrow over the sign for a while after each purchase hint, however many pieces pass meanwhile.</summary>
    private sealed class HintFader(UiElement arrow) : Component
    {
        private const float ShowTime = 2.2f;

        private float _timeLeft;

        protected override void EveryFrame()
        {
            // Looked up each frame, as the Animator joins the root after this component. Without
            // one the state is null, which counts as no hint.
            var isHinting = Owner.Find<Animator>()?.CurrentState == ReadyToPurchaseTrigger;
            _timeLeft = isHinting ? ShowTime : Math.Max(_timeLeft - Time.Delta, 0);
            arrow.IsActive = _timeLeft > 0;
            // Opacity is full until the last quarter of a second and then fades: 0.1 seconds left
            // gives 0.4. A hint clip that runs its full 0.8 seconds shows the arrow for about 3
            // seconds in all.
            arrow.Opacity = Maths.Clamp01(_timeLeft * 4);
            arrow.Offset = new(0, 2 + 12 * MathF.Abs(MathF.Sin((float)Time.Now * 6)));
        }
    }
}
