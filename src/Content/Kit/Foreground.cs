namespace Millrace.Content;

/// <summary>Claims a part of the screen while it is shown. Whatever <see cref="GivesWay"/> keeps out of it.</summary>
/// <param name="area">By default, the rectangle of its own element.</param>
public sealed class Foreground(Aim? area = null) : Component
{
    private Rect? _area;
    private long _measuredIn = -1;

    public static List<Foreground> Shown => Run.State<List<Foreground>>();

    /// <summary>0 for a note; higher for what the player is to press.</summary>
    public int Rank { get; init; }

    public bool Covers(Rect other)
    {
        if (_measuredIn != Time.Frame)
            (_area, _measuredIn) = (area is null ? Aims.Of((UiElement)Owner) : area(), Time.Frame);
        return _area is { } own
            && own.Min.X < other.Max.X
            && other.Min.X < own.Max.X
            && own.Min.Y < other.Max.Y
            && other.Min.Y < own.Max.Y;
    }

    protected override void WhenEnabled() => Shown.Add(this);

    protected override void WhenDisabled() => Shown.Remove(this);
}
