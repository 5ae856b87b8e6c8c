/*
 * Stateless float and vector helpers for clamping, stepping and trigonometry, with angles in
 * degrees.
 */
namespace Millrace.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// A falling range works too: from 20 to 10, 18 gives 0.2. Equal ends would divide by zero, so
    /// they give 0.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        // Returning the target itself prevents overshoot and, for a maxStep of 0 or more, division
        // by a zero distance.
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
