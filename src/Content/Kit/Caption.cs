namespace Millrace.Content;

/// <summary>White text with a dark edge, which reads on anything. For dark text on paper use a plain label.</summary>
public sealed class Caption : Label
{
    /// <summary>The smallest size that still reads in a 540 × 960 window.</summary>
    public const float Small = 28;
    public const float Normal = 38;
    public const float Large = 50;
    public const float Title = 66;

    public Caption(string text = "", float fontSize = Normal)
        : base(text)
    {
        FontSize = fontSize;
        OutlineWidth = fontSize / 14;
        OutlineColor = Palette.Ink.WithAlpha(0.55f);
    }
}
