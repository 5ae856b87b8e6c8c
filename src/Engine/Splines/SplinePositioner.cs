namespace Millrace.Engine;

/// <summary>
/// Puts its object on a spline, facing along it, whenever it is given a distance or is enabled. While disabled or
/// without a spline it only remembers the distance.
/// </summary>
public class SplinePositioner : Component
{
    public Spline? Spline { get; set; }

    /// <summary>The travelled distance, held to the spline's ends.</summary>
    public float Distance
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Spline?.Length ?? float.MaxValue);
            Rebuild();
        }
    }

    /// <summary>Places the object again, for when the spline has moved or was swapped.</summary>
    public void Rebuild()
    {
        if (!IsRunning || Spline is null)
            return;

        var (position, direction) = Spline.At(Distance);
        Owner.Position = position;
        Owner.Rotation = Rotations.LookAlong(direction);
    }

    protected internal override void WhenEnabled() => Rebuild();
}
