/*
 * Draws the shared icons as combined shapes on a field that runs from about -1 to 1 both ways.
 * Most go through Plain, which makes one white layer; Coin instead stacks coloured layers and is
 * not meant for tinting. Shapes are added and subtracted from left to right, so a cut removes only
 * what stands before it.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

/// <summary>The icons that many screens share. The plain ones are white, for an image to tint.</summary>
public static class Icons
{
    /// <summary>
    /// The darker disc lies 0.1 lower than the gold one, which leaves a crescent below as the
    /// coin's thickness. The upper layers share the gold disc's centre at 0.04.
    /// </summary>
    public static readonly Icon Coin = new(
        (Circle(0, -0.06f, 0.9f), Color.Hex(0xD98A12)),
        (Circle(0, 0.04f, 0.9f), Palette.Gold),
        (Circle(0, 0.04f, 0.68f), Color.Hex(0xFFDF6B)),
        (Dollar().Moved(0, 0.04f), Color.Hex(0xC9790C))
    );

    /// <summary>
    /// The triangle is a hole, so whatever lies behind the icon shows through it.
    /// </summary>
    public static readonly Icon Ad = Plain(
        Box(0, 0, 1.8f, 1.4f, 0.36f) - Polygon((-0.2f, 0.3f), (0.32f, 0), (-0.2f, -0.3f)).Grown(0.07f)
    );

    public static readonly Icon Lock = Plain(
        Box(0, -0.3f, 1.4f, 1.1f, 0.24f)
            + Box(0, 0.2f, 0.8f, 1.16f, 0.4f).Outline(0.24f)
            - Line(0.22f, (0, -0.16f), (0, -0.48f))
    );

    public static readonly Icon Gear = Plain(
        Circle(0, 0, 0.66f) + Box(0, 0.66f, 0.36f, 0.5f, 0.1f).Around(8) - Circle(0, 0, 0.28f)
    );
    /// <summary>
    /// One arm from the centre, repeated at quarter turns: a diagonal arm gives a cross, and the
    /// upright one below gives a plus.
    /// </summary>
    public static readonly Icon Close = Plain(Line(0.32f, (0, 0), (0.52f, 0.52f)).Around(4));
    public static readonly Icon Plus = Plain(Line(0.36f, (0, 0), (0, 0.64f)).Around(4));
    public static readonly Icon Check = Plain(Line(0.34f, (-0.62f, 0), (-0.2f, -0.46f), (0.64f, 0.5f)));
    public static readonly Icon Star = Plain(Shape.Star(5, 0.82f, 0.42f).Grown(0.1f).Moved(0, -0.06f));
    public static readonly Icon Sparkle = Plain(Shape.Star(4, 0.92f, 0.24f).Grown(0.03f));
    /// <summary>
    /// In spite of the name it is wider than high, 1.8 by 1.2.
    /// </summary>
    public static readonly Icon Square = Plain(Box(0, 0, 1.8f, 1.2f, 0.15f));
    public static readonly Icon Ring = Plain(Circle(0, 0, 0.84f).Outline(0.18f));
    public static readonly Icon ArrowUp = Plain(Arrow());
    public static readonly Icon Clock = Plain(
        Circle(0, 0, 0.76f).Outline(0.22f) + Line(0.2f, (0, 0.42f), (0, 0), (0.3f, -0.2f))
    );

    public static readonly Icon Bolt = Plain(
        Polygon((0.22f, 0.86f), (-0.52f, -0.12f), (-0.06f, -0.12f), (-0.22f, -0.86f), (0.52f, 0.16f), (0.06f, 0.16f))
            .Grown(0.07f)
    );

    public static readonly Icon Wheel = Plain(
        Circle(0, 0, 0.58f).Outline(0.16f)
            + Circle(0, 0, 0.2f)
            + (Line(0.11f, (0, 0), (0, 0.6f)) + Box(0, 0.76f, 0.26f, 0.34f, 0.06f)).Around(8)
    );

    /// <summary>
    /// The wheel wells are cut before the wheels are added; the other way round the cut would take
    /// the wheels too. Radii of 0.31 and 0.23 leave a gap of 0.08.
    /// </summary>
    public static readonly Icon Car = Plain(
        Box(0, -0.1f, 1.86f, 0.56f, 0.2f)
            + Polygon((-0.56f, 0.1f), (-0.36f, 0.46f), (0.22f, 0.46f), (0.5f, 0.1f)).Outline(0.16f)
            - (Circle(-0.5f, -0.38f, 0.31f) + Circle(0.5f, -0.38f, 0.31f))
            + Circle(-0.5f, -0.38f, 0.23f)
            + Circle(0.5f, -0.38f, 0.23f)
    );

    public static Icon Plain(Shape shape) => new((shape, Color.White));

    private static Shape Arrow() =>
        (Polygon((-0.62f, 0.06f), (0, 0.74f), (0.62f, 0.06f)) + Box(0, -0.3f, 0.42f, 0.86f)).Grown(0.1f);

    /// <summary>
    /// Draws the upper half of the sign and repeats it at a half turn. The arc's circle touches the
    /// origin, its centre and radius both being 0.18, so the two halves join there into an S.
    /// </summary>
    private static Shape Dollar()
    {
        var half = Arc(0, 0.18f, 0.18f, 20, 270, 0.14f) + Line(0.12f, (0, 0.38f), (0, 0.49f));
        return half.Around(2);
    }
}
