namespace Millrace.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Going from the bottom up puts the surface's
    /// front outside. Up to <see cref="MostFacets"/> sides show as flat facets; more are shaded round.
    /// </summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Height)[] profile)
    {
        // One count for every band, so that they meet without cracks: what the widest of them needs.
        var (round, part) = (SidesOf(sides, profile.Max(point => point.Radius)), _indices.Count);
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            var slope = new Vector2(high.Height - low.Height, low.Radius - high.Radius);
            Band(
                color,
                sides <= MostFacets,
                round,
                (new(low.Radius, low.Height), slope),
                (new(high.Radius, high.Height), slope)
            );
        }
        return Solid(part);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 12, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        (float, float)[] profile =
            bevel > 0 && Detail >= 1
                ?
                [
                    (0, 0),
                    (radius - bevel, 0),
                    (radius, bevel),
                    (radius, length - bevel),
                    (radius - bevel, length),
                    (0, length),
                ]
                : [(0, 0), (radius, 0), (radius, length), (0, length)];
        return Along(from, to, lathe => lathe.Lathe(color, sides, profile));
    }

    /// <summary>A cone, or with a tip radius a tapered cylinder.</summary>
    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 12, float tipRadius = 0)
    {
        var length = Vector3.Distance(foot, tip);
        return Along(
            foot,
            tip,
            lathe => lathe.Lathe(color, sides, (0, 0), (radius, 0), (tipRadius, length), (0, length))
        );
    }

    /// <summary>A hollow cylinder, such as the rim of a wheel.</summary>
    public MeshBuilder Pipe(Vector3 from, Vector3 to, float radius, float innerRadius, Color color, int sides = 16)
    {
        var length = Vector3.Distance(from, to);
        (float, float)[] profile =
        [
            (innerRadius, 0),
            (radius, 0),
            (radius, length),
            (innerRadius, length),
            (innerRadius, 0),
        ];
        return Along(from, to, lathe => lathe.Lathe(color, sides, profile));
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int sides = 12) =>
        Ellipsoid(centre, new(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = 12)
    {
        var part = _indices.Count;
        At(centre, Vector3.Zero, radii, ball => ball.Revolve(color, sides, 0, 1, 180, Math.Max(3, (sides + 1) / 2)));
        return Solid(part);
    }

    public MeshBuilder Torus(
        Vector3 centre,
        Vector3 axis,
        float radius,
        float thickness,
        Color color,
        int sides = 16
    ) => Along(centre, centre + axis, ring => ring.Revolve(color, sides, radius, thickness / 2, 360, 6));

    /// <summary>A round hose through the points.</summary>
    public MeshBuilder Hose(IReadOnlyList<Vector3> path, float radius, Color color, int sides = 6)
    {
        sides = SidesOf(sides, radius);
        path = Straightened(path);
        var first = _positions.Count;
        var across = Vector3.Transform(Vector3.UnitX, Rotations.LookAlong(path[1] - path[0]));
        for (var i = 0; i < path.Count; i++)
        {
            var heading = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            across = (across - heading * Vector3.Dot(across, heading)).Normalized();
            for (var side = 0; side < sides; side++)
            {
                var outward = Vector3.Transform(across, Rotations.About(heading, 360f * side / sides));
                AddVertex(path[i] + outward * radius, outward, color);
            }
        }

        for (var ring = first; ring < _positions.Count - sides; ring += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (ring + side, ring + (side + 1) % sides);
                AddFan(a, b, b + sides, a + sides);
            }
        }
        return this;
    }

    private const int MostFacets = 8;

    /// <summary>A stand-in's round parts have no fewer sides than this, however thin.</summary>
    private const int FewestSides = 4;

    /// <summary>
    /// Facets stay as they are, since they are part of the shape, and round parts are rounded with fewer; but within
    /// <see cref="Tolerance"/> no part has more sides than its radius needs, so a thin one has few.
    /// </summary>
    private int SidesOf(int sides, float radius)
    {
        var plainer = sides <= MostFacets ? sides : Math.Max(MostFacets + 1, (int)MathF.Round(sides * Detail));
        return Math.Min(plainer, Math.Max(FewestSides, SidesWithin(radius)));
    }

    /// <summary>Between its corners, a polygon of n sides strays inside its circle by r (1 - cos(180° / n)).</summary>
    private int SidesWithin(float radius)
    {
        var share = Tolerance / (radius * Reach());
        if (!(share > 0))
            return int.MaxValue;
        return share >= 2 ? 1 : (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - share));
    }

    /// <summary>How many times longer a length is once placed, at most.</summary>
    private float Reach()
    {
        var p = _placement;
        return MathF.Sqrt(
            Math.Max(
                p.M11 * p.M11 + p.M12 * p.M12 + p.M13 * p.M13,
                Math.Max(p.M21 * p.M21 + p.M22 * p.M22 + p.M23 * p.M23, p.M31 * p.M31 + p.M32 * p.M32 + p.M33 * p.M33)
            )
        );
    }

    /// <summary>Leaves out the points of a path that lie within <see cref="Tolerance"/> of a line past them.</summary>
    private IReadOnlyList<Vector3> Straightened(IReadOnlyList<Vector3> path)
    {
        var tolerance = Tolerance / Reach();
        if (!(tolerance > 0))
            return path;

        var kept = new List<Vector3> { path[0] };
        var from = 0;
        for (var to = 2; to < path.Count; to++)
        {
            var (start, end) = (path[from], path[to]);
            for (var between = from + 1; between < to; between++)
            {
                if (DistanceToSegment(path[between], start, end) > tolerance)
                {
                    from = to - 1;
                    kept.Add(path[from]);
                    break;
                }
            }
        }
        kept.Add(path[^1]);
        return kept;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var along = end - start;
        var share = Math.Clamp(Vector3.Dot(point - start, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(point, start + along * share);
    }

    /// <summary>Builds in a space whose y axis runs from one point toward another.</summary>
    private MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder> build) =>
        Transformed(
            Rotations.Compose(from, Rotations.LookAlong(to - from) * Rotations.FromAngles(90, 0, 0), Vector3.One),
            build
        );

    /// <summary>Turns an arc of a circle, from its lowest point outward, about the y axis.</summary>
    private void Revolve(Color color, int sides, float offset, float radius, float sweep, int bands)
    {
        var isFaceted = sides <= MostFacets;
        var round = SidesOf(sides, offset + radius);
        // The arc is rounded as a circle of its own radius would be, in the share of it that it sweeps.
        var circle = SidesWithin(radius);
        if (circle < int.MaxValue)
            bands = Math.Min(bands, Math.Max(2, (int)MathF.Ceiling(Math.Max(FewestSides, circle) * sweep / 360)));
        Vector2 Outward(float band) => new(Maths.Sin(sweep * band / bands), -Maths.Cos(sweep * band / bands));

        for (var band = 0; band < bands; band++)
        {
            (Vector2, Vector2) Edge(int at) =>
                (Vector2.UnitX * offset + Outward(at) * radius, Outward(isFaceted ? band + 0.5f : at));
            Band(color, isFaceted, round, Edge(band), Edge(band + 1));
        }
    }

    /// <param name="isFaceted">Whether the sides asked for were few enough to show as flat facets.</param>
    /// <param name="sides">The sides that it is built with.</param>
    private void Band(
        Color color,
        bool isFaceted,
        int sides,
        (Vector2 Point, Vector2 Normal) low,
        (Vector2 Point, Vector2 Normal) high
    )
    {
        Vector3 Turn(Vector2 v, float side) =>
            new(v.X * Maths.Cos(360 * side / sides), v.Y, v.X * Maths.Sin(360 * side / sides));

        var (lowStart, highStart) = (0, 0);
        for (var side = 0; side < sides; side++)
        {
            int Vertex((Vector2 Point, Vector2 Normal) edge, int at) =>
                AddVertex(Turn(edge.Point, at), Turn(edge.Normal, isFaceted ? side + 0.5f : at), color);

            if (isFaceted || side == 0)
                (lowStart, highStart) = (Vertex(low, side), Vertex(high, side));
            var (lowEnd, highEnd) = (Vertex(low, side + 1), Vertex(high, side + 1));
            AddFan(lowStart, lowEnd, highEnd, highStart);
            (lowStart, highStart) = (lowEnd, highEnd);
        }
    }
}
