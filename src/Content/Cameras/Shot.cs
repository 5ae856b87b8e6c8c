namespace Millrace.Content;

/// <summary>
/// One state's camera. Its anchor is what the rules move; its framing, an offset from the anchor, is the point on
/// the ground in the middle of the picture.
/// </summary>
public sealed class Shot : SceneObject
{
    /// <summary>How far a pinch has moved the viewpoint forward before anyone pinches.</summary>
    private const float RestingZoom = 5;

    public Shot(TolvikCameraState state, Vector3 anchor, Vector3 subject, Vector3 angles, float distance)
        : base(state.ToString())
    {
        var rotation = Rotations.FromAngles(angles);
        LocalPosition = anchor;
        RestingFraming = subject - anchor;
        Viewpoint = new("Viewpoint") { LocalPosition = new(0, 0, RestingZoom) };
        Framing = AddChild(
            new SceneObject("Framing")
            {
                LocalPosition = RestingFraming,
                Children =
                {
                    new SceneObject("Boom")
                    {
                        LocalPosition = Vector3.Transform(new Vector3(0, 0, -distance - RestingZoom), rotation),
                        LocalRotation = rotation,
                        Children = { Viewpoint },
                    },
                },
            }
        );
        Add(new VirtualCamera { Viewpoint = Viewpoint });
    }

    public SceneObject Framing { get; }
    public Vector3 RestingFraming { get; }

    /// <summary>Its local z runs along the line of sight.</summary>
    public SceneObject Viewpoint { get; }

    /// <summary>A glide onto the resting framing from a little farther back.</summary>
    public AnimationClip Arrival(string stateName)
    {
        const float Length = 0.9f;
        var start = RestingFraming - Viewpoint.Forward * 6;
        return new(stateName, Length)
        {
            Tracks = { Track.Position(Framing, (0, start), (Length, RestingFraming)).Eased(Ease.InOutSine) },
        };
    }
}
