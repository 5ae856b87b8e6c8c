namespace Millrace.Content;

/// <summary>A figure on a capsule, which is as wide as its text and hidden without one.</summary>
public sealed class FigureSign : Pill
{
    private readonly Label _figure;

    public FigureSign(Label figure)
        : base(0, 0) => _figure = AddChild(figure);

    /// <summary>A longer figure shrinks to fit.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    protected override void Arrange()
    {
        var padding = 0.7f * _figure.FontSize;
        var width = Math.Min(TextMeasure.WidthOf(_figure.Text) * _figure.FontSize + padding, MaxWidth);
        IsVisible = _figure.Text.Length > 0;
        Size = new(width, 1.45f * _figure.FontSize);
        _figure.Size = new(width - padding, 0);
    }
}
