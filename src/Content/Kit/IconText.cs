namespace Millrace.Content;

/// <summary>An icon followed by a text, such as a coin and a price, centred together whatever the text's length.</summary>
public sealed class IconText : UiElement
{
    private const float Gap = 0.2f;

    private readonly float _maxWidth;

    public IconText(Sprite icon, string text, float fontSize, float maxWidth = float.MaxValue)
        : base(nameof(IconText))
    {
        _maxWidth = maxWidth;
        Icon = AddChild(new Picture(icon, fontSize * 1.15f) { Anchor = Anchors.Left });
        Label = AddChild(new Caption(text, fontSize) { Anchor = Anchors.Right });
        Arrange();
    }

    public Image Icon { get; }
    public Label Label { get; }

    protected override void Arrange()
    {
        var lead = Icon.IsActive ? Icon.Size.X + Label.FontSize * Gap : 0;
        var width = Math.Min(TextMeasure.WidthOf(Label.Text) * Label.FontSize, _maxWidth - lead);
        Label.Size = new(width, 0);
        Size = new(lead + width, Icon.Size.Y);
    }
}
