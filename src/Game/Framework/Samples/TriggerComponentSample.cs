/*
 * Lets an obstacle hear of players through the events of a detector. The player registers while
 * enabled, so that it can be found; the obstacle subscribes to the detector at creation.
 */
using TolvikCore.Detection;

// The obstacle carries a detector for players, which finds them in the object registry.
namespace TolvikCore.Samples.TriggerComponent;

public sealed class SamplePlayer : Component, ITolvikObject
{
    public int InstanceID { get; set; }

    public void EnterObstacle(SampleObstacle obstacle) { }

    public void ExitObstacle(SampleObstacle obstacle) { }

    /// <summary>
    /// Set at creation, so the id is in place before WhenEnabled registers the player.
    /// </summary>
    protected override void WhenCreated() => InstanceID = Owner.Id;

    protected override void WhenEnabled() => TolvikObjectHelper.AddObj<SamplePlayer>(this);

    protected override void WhenDisabled() => TolvikObjectHelper.RemoveObj<SamplePlayer>(this);
}

public sealed class SamplePlayerDetector : BaseDetector<SamplePlayer>;

public sealed class SampleObstacle : Component
{
    public void ExecuteTriggerEnter(SamplePlayer player) { }

    public void ExecuteTriggerExit(SamplePlayer player) { }

    protected override void WhenCreated()
    {
        // The detector must already be there at creation; when none is found, both subscriptions
        // are skipped.
        var detector = Owner.Find<SamplePlayerDetector>();
        detector?.TriggerEnter += ExecuteTriggerEnter;
        detector?.TriggerExit += ExecuteTriggerExit;
    }
}
