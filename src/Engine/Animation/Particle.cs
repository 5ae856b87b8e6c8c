namespace Millrace.Engine;

/// <summary>A speck in world space, drawn facing the camera.</summary>
public struct Particle
{
    public Vector3 Position;
    public Color Color;

    /// <summary>Its width in world units.</summary>
    public float Size;
    public float Angle;

    internal Vector3 Velocity;
    internal float Spin;
    internal float StartSize;
    internal float StartAlpha;
    internal float Age;
    internal float Lifetime;
}

/// <summary>A range to draw values from; a single number stands for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => random.Range(Min, Max);
}
