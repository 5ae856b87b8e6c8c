using TolvikCore.Detection;

// The player tells whatever it touches that is registered as wanting to hear of players.
namespace TolvikCore.Samples.TriggerInterface;

public sealed class SamplePlayer : Component
{
    protected override void WhenTriggerEntered(Collider other)
    {
        if (TolvikObjectHelper.TryToGetObj<ITriggerEnterDetection<SamplePlayer>>(other.Owner.Id, out var listener))
            listener.TriggerEnterWith(this);
    }
}

public sealed class SampleObstacle
    : Component,
        ITriggerEnterDetection<SamplePlayer>,
        ITriggerExitDetection<SamplePlayer>,
        ITolvikObject
{
    public int InstanceID { get; set; }

    public void TriggerEnterWith(SamplePlayer obj) { }

    public void TriggerExitWith(SamplePlayer obj) { }
}
