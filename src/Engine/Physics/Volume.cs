/*
 * Answers nearest-point, overlap and sweep questions for boxes and spheres through one shape.
 * ToLocal turns points and directions into the box's own axes, where each axis can be clamped or
 * compared alone. Overlaps drops far pairs by Reach, measures a distance if either side is a
 * sphere, and otherwise leaves it to BoxesOverlap, which compares extents only and so relies on
 * boxes having no radius. Sweep narrows the ray with CrossBox, then closes in by DistanceTo.
 */
namespace Millrace.Engine;

/// <summary>An oriented box grown by a radius: a sphere has no box, and a box has no radius.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius)
{
    /// <summary>The radius of a sphere around it, to rule out far pairs cheaply.</summary>
    public float Reach { get; } = Extents.Length() + Radius;

    private bool IsSphere => Extents == Vector3.Zero;

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onBox = Centre + Vector3.Transform(Vector3.Clamp(ToLocal(point - Centre), -Extents, Extents), Rotation);
        return Maths.MoveTowards(onBox, point, Radius);
    }

    public bool Overlaps(in Volume other)
    {
        var reach = Reach + other.Reach;
        if (Vector3.DistanceSquared(Centre, other.Centre) > reach * reach)
            return false;
        if (IsSphere)
            return other.DistanceTo(Centre) <= Radius;
        return other.IsSphere ? DistanceTo(other.Centre) <= other.Radius : BoxesOverlap(other);
    }

    /// <summary>How far a sphere travels along the ray before it touches the volume; null if it never does.</summary>
    public float? Sweep(Ray ray, float radius)
    {
        const int maxSteps = 64;
        const float touching = 1e-3f;
        // For a sphere of radius 1 at the origin, swept by radius 0.5 from z = -5 along z, the
        // grown box reaches 1.5, entry is 3.5 and the first gap is 0, so 3.5 is returned. A start
        // already in touch returns 0.
        if (CrossBox(ray, Extents + new Vector3(Radius + radius)) is not var (distance, exit))
            return null;

        // Inside the grown box, close in on its rounded corners by steps that can't overshoot.
        for (var step = 0; step < maxSteps && distance <= exit; step++)
        {
            var gap = DistanceTo(ray.At(distance)) - radius;
            if (gap <= touching)
                return distance;
            distance += gap;
        }
        return null;
    }

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// Anywhere inside the box the vector clamps to zero, so the result is -Radius and not the
    /// depth.
    /// </summary>
    private float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point - Centre)) - Extents, Vector3.Zero).Length() - Radius;

    private (float Entry, float Exit)? CrossBox(Ray ray, Vector3 extents)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Centre), ToLocal(ray.Direction));
        // Entry starts at 0, so a box wholly behind the origin ends with exit below entry and
        // gives null.
        var (entry, exit) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            // Along this axis the ray hardly moves, so it is between the two faces all the way or
            // never, and the division below is avoided.
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > extents[axis])
                    return null;
                continue;
            }
            var (middle, half) = (-origin[axis] / direction[axis], extents[axis] / MathF.Abs(direction[axis]));
            (entry, exit) = (Math.Max(entry, middle - half), Math.Min(exit, middle + half));
        }
        return entry <= exit ? (entry, exit) : null;
    }

    /// <summary>
    /// Two boxes are apart exactly if one of 15 axes separates them: three face normals of each,
    /// and the nine cross products of their edges.
    /// </summary>
    private bool BoxesOverlap(in Volume other)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var axis in axes)
        {
            var mine = Vector3.Transform(axis, Rotation);
            if (Separates(mine, other) || Separates(Vector3.Transform(axis, other.Rotation), other))
                return false;
            foreach (var theirs in axes)
            {
                var across = Vector3.Cross(mine, Vector3.Transform(theirs, other.Rotation));
                // Nearly parallel edges give a cross product close to zero, whose direction is
                // mere rounding noise.
                if (across.LengthSquared() > 1e-6f && Separates(across, other))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The axis needn't have unit length, as both sides of the comparison scale with it.
    /// </summary>
    private bool Separates(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis);

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Extents);
}
