using System.Collections;

namespace Millrace.Engine;

/// <summary>
/// An event that scenes wire in an object initialiser and that anyone may raise or clear.
/// Listeners added or removed during a raise take effect from the next one.
/// </summary>
public abstract class SignalBase<TListener> : IEnumerable<TListener>
    where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void Add(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.RemoveAll(Listeners, listener);

    public void Clear() => Listeners = null;

    public IEnumerator<TListener> GetEnumerator() =>
        (Listeners?.GetInvocationList() ?? []).Cast<TListener>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Listeners?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Listeners?.Invoke(first, second);
}
