/*
 * Fits a box-shaped view along the sunlight around the ground that the camera sees. Follow
 * measures that ground in sun space with GroundSeenBy and keeps the last View and TexelWidth while
 * they still serve. Otherwise it replaces both and returns true, as depth drawn through the old
 * view no longer lines up.
 */
namespace Millrace.Desktop;

/// <summary>
/// The part of the world that the shadow map covers. It stays put until the camera looks past its edge, and then
/// moves by whole texels, so that shadows don't crawl during a pan.
/// </summary>
internal sealed class ShadowFrame
{
    private const float LowestGround = -3;
    private const float HighestGround = 4;
    private const float Slack = 1.12f;
    private const float WidthStep = 8;
    private const float HalfDepth = 120;

    private Rect _covered;
    private (Vector3 Sun, int Texels) _setting;

    public View View { get; private set; }
    public float TexelWidth { get; private set; }

    /// <summary>True when it had to move.</summary>
    public bool Follow(Camera camera, Vector3 sunDirection, int texels)
    {
        var rotation = Rotations.LookAlong(sunDirection);
        var seen = GroundSeenBy(camera, Quaternion.Conjugate(rotation));
        var width = MathF.Ceiling(Math.Max(seen.Size.X, seen.Size.Y) * Slack / WidthStep) * WidthStep;
        var isCovered = _covered.Contains(seen.Min.AsVector2()) && _covered.Contains(seen.Max.AsVector2());
        // Widths go in steps of 8, so a frame one step too wide is kept and one two steps too wide
        // is replaced: where 72 would do, 80 is under the limit of 84 and 88 is not.
        if (isCovered && _covered.Size.X < width + WidthStep * 1.5f && _setting == (sunDirection, texels))
            return false;

        _setting = (sunDirection, texels);
        TexelWidth = width / texels;
        var centre = Vector3.Round(seen.Centre / TexelWidth) * TexelWidth;
        var half = new Vector2(width / 2);
        _covered = new(centre.AsVector2() - half, centre.AsVector2() + half);
        View = View.Box(Vector3.Transform(centre, rotation), rotation, new(half, HalfDepth));
        return true;
    }

    private static Bounds GroundSeenBy(Camera camera, Quaternion toSunSpace)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var ray = camera.ScreenToRay(new Vector2(i & 1, i >> 1 & 1) * Screen.Size);
            var drop = ray.Origin.Y - (i < 4 ? LowestGround : HighestGround);
            // A ray level with the horizon or above it never comes down to the ground, so the
            // divisor is kept positive and the clamp stops the ray at half the far distance. From
            // a height of 17, a ray falling 0.5 per unit meets the ground at -3 after 40.
            var distance = Math.Clamp(
                drop / Math.Max(-ray.Direction.Y, 1e-3f),
                camera.Near,
                Math.Max(camera.Near, camera.Far / 2)
            );
            corners[i] = Vector3.Transform(ray.At(distance), toSunSpace);
        }
        return Bounds.Around(corners);
    }
}
