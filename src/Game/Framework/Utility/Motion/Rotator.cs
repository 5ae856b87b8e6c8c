namespace TolvikCore.Utility;

/// <summary>Spins an object about an axis of its own.</summary>
public sealed class Rotator : SteppedMotion
{
    public Vector3 axis = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float rotateAngle = 120;

    public float RotateAngle
    {
        get => rotateAngle;
        set => rotateAngle = value;
    }

    public void ReverseAxis() => axis = -axis;

    protected override void Advance(SceneObject target, float seconds) => target.Rotate(axis, rotateAngle * seconds);
}
