/*
 * Builds the icons for the happy and sad faces from flat shapes and hands them to an EmojiManager.
 * Eyes, Grin and Frown are shared parts that the two icon arrays combine with details of their
 * own, and Face stacks them on a common head. Static fields are initialised in textual order, so
 * the parts and colours must stay declared above the arrays that use them.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

/// <summary>The faces that drivers pull.</summary>
public static class Emojis
{
    private static readonly Color Skin = Color.Hex(0xFFD23F);
    private static readonly Color Features = Color.Hex(0x5B3A1E);
    private static readonly Shape Eyes = Pair(Box(0.3f, 0.2f, 0.18f, 0.3f, 0.09f));
    /// <summary>
    /// The box reaches up only to y = -0.15, so it cuts the circle down to an open mouth with a
    /// flat top.
    /// </summary>
    private static readonly Shape Grin = Circle(0, -0.12f, 0.5f) & Box(0, -0.6f, 2, 0.9f);
    private static readonly Shape Frown = Arc(0, -0.72f, 0.42f, 40, 140, 0.12f);

    private static readonly Icon[] Happy =
    [
        Face(
            Skin,
            (Eyes + Arc(0, 0, 0.5f, 210, 330, 0.12f), Features),
            (Pair(Circle(0.58f, -0.08f, 0.13f)), Color.Hex(0xFF9E6B))
        ),
        Face(
            Skin,
            (Pair(Arc(0.32f, 0.16f, 0.16f, 10, 170, 0.11f)) + Grin, Features),
            (Grin & Circle(0, -0.7f, 0.3f), Palette.Alert)
        ),
        Face(Skin, (Grin, Features), (Pair(Star(5, 0.27f, 0.12f).Moved(0.34f, 0.24f)), Palette.Alert)),
    ];

    private static readonly Icon[] Sad =
    [
        Face(
            Skin,
            (Eyes + Frown, Features),
            (Circle(0.5f, -0.16f, 0.14f) + Polygon((0.38f, -0.1f), (0.5f, 0.12f), (0.62f, -0.1f)), Palette.Water)
        ),
        Face(
            Color.Hex(0xFF8A5C),
            (Eyes.Moved(0, -0.1f) + Frown + Pair(Line(0.11f, (0.14f, 0.3f), (0.52f, 0.48f))), Features)
        ),
    ];

    public static EmojiManager BuildManager() =>
        new()
        {
            emojiTemplate = () => new Picture(null, 64),
            emojiDataList =
            [
                new() { emojiType = EmojiTypes.Sad, emojiSpriteList = [.. Sad] },
                new() { emojiType = EmojiTypes.Happy, emojiSpriteList = [.. Happy] },
            ],
        };

    /// <summary>A shape on the right of a face, and its mirror image.</summary>
    private static Shape Pair(Shape right) => new(point => right.DistanceTo(point with { X = Math.Abs(point.X) }));

    /// <summary>
    /// Layers go from back to front, so features must come last. The skin disc sits 0.04 high,
    /// which leaves a shaded edge 0.1 wide at the chin but only 0.02 at the top.
    /// </summary>
    private static Icon Face(Color skin, params (Shape, Color)[] features) =>
        new([
            (Circle(0, 0, 0.97f), Color.White),
            (Circle(0, 0, 0.88f), skin.Darker(0.14f)),
            (Circle(0, 0.04f, 0.82f), skin),
            .. features,
        ]);
}
