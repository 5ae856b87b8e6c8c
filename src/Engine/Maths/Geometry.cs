namespace Millrace.Engine;

/// <summary>A half-line; <paramref name="Direction"/> is of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 origin, Vector3 point) => new(origin, (point - origin).Normalized());

    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Union(new(point, point));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>True when the boxes share a point, if only on their faces.</summary>
    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X
        && other.Min.X <= Max.X
        && Min.Y <= other.Max.Y
        && other.Min.Y <= Max.Y
        && Min.Z <= other.Max.Z
        && other.Min.Z <= Max.Z;

    /// <summary>One of the eight corners, by the bits of <paramref name="index"/>: the first for x, then y, then z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Size / 2;
        var extents =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new(centre - extents, centre + extents);
    }
}
