namespace Millrace.Content;

/// <summary>The tap boost's bar, with the income per second written over it.</summary>
internal sealed class BoostBar : UiElement
{
    // The x-scales of an empty and of a full fill. The fill comes to rest 0.1 above empty, which has to be
    // within 2% of the span for the bar to count as calm again.
    public const float EmptyScale = 3;
    public const float FullScale = 8.2f;

    private const float Width = 340;
    private const float Height = 54;
    private const float TrackWidth = Width - 40;
    private const float TrackHeight = Height - 14;
    private const float PixelsPerScale = TrackWidth / (FullScale - EmptyScale);

    public BoostBar(string name)
        : base(name)
    {
        (Anchor, Offset, Size) = (Anchors.Top, new(0, -150), new(Width, Height));
        FillImage = new Image("Fill")
        {
            Pivot = Anchors.Left,
            Size = new(PixelsPerScale * FullScale, TrackHeight),
            LocalScale = new(1 / FullScale, 1, 1),
            Anchor = Anchors.Left,
            Color = Palette.Accent.Lighter(0.15f),
            BottomTint = Color.Hex(0xF0C8B0),
            CornerRadius = Image.Round,
        };
        // An image scales about its centre, so it is shifted to keep its left end on the pivot.
        FillImage.Offset = new((PixelsPerScale - FillImage.Size.X) / 2, 0);
        Fill = new UiElement("Fill pivot")
        {
            IsActive = false,
            Anchor = Anchors.Left,
            Offset = new(-EmptyScale * PixelsPerScale, 0),
            Children = { FillImage },
        };
        Idle = new Image("Idle")
        {
            IsActive = false,
            Stretch = Stretch.Both,
            Color = Color.White.WithAlpha(0.12f),
            CornerRadius = Image.Round,
        };
        var track = new UiElement("Track")
        {
            Anchor = Anchors.Right,
            Offset = new(-7, 0),
            Size = new(TrackWidth, TrackHeight),
            ClipsChildren = true,
            Children = { Idle, Fill },
        };
        // The figure is part of the bar, and goes with it when the bar is switched off.
        Income = new Caption("", 34) { Offset = new(18, 0), Size = new(TrackWidth - 40, 0) };
        Background = AddChild(new Pill(Width, Height) { Children = { track, Bolt(), Income } });
    }

    public SceneObject Background { get; }
    public SceneObject Fill { get; }
    public Image FillImage { get; }
    public Image Idle { get; }
    public Label Income { get; }

    /// <summary>Covers the left end of the track, from under which the fill comes out.</summary>
    private static Pill Bolt() =>
        new(Height + 8, Height + 8)
        {
            Anchor = Anchors.Left,
            Offset = new(-4, 0),
            Color = Palette.Accent,
            Children = { new Picture(Icons.Bolt, 40) },
        };
}
