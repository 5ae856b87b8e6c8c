namespace Millrace.Engine;

/// <summary>The look of a text that pops up in the world, rises and fades.</summary>
public sealed class FloatingNumber : DataAsset
{
    public string Prefix { get; init; } = "";
    public float FontSize { get; init; } = 46;
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Black;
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
            LocalScale = new(0.3f),
        };
        var canvas = new WorldCanvas(nameof(FloatingNumber))
        {
            LocalPosition = position,
            Order = WorldCanvas.DefaultOrder + 1,
            Children = { label },
        };
        Scene.Add(canvas);

        new Sequence()
            .Then(label.MoveLocalTo(Axis.Y, Rise, Lifetime))
            .With(label.ScaleTo(1, Lifetime * 0.2f).Eased(Ease.OutBack))
            .At(Lifetime * 0.7f, label.FadeTo(0, Lifetime * 0.3f))
            .OnComplete(canvas.Destroy);
        return label;
    }
}
