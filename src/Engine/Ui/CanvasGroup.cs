namespace Millrace.Engine;

/// <summary>Fades its element with everything under it, and can let the pointer through all of them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => ((UiElement)Owner).Opacity;
        set => ((UiElement)Owner).Opacity = value;
    }

    public bool TakesPointer { get; set; } = true;
}
