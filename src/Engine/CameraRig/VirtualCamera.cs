namespace Millrace.Engine;

/// <summary>A shot that a <see cref="CameraBrain"/> can show. Its targets move its object; without any it stays put.</summary>
public sealed class VirtualCamera : Component
{
    private const float ShakeDistance = 0.06f;
    private const float ShakeDegrees = 0.07f;

    /// <summary>Without one it follows its rig's target, if that has any.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Without one it looks at its rig's target, if that has any.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From the followed object to this one, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>A descendant that the picture is taken from, when that is not the camera's own object.</summary>
    public SceneObject? Viewpoint { get; init; }

    public float FieldOfView { get; set; } = 30;

    /// <summary>How hard the picture trembles. The object itself stays still.</summary>
    public float NoiseAmplitude { get; set; }

    public CameraView View
    {
        get
        {
            var eye = Viewpoint ?? Owner;
            var view = new CameraView(eye.Position, eye.Rotation, FieldOfView);
            return NoiseAmplitude == 0 ? view : Shaken(view);
        }
    }

    public void WarpTo(Vector3 position, Quaternion rotation) =>
        (Owner.Position, Owner.Rotation) = (position, rotation);

    protected internal override void WhenEnabled() => Running<VirtualCamera>.Add(this);

    protected internal override void WhenDisabled() => Running<VirtualCamera>.Remove(this);

    internal void TrackTargets()
    {
        var rig = Owner.Parent?.Find<StateDrivenRig>();
        if ((Follow.OrNull() ?? rig?.Follow.OrNull()) is { } followed)
            Owner.Position = followed.Position + FollowOffset;
        if ((LookAt.OrNull() ?? rig?.LookAt.OrNull()) is { } watched)
            Owner.LookAt(watched.Position);
    }

    /// <summary>Two waves of unrelated lengths on each axis, so that no rhythm shows.</summary>
    private static Vector3 Noise(float time) =>
        0.6f * Vector3.Sin(new Vector3(41, 53, 37) * time) + 0.4f * Vector3.Sin(new Vector3(67, 29, 73) * time);

    private CameraView Shaken(CameraView view)
    {
        var time = (float)(Time.Now % 1000);
        return view with
        {
            Position = view.Position + Noise(time) * (NoiseAmplitude * ShakeDistance),
            Rotation = view.Rotation * Rotations.FromAngles(Noise(time + 17) * (NoiseAmplitude * ShakeDegrees)),
        };
    }
}
