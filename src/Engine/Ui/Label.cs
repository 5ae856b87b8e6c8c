namespace Millrace.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Text, centred vertically. It shrinks to fit its rectangle, except along a side of size zero.</summary>
public class Label(string text = "") : Graphic("Label")
{
    public string Text { get; set; } = text;

    /// <summary>The size of the em square in pixels; capitals are about 0.7 of it.</summary>
    public float FontSize { get; set; } = 40;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Breaks lines at spaces before it shrinks. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>In pixels; up to about a sixth of the font size.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
}
