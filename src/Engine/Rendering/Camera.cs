namespace Millrace.Engine;

/// <summary>A perspective view along its object's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's camera, found even before it has woken.</summary>
    public static Camera? Main => Running<Camera>.All is [var first, ..] ? first : Scene.Find<Camera>();

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 30;
    public float Near { get; set; } = 5;
    public float Far { get; set; } = 250;
    public float Aspect { get; set; } = Screen.Width / Screen.Height;
    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>The pixels that one unit covers at a depth of one unit.</summary>
    public float FocalLength => Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Ray ScreenToRay(Vector2 point) => Ray.Through(Owner.Position, ScreenToWorld(point, 1));

    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Owner.Position
        + Vector3.Transform(new Vector3((point - Screen.Centre) / FocalLength, 1) * depth, Owner.Rotation);

    /// <summary>The screen point, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new(Screen.Centre + seen.AsVector2() * (FocalLength / seen.Z), seen.Z);
    }

    protected internal override void WhenEnabled() => Running<Camera>.Add(this);

    protected internal override void WhenDisabled() => Running<Camera>.Remove(this);
}
