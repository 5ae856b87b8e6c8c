namespace Millrace.Content;

/// <summary>An icon followed by a text, such as a coin and a price, centred together whatever the text's length.</summary>
public sealed class IconText : UiElement
{
    private const float Gap = 0.2f;

    /// <summary>The usual advance of a character of our typeface, as a share of the font size.</summary>
    private const float CharacterWidth = 0.58f;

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
        var width = Math.Min(Label.Text.Length * Label.FontSize * CharacterWidth, _maxWidth - lead);
        Label.Size = new(width, 0);
        Size = new(lead + width, Icon.Size.Y);
    }
}
