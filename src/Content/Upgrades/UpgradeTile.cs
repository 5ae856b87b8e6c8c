/*
 * Lays out one upgrade's tile and connects it to an UpgradeButton, which receives the data and the
 * labels to fill. The constructor makes the medal and the key first; the text labels are created
 * inside the UpgradeButton initializer by Heading, Row and Effect, each of which also adds its
 * label to the tile. Celebrate is the tile's own behaviour and runs from the key's click.
 */
namespace Millrace.Content;

/// <summary>One upgrade on the panel: what it is, what it does now and next, and the key that buys it.</summary>
internal sealed class UpgradeTile : Image
{
    private const float Width = 318;
    private const float Inner = Width - 24;

    private readonly Image _medal;
    private Tween? _pop;

    /// <summary>
    /// Effects are shown in one of two ways: through effectPerLevel, or from effectCurve when one
    /// is given. The presence of the curve alone sets the switch, and effectPerLevel then keeps its
    /// default of 1.
    /// </summary>
    public UpgradeTile(UpgradeData upgrade, Color color, float effectPerLevel = 1, NewCostList? effectCurve = null)
        : base(upgrade.UpgradeName)
    {
        (Size, CornerRadius) = (new(Width, 456), 36);
        (Color, BorderColor, BorderWidth) = (color.Lighter(0.84f), color.Lighter(0.55f), 4);

        var icon = new Picture(null, 72);
        _medal = new Pill(104, 104)
        {
            Anchor = Anchors.TopLeft,
            Offset = new(16, -18),
            Color = color,
            BorderWidth = 5,
            Children = { icon },
        };
        var price = new IconText(Icons.Coin, "", 44, Inner - 30);
        var key = new ToyButton(UpgradePanel.KeyName(upgrade.UpgradeName), Palette.Buy, Inner, 112)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, 14),
            Content = { price },
            OnClick = { Celebrate },
        };
        Children.Add([_medal, key]);

        // The rows are fitted by hand: the Next row ends 268 + 46 = 314 below the top, and the
        // key's upper edge is at 456 - 126 = 330, so 16 remain between them.
        Add(
            new UpgradeButton
            {
                upgradeData = upgrade,
                upgradeButton = key,
                iconImage = icon,
                upgradeCostText = price.Label,
                titleText = Heading(-26, 38, Palette.Ink),
                upgradeLevelText = Heading(-72, 32, color.Darker(0.25f)),
                descriptionText = Row(-134, 76, 30, Palette.Disabled.Darker(0.25f)),
                currentEffectText = Effect("Now", -222, Palette.Ink),
                nextEffectText = Effect("Next", -268, Palette.Buy.Darker(0.15f)),
                currentEffectMultiplier = effectPerLevel,
                useEffectListForEffectValues = effectCurve is not null,
                effectCostList = effectCurve,
            }
        );
    }

    /// <summary>
    /// Starts at 130 because the medal covers 16 to 120.
    /// </summary>
    private Label Heading(float y, float fontSize, Color color) =>
        AddChild(
            new Label
            {
                Anchor = Anchors.TopLeft,
                Offset = new(130, y),
                Size = new(Width - 152, 46),
                Align = TextAlign.Left,
                FontSize = fontSize,
                Color = color,
            }
        );

    private Label Row(float y, float height, float fontSize, Color color, TextAlign align = TextAlign.Centre) =>
        AddChild(
            new Label
            {
                Anchor = Anchors.Top,
                Offset = new(0, y),
                Size = new(Inner - 28, height),
                Align = align,
                Wraps = true,
                FontSize = fontSize,
                Color = color,
            }
        );

    /// <summary>
    /// Two labels share one rectangle, the fixed word on the left and the figure on the right. Only
    /// the figure's label is returned, as the word does not change.
    /// </summary>
    private Label Effect(string when, float y, Color color)
    {
        Row(y, 46, Caption.Small, Palette.Disabled, TextAlign.Left).Text = when;
        return Row(y, 46, 36, color, TextAlign.Right);
    }

    private void Celebrate()
    {
        // Ends a punch that is still running, so the medal is back at its normal size before the
        // next one starts; quick clicks would otherwise build on a swollen scale.
        _pop?.Complete();
        _pop = _medal.PunchScale(new(0.25f), 0.35f, vibrato: 8, elasticity: 0.4f);
    }
}
