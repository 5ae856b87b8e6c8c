namespace Millrace.Engine;

/// <summary>The look of a text that pops up in the world, rises and fades.</summary>
public sealed class FloatingNumber : DataAsset
{
    public string Prefix { get; init; } = "";
    public float FontSize { get; init; } = 46;
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>A capsule behind the text, for a busy ground.</summary>
    public Color? PlateColor { get; init; }
    public float Lifetime { get; init; } = 1.2f;

    /// <summary>How far it rises, in pixels.</summary>
    public float Rise { get; init; } = 110;

    public Label Spawn(Vector3 position, string suffix = "")
    {
        var label = new Label(Prefix + suffix)
        {
            FontSize = FontSize,
            Color = Color,
            OutlineColor = OutlineColor,
            OutlineWidth = FontSize / 8,
        };
        var plate = new Plate
        {
            Size = new Vector2(TextMeasure.WidthOf(label.Text) + 0.7f, 1.4f) * FontSize,
            Color = PlateColor ?? Color.Clear,
            IsVisible = PlateColor is not null,
            CornerRadius = Image.Round,
            LocalScale = new(0.3f),
            Children = { label },
        };
        var canvas = new WorldCanvas(nameof(FloatingNumber))
        {
            LocalPosition = position,
            Order = WorldCanvas.DefaultOrder + 1,
            Children = { plate },
        };
        Scene.Add(canvas);

        new Sequence()
            .Then(plate.MoveLocalTo(Axis.Y, Rise, Lifetime))
            .With(plate.ScaleTo(1, Lifetime * 0.2f).Eased(Ease.OutBack))
            .At(Lifetime * 0.7f, plate.FadeTo(0, Lifetime * 0.3f))
            .OnComplete(canvas.Destroy);
        return label;
    }

    /// <summary>
    /// Never cut by a side of the screen, nor pressed against it: it keeps the buttons' margin by moving in a little, or
    /// else moves all the way out.
    /// </summary>
    private sealed class Plate() : Image(nameof(Plate))
    {
        private const float Margin = 24;
        private const float Leeway = 44;

        protected internal override void Arrange()
        {
            var toScreen = ((UiElement)Parent!).ToScreen;
            var (spot, scale) = (toScreen.Translation.X, toScreen.M11);
            if (scale == 0)
                return;

            // As drawn, so that the pop past its full size keeps the margin too.
            var reach = Math.Min(Size.X * ToScreen.M11 / 2 + Margin, Screen.Centre.X);
            var shift = Math.Clamp(spot, reach, Screen.Width - reach) - spot;
            if (Math.Abs(shift) > Leeway)
                shift = -2 * reach * Math.Sign(shift);
            Offset = Offset with { X = shift / scale };
        }
    }
}
