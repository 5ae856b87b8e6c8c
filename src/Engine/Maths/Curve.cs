/*
 * Evaluates a value over time by cubic Hermite interpolation between keys that carry a slope on
 * each side. The constructor sorts keys by time and AddKey inserts in order, because Evaluate's
 * search relies on that order. Linear gives both keys the line's own slope, while Through leaves
 * slopes at 0.
 */
namespace Millrace.Engine;

public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keys. It holds its first and last values outside them.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly List<CurveKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;
    public float EndTime => _keys.Count == 0 ? 0 : _keys[^1].Time;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        Through((startTime, startValue), (endTime, endValue));

    /// <summary>A curve that comes to rest at each point.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>
    /// Lands after keys of equal time; with no such or earlier key, FindLastIndex gives -1 and the
    /// insert goes to 0.
    /// </summary>
    public void AddKey(float time, float value) =>
        _keys.Insert(_keys.FindLastIndex(key => key.Time <= time) + 1, new(time, value));

    public void RemoveKey(int index) => _keys.RemoveAt(index);

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        // The checks above put time strictly between the first and last keys, so the search stops
        // in range and span is positive.
        var next = 1;
        while (_keys[next].Time < time)
            next++;

        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        // Zero slopes leave plain smoothstep. On a line from 0 to 1 over span 1, t = 0.25 gives
        // 0.15625 + 0.09375 = 0.25.
        var bend = span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bend;
    }
}
