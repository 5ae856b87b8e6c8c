namespace Millrace.Engine;

/// <summary>A window onto a longer <see cref="Content"/>, moved by dragging or with the wheel.</summary>
public sealed class ScrollView : UiElement
{
    private readonly Axis _direction;
    private float _distance;

    public ScrollView(Axis direction, UiElement content)
        : base("ScrollView")
    {
        _direction = direction;
        Content = AddChild(content);
        Content.Anchor = direction == Axis.X ? Anchors.Left : Anchors.Top;
        ClipsChildren = BlocksPointer = true;
    }

    public UiElement Content { get; }

    /// <summary>How far it is scrolled, from 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? _distance / Range : 0;
        set => ScrollTo(value * Range);
    }

    private float Range => Math.Max((Content.ActualSize - ActualSize)[(int)_direction], 0);

    /// <summary>The way the content moves as the view advances.</summary>
    private Vector2 Travel => _direction == Axis.X ? -Vector2.UnitX : Vector2.UnitY;

    internal void Drag(Vector2 delta) => ScrollBy(Vector2.Dot(delta, Travel));

    internal void ScrollBy(float pixels) => ScrollTo(_distance + pixels);

    private void ScrollTo(float distance)
    {
        _distance = Math.Clamp(distance, 0, Range);
        Content.Offset = Travel * _distance;
    }
}
