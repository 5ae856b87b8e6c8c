namespace Millrace.Engine;

/// <summary>A UI element that is drawn.</summary>
public abstract class Graphic(string name) : UiElement(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When false it is neither drawn nor hit, though its children are.</summary>
    public bool IsVisible { get; set; } = true;
}
