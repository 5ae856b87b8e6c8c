/*
 * Shows how objects hear of triggers and collisions with given types through DetectionSystem. Each
 * component takes its object's id as InstanceID, then registers for the types it wants to meet,
 * with the call to make. The player and the obstacle register when enabled and withdraw when
 * disabled, while the money registers at creation. Their messages go to DebugTool, which writes
 * nothing while DebugKeys.EnableDebug is false.
 */
using TolvikCore.Detection;

// Only the obstacle has a detector, and it serves all three.
namespace TolvikCore.Samples.Detection;

public sealed class NewSampleMoney : Component, ITolvikObject
{
    public int InstanceID { get; set; }

    public void ObstacleEnter() => DebugTool.Debug("Money => Obstacle");

    protected override void WhenCreated()
    {
        // The id is set before registering, as objects are looked up by their owner's id.
        InstanceID = Owner.Id;

        // It wants no call itself, but obstacles can only recognise what has registered.
        DetectionSystem.AddTriggerEnter<NewSampleObstacle>(this, null);
    }
}

public sealed class NewSampleObstacle : Component, ITolvikObject
{
    private readonly Detector _detector = new();

    public int InstanceID { get; set; }

    public void ObstacleEnter(Collider other) => DebugTool.Debug("Obstacle => Obstacle Parameter", Color.Grey);

    public void PlayerEnter(Collider other)
    {
        // The other collider may belong to anything, so the message waits for a registered player
        // under its owner's id.
        if (TolvikObjectHelper.TryToGetObj<NewSamplePlayer>(other.Owner.Id, out _))
            DebugTool.Debug("Obstacle => Player", Color.Blue);
    }

    /// <summary>An obstacle makes its own detector, and can't be given another.</summary>
    public void InitDetector(Collider coll, int detectorTargetInstanceID) => throw new NotImplementedException();

    protected override void WhenCreated()
    {
        InstanceID = Owner.Id;
        // The detector has to be on the object and know whom it serves before WhenEnabled passes
        // it to the registrations.
        Owner.Add(_detector).Init(this);
    }

    protected override void WhenEnabled()
    {
        DetectionSystem.AddTriggerEnter<NewSamplePlayer>(
            this,
            () => DebugTool.Debug("Obstacle => Player", Color.Red),
            _detector
        );
        DetectionSystem.AddTriggerEnter<NewSampleObstacle>(
            this,
            () => DebugTool.Debug("Obstacle => Obstacle", Color.White),
            _detector
        );
        DetectionSystem.AddTriggerEnter<NewSampleMoney>(
            this,
            () => DebugTool.Debug("Obstacle => Money", Color.Magenta),
            _detector
        );
    }

    protected override void WhenDisabled()
    {
        // Each removal names the type its registration named; a type added in WhenEnabled needs
        // its line here too.
        DetectionSystem.RemoveTriggerEnter<NewSamplePlayer>(this);
        DetectionSystem.RemoveTriggerEnter<NewSampleObstacle>(this);
        DetectionSystem.RemoveTriggerEnter<NewSampleMoney>(this);
    }
}

public sealed class NewSamplePlayer : Component, ITolvikObject
{
    public int InstanceID { get; set; }

    protected override void WhenEnabled()
    {
        InstanceID = Owner.Id;
        DetectionSystem.AddTriggerEnter<NewSampleObstacle>(
            this,
            () => DebugTool.Debug("Player => Obstacle", Color.Blue)
        );
        DetectionSystem.AddTriggerExit<NewSampleObstacle>(
            this,
            () => DebugTool.Debug("Player => Obstacle Exit", Color.Cyan)
        );
        // Unlike the trigger calls, this one receives the Collision, from which ObstacleCollision
        // reads the contact count.
        DetectionSystem.AddCollisionEnter<NewSampleObstacle>(this, ObstacleCollision);
    }

    protected override void WhenDisabled()
    {
        DetectionSystem.RemoveTriggerEnter<NewSampleObstacle>(this);
        DetectionSystem.RemoveTriggerExit<NewSampleObstacle>(this);
        DetectionSystem.RemoveCollisionEnter<NewSampleObstacle>(this);
    }

    private static void ObstacleCollision(Collision collision)
    {
        DebugTool.Debug(collision.ContactCount, Color.Red);
        DebugTool.Debug("Player => Obstacle Collision", Color.Cyan);
    }
}
