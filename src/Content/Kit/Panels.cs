namespace Millrace.Content;

/// <summary>A square image of a sprite.</summary>
public sealed class Picture : Image
{
    public Picture(Sprite? sprite, float size)
        : base(nameof(Picture)) => (Sprite, Size) = (sprite, new(size));
}

/// <summary>A dark capsule for a figure or a word.</summary>
public class Pill : Image
{
    public Pill(float width, float height)
        : base(nameof(Pill))
    {
        Size = new(width, height);
        Color = Palette.Ink.WithAlpha(0.92f);
        CornerRadius = Round;
        BorderWidth = 3;
        BorderColor = Color.White.WithAlpha(0.85f);
    }
}

/// <summary>A sheet of paper with a soft shadow: the body of every window. It swallows presses.</summary>
public sealed class Card : UiElement
{
    private const float Rounding = 52;

    public Card(float width, float height)
        : base(nameof(Card))
    {
        Size = new(width, height);
        BlocksPointer = true;
        Children.Add([
            new Image("Shadow")
            {
                Stretch = Stretch.Both,
                Offset = new(0, -16),
                Color = Palette.Ink.WithAlpha(0.35f),
                CornerRadius = Rounding,
                Softness = 36,
            },
            new Image("Paper")
            {
                Stretch = Stretch.Both,
                Color = Palette.Paper,
                BottomTint = Color.Hex(0xFAF1E2),
                CornerRadius = Rounding,
                BorderWidth = 8,
            },
        ]);
    }
}

/// <summary>The coloured title band that straddles the top edge of a <see cref="Card"/>.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title, Color color, float width = 600)
        : base(nameof(Ribbon))
    {
        (Anchor, Pivot, Size) = (Anchors.Top, Anchors.Centre, new(width, 116));
        (Color, BottomTint, CornerRadius, BorderWidth) = (color.Lighter(0.1f), Color.Hex(0xD9DDE6), 44, 7);
        Title = AddChild(new Caption(title, 56) { Stretch = Stretch.Both, Size = new(-64, -20) });
    }

    public Label Title { get; }
}

/// <summary>Dims the whole screen behind a window and takes every press.</summary>
public sealed class Backdrop : Image
{
    public Backdrop()
        : base(nameof(Backdrop)) =>
        (Stretch, Color, BlocksPointer) = (Stretch.Both, Palette.Ink.WithAlpha(0.62f), true);
}

/// <summary>A capsule that fills from the left.</summary>
public sealed class Gauge : Pill
{
    public Gauge(float width, float height, Color color)
        : base(width, height) =>
        Bar = AddChild(
            new Image("Bar")
            {
                Stretch = Stretch.Both,
                Size = new(-12),
                Color = color,
                BottomTint = Color.Hex(0xCFD8DC),
                CornerRadius = Round,
                Fill = 0,
            }
        );

    public Image Bar { get; }
}
