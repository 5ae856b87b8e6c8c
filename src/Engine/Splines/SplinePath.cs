namespace Millrace.Engine;

/// <summary>A place on a path and the way it runs there.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Direction);

/// <summary>
/// An immutable smooth path through knots, measured by travelled distance. Two knots that point along the line
/// between them make a straight, and two that lean equally away from it make a circular arc.
/// </summary>
public sealed class SplinePath
{
    private const int StepsPerBend = 16;

    private readonly List<SplinePoint> _samples = [];
    private readonly List<float> _distances = [];

    public SplinePath(params IReadOnlyList<SplinePoint> knots)
    {
        if (knots.Count < 2)
            throw new ArgumentException("A path needs at least two knots.", nameof(knots));

        AddSample(knots[0].Position, knots[0].Direction);
        for (var i = 1; i < knots.Count; i++)
            AddSpan(_samples[^1], knots[i] with { Direction = knots[i].Direction.Normalized() });
    }

    public float Length => _distances[^1];

    /// <summary>The corners of the polyline that stands for the curve: few on a straight, many in a bend.</summary>
    public IReadOnlyList<SplinePoint> Samples => _samples;

    /// <summary>The point at a travelled distance; beyond either end, that end.</summary>
    public SplinePoint At(float distance)
    {
        var found = _distances.BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _samples.Count - 1);
        var (from, to) = (_samples[next - 1], _samples[next]);
        var t = Maths.InverseLerp(_distances[next - 1], _distances[next], distance);
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            Vector3.Lerp(from.Direction, to.Direction, t).Normalized()
        );
    }

    /// <summary>The travelled distance at which the path comes nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var (best, bestGap) = (0f, float.MaxValue);
        for (var i = 1; i < _samples.Count; i++)
        {
            var (start, length) = (_samples[i - 1].Position, _distances[i] - _distances[i - 1]);
            var heading = (_samples[i].Position - start).Normalized();
            var along = Math.Clamp(Vector3.Dot(point - start, heading), 0, length);
            var gap = Vector3.DistanceSquared(point, start + heading * along);
            if (gap < bestGap)
                (best, bestGap) = (_distances[i - 1] + along, gap);
        }
        return best;
    }

    private void AddSpan(SplinePoint from, SplinePoint to)
    {
        var chord = to.Position - from.Position;
        var heading = chord.Normalized();
        var isStraight = Vector3.Dot(heading, from.Direction + to.Direction) > 1.99999f;
        if (!isStraight)
        {
            // With handles of this length a cubic is all but a circle.
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot(from.Direction, to.Direction), -1, 1));
            var handle = chord.Length() / (3 * MathF.Pow(MathF.Cos(turn / 4), 2));
            var (second, third) = (from.Position + from.Direction * handle, to.Position - to.Direction * handle);
            for (var step = 1; step < StepsPerBend; step++)
                AddCubicSample(from.Position, second, third, to.Position, (float)step / StepsPerBend);
        }
        AddSample(to.Position, to.Direction);
    }

    private void AddCubicSample(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var middle = Vector3.Lerp(b, c, t);
        var early = Vector3.Lerp(Vector3.Lerp(a, b, t), middle, t);
        var late = Vector3.Lerp(middle, Vector3.Lerp(c, d, t), t);
        AddSample(Vector3.Lerp(early, late, t), late - early);
    }

    private void AddSample(Vector3 position, Vector3 direction)
    {
        _distances.Add(_samples.Count == 0 ? 0 : Length + Vector3.Distance(_samples[^1].Position, position));
        _samples.Add(new(position, direction.Normalized()));
    }
}
