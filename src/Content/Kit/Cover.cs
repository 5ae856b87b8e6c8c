namespace Millrace.Content;

/// <summary>
/// Marks a panel or popup that the player has in front of the game. The hands and notes of the tutorials and hints
/// are drawn under it, and one whose target it hides waits until it goes.
/// </summary>
/// <param name="isWholeScreen">It dims everything else, so it hides every target beneath it.</param>
public sealed class Cover(bool isWholeScreen = false) : Component
{
    private const float SmallestArea = 4;

    public static List<Cover> Shown => Run.State<List<Cover>>();

    /// <summary>Whether something drawn on a canvas of this order, and pointing at this part of the screen, is hidden.</summary>
    public static bool Hides(Rect target, int order)
    {
        foreach (var cover in Shown)
        {
            if (cover.IsOver(order) && cover.Area is { } area && area.Overlaps(target))
                return true;
        }
        return false;
    }

    /// <summary>Whether any cover stands over a canvas of this order.</summary>
    public static bool IsAnyOver(int order) => Shown.Exists(cover => cover.IsOver(order));

    private bool IsOver(int order) => Owner.FindInParents<Canvas>() is { } canvas && canvas.Order > order;

    /// <summary>The part of the screen that it hides, or null while it stands shrunk to nothing.</summary>
    public Rect? Area
    {
        get
        {
            // A popup that was closed but kept stands shrunk to nothing.
            var own = ((UiElement)Owner).ScreenRect;
            return own.Size.X * own.Size.Y < SmallestArea ? null
                : isWholeScreen ? Screen.Rect
                : own;
        }
    }

    protected override void WhenEnabled() => Shown.Add(this);

    protected override void WhenDisabled() => Shown.Remove(this);
}
