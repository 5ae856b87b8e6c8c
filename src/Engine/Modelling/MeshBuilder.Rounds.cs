namespace Millrace.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Going from the bottom up puts the surface's
    /// front outside. Up to <see cref="MostFacets"/> sides show as flat facets; more are shaded round.
    /// </summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Height)[] profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            var slope = new Vector2(high.Height - low.Height, low.Radius - high.Radius);
            Band(color, sides, (new(low.Radius, low.Height), slope), (new(high.Radius, high.Height), slope));
        }
        return this;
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

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = 12) =>
        At(centre, Vector3.Zero, radii, ball => ball.Revolve(color, sides, 0, 1, 180, Math.Max(3, (sides + 1) / 2)));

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
        sides = SidesOf(sides);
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

    /// <summary>Facets stay as they are, since they are part of the shape; round parts are rounded with fewer.</summary>
    private int SidesOf(int sides) =>
        sides <= MostFacets ? sides : Math.Max(MostFacets + 1, (int)MathF.Round(sides * Detail));

    /// <summary>Builds in a space whose y axis runs from one point toward another.</summary>
    private MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder> build) =>
        Transformed(
            Rotations.Compose(from, Rotations.LookAlong(to - from) * Rotations.FromAngles(90, 0, 0), Vector3.One),
            build
        );

    /// <summary>Turns an arc of a circle, from its lowest point outward, about the y axis.</summary>
    private void Revolve(Color color, int sides, float offset, float radius, float sweep, int bands)
    {
        Vector2 Outward(float band) => new(Maths.Sin(sweep * band / bands), -Maths.Cos(sweep * band / bands));

        for (var band = 0; band < bands; band++)
        {
            (Vector2, Vector2) Edge(int at) =>
                (Vector2.UnitX * offset + Outward(at) * radius, Outward(sides <= MostFacets ? band + 0.5f : at));
            Band(color, sides, Edge(band), Edge(band + 1));
        }
    }

    private void Band(Color color, int sides, (Vector2 Point, Vector2 Normal) low, (Vector2 Point, Vector2 Normal) high)
    {
        Vector3 Turn(Vector2 v, float side) =>
            new(v.X * Maths.Cos(360 * side / sides), v.Y, v.X * Maths.Sin(360 * side / sides));

        var isFaceted = sides <= MostFacets;
        sides = SidesOf(sides);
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
