/*
 * Composes the app's icon from coloured shapes laid from back to front, so each dark or white
 * grown copy must come just before the shape it edges. Static initialisers run in the order they
 * are written, so the shapes must stay above the Icon that reads them.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

/// <summary>The game's face in title bars and docks: a wooden wheel in the river.</summary>
public static class AppIcon
{
    private static readonly Shape Tile = Box(0, 0, 2, 2, 0.44f);

    private static readonly Shape Wheel = (
        Circle(0, 0, 0.5f).Outline(0.13f)
        + (Line(0.1f, (0, 0), (0, 0.5f)) + Box(0, 0.63f, 0.2f, 0.26f, 0.04f)).Around(8)
    )
        .Rotated(12)
        .Moved(0, 0.06f);

    /// <summary>
    /// Five circles at x from -1 to 1 bite 0.12 into the water's top at -0.4. Each cut is about 0.5
    /// wide there, the same as their spacing, so neighbours meet in pointed crests.
    /// </summary>
    private static readonly Shape River = Enumerable
        .Range(-2, 5)
        .Aggregate(Box(0, -0.8f, 2, 0.8f), (water, i) => water - Circle(i * 0.5f, -0.2f, 0.32f));

    public static Icon Icon { get; } =
        new(
            (Tile, Palette.Water.Lighter(0.75f)),
            (Wheel.Grown(0.045f), Palette.Ink),
            (Wheel, Palette.Accent),
            (Circle(0, 0.06f, 0.19f), Palette.Ink),
            (Circle(0, 0.06f, 0.14f), Palette.Energy),
            (River.Grown(0.06f) & Tile, Color.White),
            (River & Tile, Palette.Water)
        );
}
