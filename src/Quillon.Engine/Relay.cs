namespace Quillon.Engine;

/// <summary>A list of listeners that holds each once, and may be changed by a listener while it is being called.</summary>
public abstract class RelayBase<TListener> where TListener : Delegate
{
    // Replaced on every change, so a dispatch in progress keeps the list that it started with.
    protected TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener)
    {
        if (!Listeners.Contains(listener))
        {
            Listeners = [.. Listeners, listener];
        }
    }

    public void RemoveListener(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void RemoveAll() => Listeners = [];
}

/// <summary>A notice without arguments.</summary>
public sealed class Relay : RelayBase<Action>
{
    public void Dispatch()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }
    }
}

/// <summary>A notice with one argument.</summary>
public sealed class Relay<T> : RelayBase<Action<T>>
{
    public void Dispatch(T value)
    {
        foreach (var listener in Listeners)
        {
            listener(value);
        }
    }
}
