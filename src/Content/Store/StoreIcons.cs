/*
 * Draws the store's icons from layers of shape and colour, on a square that runs from about -1 to
 * 1 each way. Later layers cover earlier ones. Tile and Tab build the shared backgrounds, so the
 * tiles differ only in their colours and, for the worn one, a badge. Shapes are added and cut from
 * left to right, so the order of the terms matters.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

internal static class StoreIcons
{
    public static readonly Icon LockedTile = Tile(Color.Hex(0x8390A5), Color.Hex(0xC5CEDC));
    public static readonly Icon SaleTile = Tile(Color.Hex(0xC79F68), Color.Hex(0xFBEBC8));
    public static readonly Icon OwnedTile = Tile(Color.Hex(0x5AA5DE), Color.Hex(0xD3EEFC));
    public static readonly Icon SelectedTile = Tile(Palette.Accent, Color.Hex(0xFFDF94));

    public static readonly Icon WornTile = Tile(
        Palette.Buy,
        Color.Hex(0xCDF2D3),
        (Circle(0.68f, 0.7f, 0.19f), Palette.Buy),
        (Line(0.06f, (0.59f, 0.7f), (0.66f, 0.63f), (0.77f, 0.77f)), Color.White)
    );

    public static readonly Icon OpenTab = Tab(Palette.Accent);
    public static readonly Icon ClosedTab = Tab(Palette.Wood.Lighter(0.25f));

    /// <summary>
    /// Grown applies to the polygon before the circle is taken away, so it doesn't narrow the neck
    /// opening.
    /// </summary>
    public static readonly Icon Shirt = Icons.Plain(
        Polygon(
                (-0.34f, 0.7f),
                (0.34f, 0.7f),
                (0.86f, 0.32f),
                (0.62f, 0),
                (0.42f, 0.14f),
                (0.42f, -0.72f),
                (-0.42f, -0.72f),
                (-0.42f, 0.14f),
                (-0.62f, 0),
                (-0.86f, 0.32f)
            )
            .Grown(0.06f) - Circle(0, 0.8f, 0.28f)
    );

    /// <summary>
    /// The cut from -0.27 to -0.13 splits the crown. The brim is added after it and reaches up to
    /// -0.4, past the crown's lower end at -0.46, so the two join.
    /// </summary>
    public static readonly Icon Hat = Icons.Plain(
        Box(0, 0.14f, 1.06f, 1.2f, 0.16f) - Box(0, -0.2f, 2, 0.14f) + Box(0, -0.54f, 1.84f, 0.28f, 0.14f)
    );

    /// <summary>
    /// The handle's ends dip 10 degrees below level, to about 0.42, and so meet the body's top edge
    /// at 0.3 + 0.12. The second arc is cut last, as a groove in the body.
    /// </summary>
    public static readonly Icon Bag = Icons.Plain(
        Polygon((-0.56f, 0.3f), (0.56f, 0.3f), (0.68f, -0.74f), (-0.68f, -0.74f)).Grown(0.12f)
            + Arc(0, 0.48f, 0.32f, -10, 190, 0.16f)
            - Arc(0, -0.04f, 0.32f, 200, 340, 0.15f)
    );

    public static readonly Icon NoAds = new(
        (Circle(0, 0, 0.84f), Color.White),
        (Box(0, 0, 1.06f, 0.8f, 0.2f), Palette.Ad),
        (Polygon((-0.12f, 0.18f), (0.2f, 0), (-0.12f, -0.18f)).Grown(0.04f), Color.White),
        (Circle(0, 0, 0.8f).Outline(0.16f) + Line(0.14f, (-0.55f, 0.55f), (0.55f, -0.55f)), Palette.Alert)
    );

    /// <summary>
    /// The darker box reaches down to -0.99 and the rim only to -0.94, so a thin dark edge shows
    /// below. The badge comes last to lie over the face.
    /// </summary>
    private static Icon Tile(Color rim, Color face, params (Shape, Color)[] badge) =>
        new([
            (Box(0, -0.02f, 1.96f, 1.94f, 0.28f), rim.Darker(0.22f)),
            (Box(0, 0.02f, 1.96f, 1.92f, 0.28f), rim),
            (Box(0, 0.2f, 1.82f, 1.42f, 0.22f), face),
            (Circle(0, 0.2f, 0.6f), Color.White.WithAlpha(0.4f)),
            .. badge,
        ]);

    /// <summary>A wide key across the middle of the square.</summary>
    private static Icon Tab(Color color) =>
        new((Box(0, -0.02f, 1.98f, 0.4f, 0.16f), color.Darker(0.3f)), (Box(0, 0.015f, 1.98f, 0.39f, 0.16f), color));
}
