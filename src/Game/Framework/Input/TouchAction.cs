namespace TolvikCore.Managers;

/// <summary>The side of the primary touch that an action follows.</summary>
public enum TouchBinding
{
    Touch,
    Press,
    Position,
    Delta,
}

/// <summary>A press starts and is cancelled; any other action is performed as the touch moves. Events carry their time.</summary>
public sealed class TouchAction(string name, TouchBinding binding)
{
    public event Action<float>? Started;
    public event Action<float>? Performed;
    public event Action<float>? Cancelled;

    public string Name => name;

    /// <summary>Where the touch is, or for a delta how far it last moved.</summary>
    public Vector2 Value { get; private set; }

    internal void Read(Vector2 position, Vector2 delta) => Value = binding == TouchBinding.Delta ? delta : position;

    internal void Announce(FingerPhase phase)
    {
        var listeners = (binding, phase) switch
        {
            (TouchBinding.Press, FingerPhase.Landed) => Started,
            (TouchBinding.Press, FingerPhase.Lifted) => Cancelled,
            (not TouchBinding.Press, FingerPhase.Moved or FingerPhase.Stationary) => Performed,
            _ => null,
        };
        listeners?.Invoke((float)Time.Now);
    }
}

/// <summary>A named group of actions.</summary>
public sealed class TouchActionMap(string name, params TouchAction[] actions)
{
    public string Name => name;

    public TouchAction this[string actionName] => actions.Single(action => action.Name == actionName);

    internal void Read(Vector2 position, Vector2 delta)
    {
        foreach (var action in actions)
            action.Read(position, delta);
    }

    internal void Announce(FingerPhase phase)
    {
        foreach (var action in actions)
            action.Announce(phase);
    }
}
