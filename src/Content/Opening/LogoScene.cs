/*
 * Assembles the opening screen and starts the managers that go on after it. The emblem is made of
 * three icons: Sky is the parent, Wheel spins on it, and River lies over the wheel's lower part
 * without turning. Build is an iterator that yields the managers and the ads first, then makes
 * emblem and title, starts their tweens and yields the canvas that holds them.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

/// <summary>The first thing on screen: the mill's emblem. It also starts what lives for the whole run.</summary>
public static class LogoScene
{
    private const float EmblemSize = 560;

    /// <summary>
    /// Has to stay above Sky and River, whose initialisers use it: static fields are set in written
    /// order, so further down it would still be null when they read it.
    /// </summary>
    private static readonly Shape Disc = Circle(0, 0, 0.9f);

    private static readonly Icon Sky = new(
        (Circle(0, 0, 0.98f), Palette.Paper),
        (Disc, Color.Hex(0xBFE8FA)),
        (Circle(0.5f, 0.46f, 0.17f), Palette.Energy),
        (Circle(-0.6f, -0.8f, 0.9f) & Disc, Palette.Leaf),
        (Circle(0.7f, -0.95f, 0.95f) & Disc, Palette.Grass)
    );

    private static readonly Icon Wheel = new(
        (Box(0, 0.8f, 0.2f, 0.34f, 0.04f).Around(12), Palette.Accent),
        (Line(0.09f, (0, 0), (0, 0.66f)).Around(6), Palette.Wood.Darker(0.25f)),
        (Circle(0, 0, 0.68f).Outline(0.16f), Palette.Wood),
        (Circle(0, 0.68f, 0.028f).Around(12), Palette.Sand),
        (Circle(0, 0, 0.2f), Palette.Wood),
        (Circle(0, 0, 0.09f), Palette.Gold)
    );

    /// <summary>
    /// The foam stands 0.05 higher than the water painted over it and has the same phase, so an
    /// even rim shows along the waves.
    /// </summary>
    private static readonly Icon River = new(
        (Waves(-0.33f, 0), Palette.Foam),
        (Waves(-0.38f, 0), Palette.Water),
        (Waves(-0.62f, 2.4f), Palette.Water.Darker(0.18f))
    );

    public static IEnumerable<SceneObject> Build()
    {
        yield return new TolvikPlatformManager().AsObject();
        yield return new BetweenScenesValueSetter().AsObject();
        yield return Monetization.Ads();

        var emblem = new Picture(Sky, EmblemSize)
        {
            Offset = new(0, 180),
            LocalScale = new(0.7f),
            Children =
            {
                new Picture(Wheel, EmblemSize * 0.66f) { Components = { Spin.Clockwise(45) } },
                new Picture(River, EmblemSize),
            },
        };
        var title = new Label("Millrace")
        {
            Offset = new(0, -230),
            FontSize = 150,
            Color = Palette.Paper,
            Opacity = 0,
        };
        // The emblem is at full size after 0.6 seconds and the title at full opacity after 0.2 +
        // 0.5 = 0.7, so the name settles last.
        emblem.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        title.FadeTo(1, 0.5f).Delayed(0.2f);

        yield return new Canvas("Logo")
        {
            Order = CanvasOrder.Opening,
            Components = { new LogoScreen() },
            Children =
            {
                new Image("Night")
                {
                    Stretch = Stretch.Both,
                    Color = Color.Hex(0x2F4F7A),
                    BottomTint = Color.Hex(0x9CA0A8),
                },
                new Image("Glow")
                {
                    Offset = emblem.Offset,
                    Size = new(EmblemSize + 120),
                    Color = Palette.Water.WithAlpha(0.3f),
                    CornerRadius = Image.Round,
                    Softness = 260,
                },
                emblem,
                title,
            },
        };
    }

    /// <summary>
    /// A negative result counts as inside. With height -0.38 and phase 0, the point (0, -0.5) gives
    /// -0.12 and is under water, while (0, 0) gives 0.38 and is not. MathF.Sin takes radians, so a
    /// wave is 2π / 11, or about 0.57, long. The last step clips the water to the emblem's disc.
    /// </summary>
    private static Shape Waves(float height, float phase) =>
        new Shape(point => point.Y - height - 0.035f * MathF.Sin(point.X * 11 + phase)) & Disc;
}
