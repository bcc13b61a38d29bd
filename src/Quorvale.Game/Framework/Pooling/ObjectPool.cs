/*
 * Keeps a queue of idle copies for each pooled template and a record of each copy it has handed
 * out, keyed by the copy's scene object. CreatePool makes a template's queue and fills it, Spawn
 * takes a copy from it or builds one, and Recycle switches the copy off, moves it under the pool's
 * object and queues it again. The static methods work on the live component found through
 * instance. CreatePool must come before Spawn for a template's copies to be recorded and kept.
 */
namespace Quorvale.Game.Framework;

/// <summary>
/// WhenAlive fills the startup pools in OnCreate and WhenStarted in OnStart; CallManually leaves it
/// to a caller of CreateStartupPools.
/// </summary>
public enum StartupPoolMode
{
    WhenAlive = 0,
    WhenStarted = 1,
    CallManually = 2,
}

public sealed record StartupPool(int size, Template template);

/// <summary>Keeps idle copies of templates for reuse. A template without a pool is simply copied, and its copies are destroyed.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? live;

    private readonly Dictionary<Template, Queue<INode>> pooledObjects = [];
    private readonly Dictionary<SceneObject, (Template Template, INode Copy)> spawnedObjects = [];
    private bool startupPoolsCreated;

    static ObjectPool() => Statics.ResetOnBoot(() => live = null);

    /// <summary>
    /// A pool made here has no startup pools and no queues, so templates pooled in one that has
    /// died need CreatePool again.
    /// </summary>
    public static ObjectPool instance =>
        live.IsAlive() ? live : SceneLoader.ActiveScene.Root.AddChild(SceneObject.For(new ObjectPool(), "ObjectPool"));

    public StartupPoolMode startupPoolMode { get; init; }

    public IReadOnlyList<StartupPool> startupPools { get; init; } = [];

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
        {
            return;
        }

        // Set before the loop, so that a call made while the pools are filling returns at once.
        instance.startupPoolsCreated = true;
        foreach (var pool in instance.startupPools)
        {
            CreatePool(pool.template, pool.size);
        }
    }

    public static void CreatePool(Template template, int initialPoolSize)
    {
        // A template that already has a queue keeps it as it is: a second call neither empties it
        // nor tops it up.
        if (!instance.pooledObjects.TryAdd(template, []))
        {
            return;
        }

        for (var i = 0; i < initialPoolSize; i++)
        {
            Recycle(template.BuildNode(), template);
        }
    }

    /// <summary>An active copy at a local position and angle under a parent, or at the top of the active scene.</summary>
    public static T Spawn<T>(Template<T> template, SceneObject? parent = null, Vector3 position = default, float angle = 0)
        where T : INode
    {
        var idle = instance.pooledObjects.GetValueOrDefault(template);
        // An empty queue leads to a new copy, so a pool can outgrow its first size: three spawns
        // from a pool of 2 build a third copy, and once all are recycled the queue holds 3.
        var copy = TakeIdle(idle) ?? template.Build();
        (copy.Object.LocalPosition, copy.Object.Angle) = (position, angle);
        // The pose set above is local to the new parent, so the world pose must not be kept.
        copy.Object.SetParent(parent, keepWorldPose: false);
        // Only copies of a pooled template are recorded, which is how Recycle later tells a copy
        // to queue from one to destroy.
        if (idle is not null)
        {
            instance.spawnedObjects[copy.Object] = (template, copy);
        }

        // Switched on last, so that a copy from the queue wakes with its pose, parent and record
        // in place.
        copy.Object.SetActive(true);
        return (T)copy;
    }

    /// <summary>Returns a copy to its pool, and destroys anything that no pool handed out.</summary>
    public static void Recycle(INode copy)
    {
        if (instance.spawnedObjects.TryGetValue(copy.Object, out var record))
        {
            // The recorded copy goes back rather than the node passed in, which may be another one
            // on the same object, because Spawn casts what it dequeues to the template's type.
            Recycle(record.Copy, record.Template);
        }
        else
        {
            copy.Object.Destroy();
        }
    }

    /// <summary>
    /// The record is dropped even for a dead copy, but only a live one is queued. The template must
    /// have a queue by then, or the lookup throws.
    /// </summary>
    public static void Recycle(INode copy, Template template)
    {
        instance.spawnedObjects.Remove(copy.Object);
        if (copy.IsAlive())
        {
            instance.pooledObjects[template].Enqueue(instance.Object.AddChild(copy.Inactive()));
        }
    }

    /// <summary>
    /// GetSpawned fills a separate list, since each Recycle removes an entry from the dictionary
    /// behind it.
    /// </summary>
    public static void RecycleAll(Template template) => GetSpawned(template).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(INode copy) => instance.spawnedObjects.ContainsKey(copy.Object);

    /// <summary>
    /// A copy destroyed while it lay idle still counts until TakeIdle drops it.
    /// </summary>
    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(Template template) => GetSpawned(template).Count;

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(idle => idle.Count);

    public static List<INode> GetPooled(Template template, List<INode>? list = null, bool appendList = false) =>
        Gather(instance.pooledObjects.GetValueOrDefault(template) ?? [], list, appendList);

    public static List<INode> GetSpawned(Template template, List<INode>? list = null, bool appendList = false) =>
        Gather(instance.spawnedObjects.Values.Where(record => record.Template == template).Select(record => record.Copy), list, appendList);

    /// <summary>
    /// The queue itself stays, so the template is still pooled and later copies are still recorded.
    /// </summary>
    public static void DestroyPooled(Template template)
    {
        GetPooled(template).ForEach(copy => copy.Object.Destroy());
        instance.pooledObjects.GetValueOrDefault(template)?.Clear();
    }

    public static void DestroyAll(Template template)
    {
        // Copies in play go back to the queue first, so that the next call destroys them too.
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        // Set before the startup pools are made, since CreateStartupPools reaches this component
        // through instance.
        live = this;
        CreateStartupPoolsIf(StartupPoolMode.WhenAlive);
    }

    protected override void OnStart() => CreateStartupPoolsIf(StartupPoolMode.WhenStarted);

    /// <summary>
    /// Skips and drops copies that were destroyed while idle, and gives null when the queue is
    /// missing or runs out.
    /// </summary>
    private static INode? TakeIdle(Queue<INode>? idle)
    {
        while (idle is not null && idle.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
            {
                return copy;
            }
        }

        return null;
    }

    /// <summary>
    /// A list passed in is emptied first unless appendList is set, and that same list is returned.
    /// </summary>
    private static List<INode> Gather(IEnumerable<INode> copies, List<INode>? list, bool appendList)
    {
        list ??= [];
        if (!appendList)
        {
            list.Clear();
        }

        list.AddRange(copies);
        return list;
    }

    private void CreateStartupPoolsIf(StartupPoolMode moment)
    {
        if (startupPoolMode == moment)
        {
            CreateStartupPools();
        }
    }
}
