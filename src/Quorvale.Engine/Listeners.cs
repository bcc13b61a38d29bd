namespace Quorvale.Engine;

/// <summary>
/// The listeners of one event. A listener is held once, the list may be changed while it is being raised,
/// and a method of a destroyed component is no longer called. Such a method is let go when a scene is unloaded, so that a
/// list that outlives the scenes whose components listen to it, as the player's state does, keeps none of them.
/// </summary>
public abstract class ListenerList<TListener> : ListenerList
    where TListener : Delegate
{
    // Replaced on every change, so that a raise under way keeps walking the array it started with.
    private TListener[] listeners = [];

    public int Count => listeners.Length;

    public void Add(TListener listener)
    {
        if (!Contains(listener))
        {
            if (listeners.Length == 0)
            {
                Watch();
            }

            listeners = [.. listeners, listener];
        }
    }

    private protected override bool ReleaseDestroyed()
    {
        if (Array.Exists(listeners, IsOfDestroyed))
        {
            listeners = Array.FindAll(listeners, held => !IsOfDestroyed(held));
        }

        return listeners.Length > 0;
    }

    private static bool IsOfDestroyed(TListener listener) => listener.Target is Component { IsDestroyed: true };

    public void Remove(TListener listener) => listeners = Array.FindAll(listeners, held => !held.Equals(listener));

    public void Clear() => listeners = [];

    public bool Contains(TListener listener) => Array.IndexOf(listeners, listener) >= 0;

    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var snapshot = listeners;
        foreach (var listener in snapshot)
        {
            if (IsOfDestroyed(listener))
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

/// <summary>Every list that has listeners, known weakly, so that the listeners of destroyed components can be let go together.</summary>
public abstract class ListenerList
{
    private static readonly List<WeakReference<ListenerList>> Watched = [];

    private bool isWatched;

    /// <summary>Lets go of every listener that is a method of a destroyed component, in every list.</summary>
    internal static void ReleaseAllDestroyed() => Watched.RemoveAll(watched =>
    {
        var isKept = watched.TryGetTarget(out var list) && list.ReleaseDestroyed();
        if (list is not null && !isKept)
        {
            list.isWatched = false;
        }

        return !isKept;
    });

    /// <returns>Whether the list still has listeners.</returns>
    private protected abstract bool ReleaseDestroyed();

    private protected void Watch()
    {
        if (!isWatched)
        {
            isWatched = true;
            Watched.Add(new WeakReference<ListenerList>(this));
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
