/*
 * Blends position and field of view linearly and rotation along the shorter arc, normalised so
 * that rounding cannot leave it off unit length.
 */
namespace Millrace.Engine;

/// <summary>Where a picture is taken from, and how wide.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Blend(in CameraView from, in CameraView to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Normalize(Quaternion.Slerp(from.Rotation, to.Rotation, t)),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
}
