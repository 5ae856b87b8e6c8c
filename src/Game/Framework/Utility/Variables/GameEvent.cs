namespace TolvikCore.EventSystemHandler;

/// <summary>A shared event, for senders and listeners that don't know each other.</summary>
public sealed class GameEvent : DataAsset
{
    public readonly Signal OnEvent = new();

    private readonly List<GameEventListener> _listeners = [];

    public void AddListener(GameEventListener listener) => _listeners.Add(listener);

    public void RemoveListener(GameEventListener listener) => _listeners.Remove(listener);

    public void Fire()
    {
        OnEvent.Raise();

        // A copy, since a response may switch a listener off.
        foreach (var listener in _listeners.ToArray())
            listener.response.Raise();
    }
}

public sealed class GameEventListener : Component
{
    public GameEvent? eventToListen;
    public readonly Signal response = new();

    public GameEvent? EventToListen => eventToListen;

    protected override void WhenEnabled() => eventToListen?.AddListener(this);

    protected override void WhenDisabled() => eventToListen?.RemoveListener(this);
}
