/*
 * Draws the HUD's icons from simple shapes, with y pointing up and coordinates that stay roughly
 * between -1 and 1. Plain icons are a shape alone, while keys and switches stack coloured layers
 * to look raised. The phone drawing is shared by the plain vibration icon and the vibration key,
 * so a change to it shows in both.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

public static class HudIcons
{
    public static readonly Icon Speaker = Icons.Plain(
        Polygon((-0.8f, 0.22f), (-0.48f, 0.22f), (-0.06f, 0.6f), (-0.06f, -0.6f), (-0.48f, -0.22f), (-0.8f, -0.22f))
            .Grown(0.09f)
            + Arc(0, 0, 0.42f, -42, 42, 0.17f)
            + Arc(0, 0, 0.78f, -46, 46, 0.17f)
    );

    public static readonly Icon Notes = Icons.Plain(
        Circle(-0.52f, -0.54f, 0.3f)
            + Circle(0.44f, -0.36f, 0.3f)
            + Line(0.17f, (-0.3f, -0.5f), (-0.3f, 0.56f), (0.66f, 0.76f), (0.66f, -0.32f))
            + Line(0.2f, (-0.28f, 0.42f), (0.64f, 0.62f))
    );

    public static readonly Icon Vibration = Icons.Plain(BuzzingPhone());

    public static readonly Icon Flag = Icons.Plain(
        Line(0.2f, (-0.56f, -0.8f), (-0.56f, 0.8f))
            + Polygon((-0.5f, 0.72f), (0.72f, 0.32f), (-0.5f, -0.08f)).Grown(0.07f)
    );

    /// <summary>A whole key in one picture, since switching vibration off greys it by its colour.</summary>
    public static readonly Icon VibrationKey = new([
        .. Key(Circle(0, 0, 0.94f), Color.Hex(0xF2F6FB), depth: 0.055f),
        (BuzzingPhone().Scaled(0.58f).Moved(0, 0.055f), Palette.Neutral),
    ]);

    /// <summary>
    /// Both states come from the same outline and differ only in colour, so swapping them does not
    /// shift the key's edge.
    /// </summary>
    public static readonly Icon SwitchOn = Switch(Palette.Buy);
    public static readonly Icon SwitchOff = Switch(Palette.Disabled.Lighter(0.2f));

    private static Icon Switch(Color color) => new(Key(Box(0, 0, 1.92f, 1.86f, 0.4f), color, depth: 0.05f));

    /// <summary>
    /// The layers run from back to front: a dark one lowered, a light one raised, then the face. At
    /// a depth of 0.05 the face is shrunk by 0.04, which leaves a thin light rim around it.
    /// </summary>
    private static (Shape, Color)[] Key(Shape outline, Color color, float depth) =>
        [
            (outline.Moved(0, -depth), color.Darker(0.38f)),
            (outline.Moved(0, depth), color.Lighter(0.32f)),
            (outline.Moved(0, depth).Grown(-depth * 0.8f), color.Lighter(0.04f)),
        ];

    /// <summary>
    /// Around applies to the zigzag alone, not to the whole sum. It repeats the right-hand zigzag
    /// half a turn round the middle, which gives the left-hand one.
    /// </summary>
    private static Shape BuzzingPhone() =>
        Box(0, 0, 0.76f, 1.44f, 0.18f).Outline(0.17f)
        + Circle(0, -0.44f, 0.09f)
        + Line(0.14f, (0.68f, 0.42f), (0.86f, 0.21f), (0.68f, 0), (0.86f, -0.21f), (0.68f, -0.42f)).Around(2);
}
