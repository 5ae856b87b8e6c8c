namespace Millrace.Desktop;

/// <summary>Where on the screen the shadow of a box may fall.</summary>
internal static class ShadowReach
{
    private const int Corners = 8;

    /// <summary>
    /// The outline on screen of the box and all that lies down-sun of it as low as <paramref name="lowest"/>: the box
    /// swept along the sunlight, as the view sees it. Empty when the box lies wholly below that.
    /// </summary>
    /// <param name="sunDirection">The way the light goes, downwards.</param>
    /// <param name="pixels">The picture's size: the outline is in its pixels.</param>
    /// <param name="outline">Room for <see cref="MostCorners"/>; it is filled anticlockwise.</param>
    /// <returns>
    /// How many corners the outline has; or none, when the sweep reaches behind the eye or the sun is at the horizon.
    /// </returns>
    public static int? Outline(
        in Bounds box,
        Vector3 sunDirection,
        float lowest,
        in View view,
        Vector2 pixels,
        Span<Vector2> outline
    )
    {
        var down = Vector3.Normalize(sunDirection);
        if (down.Y > -1e-3f)
            return null;
        if (box.Max.Y < lowest)
            return 0;

        var sweep = down * ((box.Max.Y - lowest) / -down.Y);
        Span<Vector2> points = stackalloc Vector2[Corners * 2];
        for (var i = 0; i < Corners; i++)
        {
            var corner = box.Corner(i);
            if (!view.TryPlace(corner, out points[i]) || !view.TryPlace(corner + sweep, out points[Corners + i]))
                return null;
        }
        foreach (ref var point in points)
            point = (point + Vector2.One) / 2 * pixels;
        return Hull(points, outline);
    }

    /// <summary>The room that an outline needs.</summary>
    public const int MostCorners = Corners * 4;

    /// <summary>The convex hull of the points, anticlockwise, into <paramref name="hull"/>; it sorts them.</summary>
    /// <returns>How many corners it has.</returns>
    private static int Hull(Span<Vector2> points, Span<Vector2> hull)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        // The lower chain, left to right, and then the upper, right to left.
        for (var i = 0; i < points.Length; i++)
            count = Push(hull, count, floor: 2, points[i]);
        for (int i = points.Length - 2, floor = count + 1; i >= 0; i--)
            count = Push(hull, count, floor, points[i]);
        // The last is the first again.
        return count - 1;
    }

    private static int Push(Span<Vector2> hull, int count, int floor, Vector2 point)
    {
        while (count >= floor && Cross(hull[count - 2], hull[count - 1], point) <= 0)
            count--;
        hull[count] = point;
        return count + 1;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) =>
        (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
