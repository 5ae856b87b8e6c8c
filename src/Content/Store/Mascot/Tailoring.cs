namespace Millrace.Content;

/// <summary>Cuts clothes to the beaver's round trunk. A place on it is a height and an angle, 0 at the front.</summary>
internal static class Tailoring
{
    private const float LayerThickness = 0.014f;
    private const float DegreesPerPanel = 11;

    private static readonly Vector3 Centre = new(0, 0.88f, 0);
    private static readonly Vector3 Radii = new(0.74f, 0.82f, 0.64f);

    public static Vector3 OnTrunk(float height, float angle, int layer = 3) =>
        PointAt(LatitudeOf(height), angle, layer);

    /// <summary>A panel between two heights, by default all the way round. Higher layers lie over lower ones.</summary>
    public static MeshBuilder Cloth(
        this MeshBuilder mesh,
        float bottom,
        float top,
        Color color,
        int layer = 1,
        float from = -180,
        float to = 180
    )
    {
        var (low, high) = (LatitudeOf(bottom), LatitudeOf(top));
        var (rows, columns) = (Panels(high - low), Panels(to - from));
        for (var row = 0; row < rows; row++)
        {
            var (left, leftAbove) = (Stitch(row, 0), Stitch(row + 1, 0));
            for (var column = 1; column <= columns; column++)
            {
                var (right, rightAbove) = (Stitch(row, column), Stitch(row + 1, column));
                mesh.AddFan(left, right, rightAbove, leftAbove);
                (left, leftAbove) = (right, rightAbove);
            }
        }
        return mesh;

        int Stitch(float row, float column)
        {
            var point = PointAt(float.Lerp(low, high, row / rows), float.Lerp(from, to, column / columns), layer);
            return mesh.AddVertex(point, (point - Centre) / (Radii * Radii), color);
        }
    }

    /// <summary>A panel on the front that reaches this many degrees to either side.</summary>
    public static MeshBuilder Bib(
        this MeshBuilder mesh,
        float bottom,
        float top,
        float reach,
        Color color,
        int layer
    ) => mesh.Cloth(bottom, top, color, layer, -reach, reach);

    /// <summary>A roll all the way round: a belt, a hem or a collar.</summary>
    public static MeshBuilder Roll(this MeshBuilder mesh, float height, float radius, Color color) =>
        mesh.Hose([.. Enumerable.Range(0, 26).Select(i => OnTrunk(height, 180 + i * 15, layer: 2))], radius, color, 10);

    public static MeshBuilder Stud(
        this MeshBuilder mesh,
        float height,
        float angle,
        Color color,
        float radius = 0.055f
    ) => mesh.Sphere(OnTrunk(height, angle), radius, color);

    private static int Panels(float degrees) => (int)MathF.Ceiling(degrees / DegreesPerPanel);

    private static float LatitudeOf(float height) =>
        float.RadiansToDegrees(MathF.Asin(Math.Clamp((height - Centre.Y) / Radii.Y, -1, 1)));

    private static Vector3 PointAt(float latitude, float angle, int layer)
    {
        var girth = Maths.Cos(latitude);
        var outward = new Vector3(Maths.Sin(angle) * girth, Maths.Sin(latitude), -Maths.Cos(angle) * girth);
        return Centre + outward * (Radii + new Vector3(layer * LayerThickness));
    }
}
