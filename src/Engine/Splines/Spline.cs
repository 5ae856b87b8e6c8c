namespace Millrace.Engine;

/// <summary>A path laid in its object's space, so that it moves and turns with it. The object must not be scaled.</summary>
public sealed class Spline(params IEnumerable<SplinePoint> knots) : Component
{
    private SplinePath? _path;

    /// <summary>Changes take effect at the next <see cref="Rebuild"/>.</summary>
    public List<SplinePoint> Knots { get; } = [.. knots];

    public float Length => Path.Length;

    private SplinePath Path => _path ??= new(Knots);

    public void Rebuild() => _path = new(Knots);

    /// <summary>The point at a travelled distance, in the world.</summary>
    public SplinePoint At(float distance)
    {
        var (position, direction) = Path.At(distance);
        return new(Owner.ToWorld(position), Vector3.TransformNormal(direction, Owner.WorldMatrix));
    }

    /// <summary>The travelled distance at which the spline comes nearest to a point of the world.</summary>
    public float Project(Vector3 worldPoint) => Path.Project(Owner.ToLocal(worldPoint));
}
