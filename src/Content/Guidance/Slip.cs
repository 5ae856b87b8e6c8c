namespace Millrace.Content;

/// <summary>A slip of paper that says what to do, and under that why. Presses go through it.</summary>
public sealed class Slip : UiElement
{
    /// <summary>Under the HUD and beyond the board, where it hides no wheel.</summary>
    private const float AsideY = 1606;
    private const float Margin = 26;
    private const float GaugeRoom = 52;

    private readonly Card _card;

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

        var emblem = new Image("Badge")
        {
            Anchor = Anchors.Left,
            Offset = new(Margin, 0),
            Size = new(badge),
            Color = Palette.Accent,
            CornerRadius = Image.Round,
            Children = { new Picture(icon, badge * 0.64f) },
        };
        Components.Add([new PopIn(), new Foreground()]);
        _card = AddChild(new Card(size.X, size.Y) { BlocksPointer = false });
        AddChild(
            new UiElement("Words")
            {
                Size = size,
                Anchor = Anchors.Top,
                Children = { emblem, lines },
            }
        );
    }

    public Label Order { get; }

    /// <summary>A step of a tutorial, with its middle at this height of the screen. The reason may have two lines.</summary>
    public static Slip Lesson(Sprite icon, string order, string reason, float y) =>
        new Slip(icon, order, reason, new(760, 226), 45).At(y);

    /// <summary>A word to a player who is free to do otherwise.</summary>
    public static Slip Aside(Sprite icon, string order, string reason, float y = AsideY) =>
        new Slip(icon, order, reason, new(704, 124), 37) { Components = { new GivesWay { Rank = 1 } } }.At(y);

    /// <summary>Adds a gauge under the words, for a step that takes a while.</summary>
    public Slip WithProgress(Func<float> progress)
    {
        _card.Size = Size += new Vector2(0, GaugeRoom);
        var gauge = AddChild(
            new Gauge(Size.X - 4 * Margin, 40, Palette.Buy.Lighter(0.15f))
            {
                Anchor = Anchors.Bottom,
                Offset = new(0, 32),
                Color = Palette.Sand,
                BorderColor = Palette.Wood.Lighter(0.3f),
            }
        );
        gauge.Add(new Filling(gauge.Bar, progress));
        return this;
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

        /// <summary>A stub from the start shows what kind of thing it is.</summary>
        private const float Stub = 0.05f;

        protected override void EveryFrame() =>
            bar.Fill = Maths.MoveTowards(bar.Fill, float.Lerp(Stub, 1, progress()), Speed * Time.Delta);
    }
}
