namespace Millrace.Engine;

/// <summary>A positioner that travels by itself at a uniform speed.</summary>
public sealed class SplineFollower : SplinePositioner
{
    public float Speed { get; set; } = 1;
    public bool IsFollowing { get; set; }

    /// <summary>Starts over at the other end, where it would otherwise stop.</summary>
    public bool Loops { get; set; }

    protected internal override void EveryFrame()
    {
        if (!IsFollowing || Spline is not { Length: > 0 and var length })
            return;

        var distance = Distance + Speed * Time.Delta;
        Distance = Loops ? distance - MathF.Floor(distance / length) * length : distance;
    }
}
