/*
 * Animates one property through a pair of delegates, so vectors and plain floats share the same
 * sampling. RememberRest must run before RestoreRest, which writes back what was read then, and
 * BeginFade before a Show with a weight below 1, which starts from the value it captured. Show
 * writes straight to the property.
 */
namespace Millrace.Engine;

/// <summary>One animated property: keys, in seconds and in order, with an ease from each to the next.</summary>
public sealed class Track(Func<Vector3> read, Action<Vector3> write, params (float Time, Vector3 Value)[] keys)
{
    private Easing _easing = Ease.InOutSine;
    private Vector3 _fadeFrom;
    private Vector3 _rest;

    public static Track Position(SceneObject target, params (float Time, Vector3 Value)[] keys) =>
        new(() => target.LocalPosition, value => target.LocalPosition = value, keys);

    /// <summary>Local angles, which may run past a full turn.</summary>
    public static Track Angles(SceneObject target, params (float Time, Vector3 Value)[] keys) =>
        new(() => target.LocalAngles, value => target.LocalAngles = value, keys);

    public static Track Scale(SceneObject target, params (float Time, Vector3 Value)[] keys) =>
        new(() => target.LocalScale, value => target.LocalScale = value, keys);

    public static Track Size(SceneObject target, params (float Time, float Value)[] keys) => Scale(target, Widen(keys));

    public static Track Value(Func<float> read, Action<float> write, params (float Time, float Value)[] keys) =>
        new(() => new(read()), value => write(value.X), Widen(keys));

    public Track Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    internal void RememberRest() => _rest = read();

    internal void RestoreRest() => write(_rest);

    internal void BeginFade() => _fadeFrom = read();

    /// <summary>
    /// A weight of 0.25 lands a quarter of the way from the captured value to the sample; from 1 up
    /// the captured value is ignored.
    /// </summary>
    internal void Show(float time, float weight) =>
        write(weight >= 1 ? Sample(time) : Vector3.Lerp(_fadeFrom, Sample(time), weight));

    private static (float, Vector3)[] Widen((float Time, float Value)[] keys) =>
        [.. keys.Select(key => (key.Time, new Vector3(key.Value)))];

    /// <summary>
    /// Needs at least one key, and holds the first and last values outside their times.
    /// </summary>
    private Vector3 Sample(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Between keys at 1 and 3 seconds, time 1.5 gives the easing 0.25. Two keys at one
            // time make a jump, without dividing by zero, because the comparison is strict.
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, _easing((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
