namespace Millrace.Engine;

/// <summary>Picks, among the cameras on its child objects, the one named like the state of its object's animator.</summary>
public sealed class StateDrivenRig : Component
{
    /// <summary>The length of a blend. A blend begins at the end of the frame in which the state changed.</summary>
    public float BlendTime { get; set; } = 0.5f;

    /// <summary>The targets of those child cameras that have none of their own.</summary>
    public SceneObject? Follow { get; set; }
    public SceneObject? LookAt { get; set; }

    public IEnumerable<VirtualCamera> Cameras =>
        Owner.Children.Select(child => child.Find<VirtualCamera>()).OfType<VirtualCamera>();

    /// <summary>Null in a state that has no camera.</summary>
    public VirtualCamera? LiveCamera
    {
        get
        {
            var state = Owner.Find<Animator>()?.CurrentState;
            foreach (var child in Owner.Children)
            {
                if (child.Name == state)
                    return child.Find<VirtualCamera>();
            }
            return null;
        }
    }

    protected internal override void WhenEnabled() => Running<StateDrivenRig>.Add(this);

    protected internal override void WhenDisabled() => Running<StateDrivenRig>.Remove(this);
}
