namespace TolvikCore.Helpers;

public static class Mathc
{
    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static T Map<T>(T x, T inMin, T inMax, T outMin, T outMax)
        where T : IFloatingPointIeee754<T> => (x - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public static T ClampedMap<T>(T x, T inMin, T inMax, T outMin, T outMax)
        where T : IFloatingPointIeee754<T> =>
        x < inMin ? outMin
        : x > inMax ? outMax
        : Map(x, inMin, inMax, outMin, outMax);

    /// <summary>An exact power; 1 for a power of 0 or less.</summary>
    public static decimal Pow(decimal number, int power)
    {
        var result = 1m;
        for (var i = 0; i < power; i++)
            result *= number;
        return result;
    }

    public static double OutSine(float baseValue, float level) => Math.Sin(level * Math.PI / 2) + baseValue;

    public static double SquareRoot(float baseValue, float level) => baseValue + level + Math.Sqrt(Math.Pow(level, 5));

    public static double Step(double x, double edge) => x >= edge ? 1 : 0;

    /// <summary>Whether the point (x, x) lies in the rectangle.</summary>
    public static bool InSquare(double x, double minX, double minY, double width, double height) =>
        (Step(x, minX) - Step(x, minX + width)) * (Step(x, minY) - Step(x, minY + height)) == 1;

    /// <summary>A point of the arc that rises by <paramref name="height"/> halfway between two points.</summary>
    public static Vector2 SmoothCurve(Vector2 start, Vector2 end, float height, float t) =>
        SmoothCurveY(new(start, 0), new(end, 0), height, t).AsVector2();

    public static Vector3 SmoothCurveX(Vector3 start, Vector3 end, float height, float t) =>
        Arc(start, end, Vector3.UnitX * height, t);

    public static Vector3 SmoothCurveY(Vector3 start, Vector3 end, float height, float t) =>
        Arc(start, end, Vector3.UnitY * height, t);

    public static Vector3 SmoothCurveZ(Vector3 start, Vector3 end, float height, float t) =>
        Arc(start, end, Vector3.UnitZ * height, t);

    private static Vector3 Arc(Vector3 start, Vector3 end, Vector3 rise, float t) =>
        Vector3.Lerp(start, end, Maths.Clamp01(t)) + 4 * rise * (t - t * t);
}
