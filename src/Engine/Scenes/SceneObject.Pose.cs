namespace Millrace.Engine;

// Space is left-handed: x right, y up, z forward. Angles are in degrees.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set =>
            LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isPoseStale)
            {
                var local = Rotations.Compose(_localPosition, _localRotation, _localScale);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isPoseStale = false;
            }
            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
            Rotation = Rotations.LookAlong(worldPoint - Position);
    }

    /// <summary>Turns about an axis given in the object's own space.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(axis, degrees));

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, since working out theirs would have refreshed its own.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (var child in Children)
            child.InvalidatePose();
    }
}
