/*
 * Turns strokes, given as lists of points on a small grid, into meshes for digits, unit letters
 * and signs. Line and Arc produce the points, Glyph scales them and has AddStroke lay each stroke
 * twice, and the result is a template that makes a model on each call. The meshes are built once,
 * while the static fields are initialised.
 */
namespace Millrace.Content;

/// <summary>The 3D characters that energy pieces wear: ridged white strokes on a dark edge, facing −z.</summary>
public static class Glyphs
{
    /// <summary>
    /// Both half widths are in final model units, not grid units, so the dark edge shows 0.082
    /// beyond the white on each side.
    /// </summary>
    private const float HalfWidth = 0.078f;
    private const float EdgeHalfWidth = 0.16f;
    private const int CapSides = 8;

    /// <summary>The strokes are drawn on a grid from −1 to 1, which this stretches to a character's size.</summary>
    private static readonly Vector2 Extents = new(0.155f, 0.3f);

    /// <summary>
    /// The order matters, as each glyph's index is the digit it shows. Extents has to stay declared
    /// above these fields, because Glyph reads it while they are being initialised.
    /// </summary>
    public static readonly Template<SceneObject>[] Digits =
    [
        Glyph([.. Arc(0, 0.45f, 1, 0.55f, 0, 180), .. Arc(0, -0.45f, 1, 0.55f, 180, 360), new(1, 0.45f)]),
        Glyph(Line(-0.7f, 0.6f, 0.25f, 1), Line(0.25f, 1, 0.25f, -1)),
        Glyph([.. Arc(0, 0.5f, 0.95f, 0.5f, 165, -35), new(-1, -1)], Line(-1, -1, 1, -1)),
        Glyph(Arc(-0.1f, 0.54f, 0.95f, 0.46f, 145, -90), Arc(-0.1f, -0.46f, 1.1f, 0.54f, 90, -145)),
        Glyph(Line(0.55f, 1, -1.1f, -0.4f), Line(-1.1f, -0.4f, 1.1f, -0.4f), Line(0.55f, 1, 0.55f, -1)),
        Glyph(Line(0.85f, 1, -0.7f, 1), Line(-0.7f, 1, -0.8f, 0.1f), Arc(-0.1f, -0.38f, 1.1f, 0.62f, 130, -140)),
        Glyph(Arc(0, -0.4f, 1, 0.6f, 0, 360), Arc(0.55f, -0.3f, 1.55f, 1.3f, 90, 180)),
        Glyph(Line(-1, 1, 1, 1), Line(1, 1, -0.3f, -1)),
        Glyph(Arc(0, 0.55f, 0.85f, 0.45f, 0, 360), Arc(0, -0.45f, 1, 0.55f, 0, 360)),
        Glyph(Arc(0, 0.4f, 1, 0.6f, 0, 360), Arc(-0.55f, 0.3f, 1.55f, 1.3f, 270, 360)),
    ];

    /// <summary>K, M, B and T.</summary>
    public static readonly Template<SceneObject>[] Units =
    [
        Glyph(Line(-0.9f, 1, -0.9f, -1), Line(0.9f, 1, -0.9f, -0.25f), Line(-0.25f, 0.2f, 1, -1)),
        Glyph(
            Line(-1.15f, -1, -1.15f, 1),
            Line(-1.15f, 1, 0, -0.2f),
            Line(0, -0.2f, 1.15f, 1),
            Line(1.15f, 1, 1.15f, -1)
        ),
        Glyph(
            Line(-0.9f, 1, -0.9f, -1),
            [new(-0.9f, 1), .. Arc(0, 0.54f, 0.8f, 0.46f, 90, -90), new(-0.9f, 0.08f)],
            [.. Arc(0, -0.46f, 1, 0.54f, 90, -90), new(-0.9f, -1)]
        ),
        Glyph(Line(-1.1f, 1, 1.1f, 1), Line(0, 1, 0, -1)),
    ];

    public static readonly Template<SceneObject> Minus = Glyph(Line(-1, 0, 1, 0));
    /// <summary>
    /// The upright is 0.52 long each way because the grid stretches more in height: 0.52 * 0.3 is
    /// about 0.155, the same as the level arm.
    /// </summary>
    public static readonly Template<SceneObject> Plus = Glyph(Line(-1, 0, 1, 0), Line(0, 0.52f, 0, -0.52f));

    /// <summary>Off centre, since the layout leaves half a step before a dot and a whole one after it.</summary>
    public static readonly Template<SceneObject> Dot = Glyph(Line(0.85f, -1, 0.85f, -0.94f));

    /// <summary>
    /// The mesh is built here, outside the returned lambda, so the models from one template share
    /// it and differ only as scene objects.
    /// </summary>
    private static Template<SceneObject> Glyph(params Vector2[][] strokes)
    {
        var builder = new MeshBuilder();
        foreach (var stroke in strokes)
        {
            // Scaling comes before the widths are applied, so strokes stay equally thick in both
            // directions although the grid is stretched unevenly.
            var points = Array.ConvertAll(stroke, point => point * Extents);
            // The characters face -z, so smaller z is nearer the viewer. The dark ridge reaches z
            // = -0.01 and the white band starts at -0.04, which keeps the white wholly in front.
            AddStroke(builder, points, EdgeHalfWidth, 0.04f, Palette.Ink);
            AddStroke(builder, points, HalfWidth, -0.04f, Color.White);
        }

        var mesh = builder.Build();
        return () => new Model(mesh, "Glyph") { CastsShadow = false, Material = { Glow = 0.85f } };
    }

    private static Vector2[] Line(float fromX, float fromY, float toX, float toY) => [new(fromX, fromY), new(toX, toY)];

    /// <summary>
    /// Points on an ellipse, with no step over 40 degrees: 0 to 180 gives five pieces of 36 degrees
    /// and six points. Running from a larger angle to a smaller one reverses the stroke. The two
    /// angles must differ, since the piece count is a divisor.
    /// </summary>
    private static Vector2[] Arc(float x, float y, float width, float height, float fromDegrees, float toDegrees)
    {
        var pieces = (int)MathF.Ceiling(Math.Abs(toDegrees - fromDegrees) / 40);
        return
        [
            .. Enumerable
                .Range(0, pieces + 1)
                .Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / pieces))
                .Select(angle => new Vector2(x + width * Maths.Cos(angle), y + height * Maths.Sin(angle))),
        ];
    }

    /// <summary>A band along the points, raised along its middle like a roof, with round ends.</summary>
    private static void AddStroke(MeshBuilder mesh, Vector2[] points, float halfWidth, float z, Color color)
    {
        int Ridge(Vector2 point) => mesh.AddVertex(new(point, z - 0.05f), -Vector3.UnitZ, color);
        // The normal leans outward while the ridge's points straight at the viewer, so light
        // shades the flat slopes as if they were rounded.
        int Eave(Vector2 point, Vector2 outward) =>
            mesh.AddVertex(new(point + outward * halfWidth, z), new(outward, -1), color);

        (int Left, int Ridge, int Right)? previous = null;
        for (var i = 0; i < points.Length; i++)
        {
            // The direction runs from the previous point to the next, clamped at the ends, so a
            // rib at a bend splits the angle between its two segments. A stroke needs at least two
            // points, and the two used here must not coincide.
            var heading = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            var across = new Vector2(-heading.Y, heading.X);
            var rib = (Left: Eave(points[i], across), Ridge: Ridge(points[i]), Right: Eave(points[i], -across));
            if (previous is var (left, ridge, right))
                mesh.AddFan(left, ridge, rib.Ridge, rib.Left).AddFan(right, ridge, rib.Ridge, rib.Right);
            previous = rib;
        }

        Cap(points[0], points[0] - points[1]);
        Cap(points[^1], points[^1] - points[^2]);

        // A straight stroke's roof covers the inner half of each cap, which sits lower, so only the outer half is made.
        void Cap(Vector2 end, Vector2 outward)
        {
            // A straight stroke's cap starts a quarter turn before the outward direction and takes
            // four steps of 45 degrees: pointing right, it runs from -90 to 90. A stroke of more
            // points gets the full circle, whose ninth rim point repeats the first to close it.
            var (first, sides) =
                points.Length == 2
                    ? (float.RadiansToDegrees(MathF.Atan2(outward.Y, outward.X)) - 90, CapSides / 2)
                    : (0, CapSides);
            var rim = Enumerable.Range(0, sides + 1).Select(i => first + 360f / CapSides * i);
            mesh.AddFan([Ridge(end), .. rim.Select(angle => Eave(end, new(Maths.Cos(angle), Maths.Sin(angle))))]);
        }
    }
}
