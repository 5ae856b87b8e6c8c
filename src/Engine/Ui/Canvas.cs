namespace Millrace.Engine;

/// <summary>The root of a tree of UI that covers the screen, wherever in the scene it hangs.</summary>
public class Canvas : UiElement
{
    public Canvas(string name = "Canvas")
        : base(name)
    {
        Size = Screen.Size;
        Add(new CanvasRoot());
    }

    /// <summary>Higher orders are drawn over lower ones and take the pointer first; among equals, the later shown.</summary>
    public int Order { get; set; }

    /// <summary>A dialog: what it covers is out of reach even for taps that otherwise go through UI.</summary>
    public bool IsModal { get; init; }

    internal virtual float Depth => 0;

    internal override Matrix3x2 ToScreen => ToParent(Vector2.Zero) * Matrix3x2.CreateTranslation(Screen.Centre);
}

internal sealed class CanvasRoot : Component
{
    protected internal override void WhenEnabled() => Running<CanvasRoot>.Add(this);

    protected internal override void WhenDisabled() => Running<CanvasRoot>.Remove(this);
}
