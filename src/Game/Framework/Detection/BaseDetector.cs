/*
 * Turns trigger contacts into typed events by looking up the object registered under the id of the
 * collider's owner.
 */
namespace TolvikCore.Detection;

/// <summary>Reports the registered <typeparamref name="T"/> objects that enter and leave its trigger.</summary>
public class BaseDetector<T> : Component
    where T : class
{
    public event Action<T>? TriggerEnter;
    public event Action<T>? TriggerExit;

    protected override void WhenTriggerEntered(Collider other) => Report(TriggerEnter, other);

    protected override void WhenTriggerExited(Collider other) => Report(TriggerExit, other);

    /// <summary>
    /// A collider whose owner has no registered T is ignored, and so is a contact without
    /// listeners.
    /// </summary>
    private static void Report(Action<T>? listeners, Collider other)
    {
        if (TolvikObjectHelper.TryToGetObj<T>(other.Owner.Id, out var visitor))
            listeners?.Invoke(visitor);
    }
}
