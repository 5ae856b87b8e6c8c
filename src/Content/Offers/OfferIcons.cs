/*
 * Draws the offers' artwork in code: flat icons from combined shapes, and a coin pile rendered
 * from a mesh. A layered icon lists its shapes with their colours from back to front, while a
 * plain one is a single shape. The pile is one static mesh put together by CoinStack and Coin, and
 * CoinPile wraps it in a model seen from 24 degrees.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

public static class OfferIcons
{
    public static readonly Icon Rays = Icons.Plain(
        Polygon((0, 0), (-0.14f, 1.1f), (0.14f, 1.1f)).Around(12) & Circle(0, 0, 0.99f)
    );

    public static readonly Icon Energy = new(
        (Circle(0, 0, 0.9f), Palette.Energy),
        (
            Polygon((0.16f, 0.6f), (-0.36f, -0.08f), (-0.04f, -0.08f), (-0.16f, -0.6f), (0.36f, 0.1f), (0.04f, 0.1f))
                .Grown(0.05f),
            Color.Hex(0xC9790C)
        )
    );

    public static readonly Icon Waves = new(
        (Circle(0, 0, 0.92f), Palette.Water),
        (Wave(0.36f) + Wave(0) + Wave(-0.36f), Color.White)
    );

    /// <summary>
    /// Read from left to right: the narrow box cuts the ribbon's gap through both body and lid, and
    /// the bow is added after it so that it stays whole.
    /// </summary>
    public static readonly Icon Present = Icons.Plain(
        Box(0, -0.42f, 1.4f, 0.9f, 0.12f)
            + Box(0, 0.28f, 1.7f, 0.36f, 0.1f)
            - Box(0, 0, 0.2f, 2)
            + (Circle(-0.26f, 0.66f, 0.18f) + Circle(0.26f, 0.66f, 0.18f)).Outline(0.13f)
    );

    private static readonly Mesh Pile = new MeshBuilder()
        .At(new(0, 0, 0.8f), pile => CoinStack(pile, 8))
        .At(new(-1.6f, 0, 0), pile => CoinStack(pile, 5))
        .At(new(1.6f, 0, 0.1f), pile => CoinStack(pile, 4))
        .At(new(-0.8f, 0, -1.4f), pile => CoinStack(pile, 2))
        .At(new(0.8f, 0.75f, -1.3f), new(-62, 0, 0), Coin)
        .Build();

    public static Sprite CoinPile { get; } = new ModelSprite(() => new Model(Pile)) { ViewAngles = new(24, 0, 0) };

    private static Shape Wave(float y) =>
        Line(0.15f, [.. Enumerable.Range(-6, 13).Select(i => (i * 0.09f, y + 0.08f * Maths.Sin(i * 50)))]);

    /// <summary>
    /// Coins rise by 0.33, just over the 0.32 from a coin's base to its raised face. Sine and
    /// cosine nudge each one by up to 0.07 along x and z.
    /// </summary>
    private static void CoinStack(MeshBuilder mesh, int coins) =>
        mesh.Each(coins, i => mesh.At(new(0.07f * Maths.Sin(i * 130), i * 0.33f, 0.07f * Maths.Cos(i * 100)), Coin));

    private static void Coin(MeshBuilder mesh) =>
        mesh.Cylinder(Vector3.Zero, new(0, 0.3f, 0), 0.85f, Palette.Gold, sides: 20, bevel: 0.07f)
            .Cylinder(new(0, 0.3f, 0), new(0, 0.32f, 0), 0.62f, Palette.Gold.Lighter(0.35f), sides: 20)
            .At(new(0, 0.33f, 0), new(90, 0, 0), face => face.Prism(StarOutline(), 0.06f, Palette.Accent, 0.01f));

    /// <summary>
    /// Ten points 36 degrees apart alternate between the radii 0.45 and 0.21, starting from a tip
    /// at (0, 0.45), which makes five tips.
    /// </summary>
    private static Vector2[] StarOutline() =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => new Vector2(Maths.Sin(i * 36), Maths.Cos(i * 36)) * (i % 2 == 0 ? 0.45f : 0.21f)),
        ];
}
