namespace Millrace.Content;

/// <summary>A slip of paper that says what to do, and under that why. Presses go through it.</summary>
public sealed class Slip : UiElement
{
    private const float Width = 760;
    private const float Margin = 26;

    private Func<float>? _height;

    private Slip(Sprite icon, string order, string reason, Vector2 size, float fontSize)
        : base(nameof(Slip))
    {
        Size = size;
        var badge = Math.Min(size.Y - Margin * 1.4f, 116);
        var textWidth = size.X - badge - Margin * 2.8f;
        Order = Line(order, fontSize, Palette.Ink, textWidth);
        var lines = new Stack(Axis.Y)
        {
            Anchor = Anchors.Right,
            Offset = new(-Margin, 0),
            Children = { Order },
        };
        if (reason.Length > 0)
            lines.Children.Add(Line(reason, Math.Max(fontSize * 0.72f, 30), Palette.Ink.Lighter(0.22f), textWidth));

        Components.Add(new PopIn());
        Children.Add([
            new Card(size.X, size.Y) { BlocksPointer = false },
            new Image("Badge")
            {
                Anchor = Anchors.Left,
                Offset = new(Margin, 0),
                Size = new(badge),
                Color = Palette.Accent,
                CornerRadius = Image.Round,
                Children = { new Picture(icon, badge * 0.64f) },
            },
            lines,
        ]);
    }

    public Label Order { get; }

    /// <summary>A step of a tutorial, with its middle at this height of the screen. The reason may have two lines.</summary>
    public static Slip Lesson(Sprite icon, string order, string reason, float y) =>
        new Slip(icon, order, reason, new(Width, 226), 45).At(y);

    /// <summary>A word to a player who is free to do otherwise, at a height that may follow the view.</summary>
    public static Slip Aside(Sprite icon, string order, string reason, Func<float> y) =>
        new Slip(icon, order, reason, new(Width, 124), 37) { _height = y }.At(0);

    /// <summary>A few words over a place of the world, high enough to leave all of the hand's way in view.</summary>
    public static SceneObject Tag(Sprite icon, string order, DragHand hand)
    {
        var place = new SceneObject(nameof(Tag));
        var marker = new Marker(Above)
        {
            Children = { new Slip(icon, order, "", new(390, 100), 35) { Offset = new(0, 140) } },
        };
        place.Children.Add(new Canvas { Order = CanvasOrder.TutorialCue, Children = { marker } });
        return place;

        Rect? Above()
        {
            if (hand.Stroke is not var (from, to) || Aims.Of(place.Position, Vector3.Zero) is not { } spot)
                return null;
            var point = new Vector2(spot.Centre.X, Math.Max(from.Y, to.Y));
            return new(point, point);
        }
    }

    /// <summary>Hangs a gauge on the lower edge, for a step that takes a while.</summary>
    public Slip WithProgress(Func<float> progress)
    {
        var gauge = AddChild(new Gauge(420, 44, Palette.Energy) { Anchor = Anchors.Bottom, Pivot = Anchors.Centre });
        gauge.Add(new Filling(gauge.Bar, progress));
        return this;
    }

    protected override void Arrange()
    {
        if (_height is not null)
            Offset = new(0, _height());
    }

    private static Label Line(string text, float fontSize, Color color, float width) =>
        new(text)
        {
            FontSize = fontSize,
            Color = color,
            Align = TextAlign.Left,
            Size = new(width, fontSize * 1.3f * (1 + text.Count('\n'))),
        };

    private Slip At(float y)
    {
        (Anchor, Pivot, Offset) = (Anchors.Bottom, Anchors.Centre, new(0, y));
        return this;
    }

    private sealed class Filling(Image bar, Func<float> progress) : Component
    {
        private const float Speed = 2;

        protected override void EveryFrame() => bar.Fill = Maths.MoveTowards(bar.Fill, progress(), Speed * Time.Delta);
    }
}
