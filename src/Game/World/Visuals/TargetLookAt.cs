namespace _Game.Scripts.InGame.Utility;

/// <summary>Keeps its object turned toward a target, about the chosen axes. Its settings count as they are when it is created.</summary>
public sealed class TargetLookAt : Component
{
    public SceneObject? target;
    public UpdateType updateType;
    public bool targetMainCamera;
    public bool lookAtX;
    public bool lookAtY;
    public bool lookAtZ;
    public bool reverseX;
    public bool reverseY;
    public bool reverseZ;

    protected override void WhenCreated()
    {
        if (targetMainCamera && Camera.Main is { } camera)
            target = camera.Owner;

        UpdateLookAtBase? driver = updateType switch
        {
            UpdateType.Empty => null,
            UpdateType.Normal => new FrameLookAt(this),
            UpdateType.Fixed => new PhysicsLookAt(this),
            UpdateType.Late => new LateLookAt(this),
            _ => throw new ArgumentOutOfRangeException(nameof(updateType), updateType, null),
        };
        if (driver is not null)
            Owner.Add(driver);
    }
}
