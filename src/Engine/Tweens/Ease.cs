namespace Millrace.Engine;

/// <summary>Maps the share of time that has passed to the share of the way that is covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) =>
        t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3);
}
