namespace Quorvale.Game.Framework;

/// <summary>A component of which the loaded scenes hold one. The first to come alive stays; a later one destroys its own object.</summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    private ManagerInstanceLoader? managerInstanceLoader;

    static Manager() => Statics.ResetOnBoot(() => Current = null);

    /// <summary>The live manager or none, for callers that also run where it is absent.</summary>
    public static T? Current { get; private set; }

    /// <summary>The live manager, for callers that rely on it.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    public static bool Exists => Current is not null;

    public bool IsLoaded => managerInstanceLoader?.loaded ?? true;

    public void OnLoadingStart() => managerInstanceLoader?.OnLoadingStart();

    public void OnLoadingDone() => managerInstanceLoader?.OnLoadingDone();

    protected override void OnCreate()
    {
        managerInstanceLoader = Object.Get<ManagerInstanceLoader>();
        OnLoadingStart();
        if (Exists)
        {
            Object.Destroy();
            return;
        }

        Current = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}

/// <summary>A manager whose configuration holds tables of mixed kinds, read from the content folder.</summary>
public abstract class SerializedManager<T> : Manager<T>
    where T : SerializedManager<T>;
