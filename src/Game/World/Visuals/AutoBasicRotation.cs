/// <summary>Spins its object.</summary>
public sealed class AutoBasicRotation : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotateVector;
    public RotateSpace rotateSpace;

    public enum RotateSpace
    {
        Local = 0,
        World = 1,
    }

    protected override void EveryFrame()
    {
        // Scaling by the frame time keeps the speed independent of frame rate: 90 degrees a second
        // over 0.02 seconds gives 1.8 degrees.
        var turn = Rotations.FromAngles(rotateVector * Time.Delta);
        // The order of the product decides the axes, and normalizing stops rounding errors from
        // building up.
        if (rotateSpace == RotateSpace.Local)
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * turn);
        else
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
    }
}
