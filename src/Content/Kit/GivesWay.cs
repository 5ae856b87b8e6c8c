namespace Millrace.Content;

/// <summary>
/// Fades its element out, and lets presses through it, while it meets a <see cref="Foreground"/>. So no sign is
/// drawn over a gift or takes the press meant for it, and none peeps out from under a note.
/// </summary>
public sealed class GivesWay : Component
{
    private const float FadeTime = 0.12f;

    /// <summary>The screen below the HUD's top row.</summary>
    private static readonly Rect OpenView = new(Vector2.Zero, new(Screen.Width, Screen.Height - 130));

    private CanvasGroup _group = null!;

    /// <summary>It stays for a foreground of a lower rank.</summary>
    public int Rank { get; init; }

    /// <summary>Also fades while the edge of the screen or the top of the HUD would cut it.</summary>
    public bool ShowsOnlyWhole { get; init; }

    protected override void WhenCreated() => _group = Owner.Add(new CanvasGroup());

    protected override void LateFrame()
    {
        _group.TakesPointer = !IsInTheWay();
        _group.Alpha = Maths.MoveTowards(_group.Alpha, _group.TakesPointer ? 1 : 0, Time.FrameLength / FadeTime);
    }

    private bool IsInTheWay()
    {
        var fronts = Foreground.Shown;
        if (fronts.Count == 0 && !ShowsOnlyWhole)
            return false;

        var own = ((UiElement)Owner).ScreenRect;
        foreach (var front in fronts)
        {
            if (front.Rank >= Rank && front.Covers(own))
                return true;
        }
        return ShowsOnlyWhole && !(OpenView.Contains(own.Min) && OpenView.Contains(own.Max));
    }
}
