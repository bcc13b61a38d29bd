namespace Quorvale.Engine;

/// <summary>
/// The listeners of one event. A listener is held once, the list may be changed while it is being raised,
/// and a method of a destroyed component is no longer called.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    // Replaced on every change, so that a raise under way keeps walking the array it started with.
    private TListener[] listeners = [];

    public int Count => listeners.Length;

    public void Add(TListener listener)
    {
        if (!Contains(listener))
        {
            listeners = [.. listeners, listener];
        }
    }

    public void Remove(TListener listener) => listeners = Array.FindAll(listeners, held => !held.Equals(listener));

    public void Clear() => listeners = [];

    public bool Contains(TListener listener) => Array.IndexOf(listeners, listener) >= 0;

    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var snapshot = listeners;
        foreach (var listener in snapshot)
        {
            if (listener.Target is Component { IsDestroyed: true })
            {
                Remove(listener);
            }
            else if (snapshot == listeners || Contains(listener))
            {
                call(listener, arguments);
            }
        }
    }
}

public sealed class Listeners : ListenerList<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

public sealed class Listeners<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, value) => listener(value));
}

public sealed class Listeners<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (listener, values) => listener(values.first, values.second));
}

public sealed class Listeners<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, values) => listener(values.first, values.second, values.third));
}
