#pragma warning disable CA1050 // Usable from anywhere without naming a namespace.

/// <summary>Keeps its object on a target, along the chosen axes. Its settings count as they are when it is created.</summary>
public sealed class TargetFollower : Component
{
    public required SceneObject target;
    public UpdateType updateType;
    public bool maintainOffset;
    public bool followX;
    public bool followY;
    public bool followZ;

    /// <summary>From its object to the target, as they stood at creation.</summary>
    internal Vector3 Offset { get; private set; }

    protected override void WhenCreated()
    {
        Offset = target.Position - Owner.Position;
        UpdateFollowerBase? follower = updateType switch
        {
            UpdateType.Empty => null,
            UpdateType.Normal => new FrameFollower(),
            UpdateType.Fixed => new PhysicsFollower(),
            UpdateType.Late => new LateFollower(),
            _ => throw new ArgumentOutOfRangeException(nameof(updateType), updateType, null),
        };
        if (follower is not null)
            Owner.Add(follower).Init(this);
    }
}

/// <summary>Does the following for a <see cref="TargetFollower"/>, in one of the engine's loops.</summary>
public abstract class UpdateFollowerBase : Component
{
    private SceneObject? _target;
    private bool _protectOffset;
    private Vector3 _offset;
    private bool _followX;
    private bool _followY;
    private bool _followZ;

    public void Init(TargetFollower targetFollower)
    {
        (_followX, _followY, _followZ) = (targetFollower.followX, targetFollower.followY, targetFollower.followZ);
        (_target, _offset, _protectOffset) = (
            targetFollower.target,
            targetFollower.Offset,
            targetFollower.maintainOffset
        );
    }

    public void Follow()
    {
        if (!_target.Exists())
            return;
        var (own, goal) = (Owner.Position, _target.Position - (_protectOffset ? _offset : Vector3.Zero));
        Owner.Position = new(_followX ? goal.X : own.X, _followY ? goal.Y : own.Y, _followZ ? goal.Z : own.Z);
    }
}

internal sealed class FrameFollower : UpdateFollowerBase
{
    protected override void EveryFrame() => Follow();
}

internal sealed class PhysicsFollower : UpdateFollowerBase
{
    protected override void PhysicsStep() => Follow();
}

internal sealed class LateFollower : UpdateFollowerBase
{
    protected override void LateFrame() => Follow();
}
