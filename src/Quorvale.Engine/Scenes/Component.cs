using System.Reflection;

namespace Quorvale.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It can be called at any time; its hooks run only while it is active.
/// </summary>
public abstract class Component : INode
{
    private static readonly Dictionary<Type, bool> WantsFrames = [];

    private List<Routine>? routines;
    private bool isCreated;
    private bool isStarted;

    public SceneObject Object { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches this component alone, whatever its object does.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsListedForFrames { get; set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It dies silently when the object is switched off or destroyed,
    /// and on an inactive object it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static held => !held.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Calls an action after some seconds of game time, never in the same frame.</summary>
    public Routine After(float seconds, Action? action)
    {
        return StartRoutine(WaitThenCall());

        IEnumerator<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            action?.Invoke();
        }
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        OnAttach();
    }

    internal void Refresh()
    {
        if (Object is null || IsDestroyed)
        {
            return;
        }

        if (!Object.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = Enabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        UiEvents.NoteChange();

        // A visual on the map is drawn again, if it can be seen, as it joins or leaves the map.
        if (Object.HasRect && this is not Visual { StandsOnMap: true })
        {
            Object.NoteChange(evenIfOff: true);
        }

        if (!shouldRun)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }

        Lifecycle.Enlist(this, needsStart: !isStarted, needsFrames: OverridesOnFrame());
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void NotifyStart()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void NotifyFrame()
    {
        if (IsRunning && isStarted)
        {
            Log.Guard(this, static component => component.OnFrame());
        }
    }

    internal void NotifyPause(bool paused) => Log.Guard(this, component => component.OnPause(paused));

    internal void TearDown()
    {
        if (isCreated && !IsDestroyed)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
    }

    /// <summary>The component has been put on its object, which may not be in a scene yet. The place to build child objects.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Runs once, inside the first activation.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>, when everything activated with it is alive.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, and only for a component that came alive.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    // Thousands of components stand on a board; only the few that use frames should cost anything in one.
    private bool OverridesOnFrame()
    {
        var type = GetType();
        if (!WantsFrames.TryGetValue(type, out var wants))
        {
            var hook = type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            WantsFrames[type] = wants = hook!.DeclaringType != typeof(Component);
        }

        return wants;
    }
}
