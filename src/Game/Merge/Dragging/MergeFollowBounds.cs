namespace TolvikCore.Essential.MergeSystem;

/// <summary>The box that a dragged prop stays in. Each bound is the least and the greatest offset from the origin.</summary>
public sealed class MergeFollowBounds : DataAsset
{
    public Vector3 origin;
    public Vector2 xBound;
    public Vector2 zBound;

    public Vector3 Origin => origin;
    public Vector2 XBound => xBound;
    public Vector2 ZBound => zBound;

    public Vector3 Clamp(Vector3 point) =>
        new(
            Math.Clamp(point.X, origin.X + xBound.X, origin.X + xBound.Y),
            point.Y,
            Math.Clamp(point.Z, origin.Z + zBound.X, origin.Z + zBound.Y)
        );
}

/// <summary>Gives a <see cref="MergeFollowBounds"/> as a box, for tools that draw it.</summary>
public sealed class MergeBoundsVisualizer : Component
{
    public required MergeFollowBounds mergeFollowBounds;

    public Bounds Box =>
        new(
            mergeFollowBounds.Clamp(new(float.MinValue, mergeFollowBounds.Origin.Y, float.MinValue)),
            mergeFollowBounds.Clamp(new(float.MaxValue, mergeFollowBounds.Origin.Y, float.MaxValue))
        );
}
