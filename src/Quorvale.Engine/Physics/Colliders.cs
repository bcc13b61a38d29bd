/*
 * Files colliders for two kinds of search. BoxCollider adds itself to the trigger list or to a
 * list for its exact mask, and joins PointerTargets or TriggerWatchers when one of its events is
 * first read. Raycast and Nearest pass candidates to Meet, which shortens the reach with every
 * hit, while ReportTriggers tests the watchers' centres against the triggers.
 */
namespace Quorvale.Engine.Physics;

/// <summary>All colliders of the loaded scenes.</summary>
public static class Colliders
{
    private static readonly Dictionary<LayerMask, ColliderList> ByLayer = [];
    private static readonly ColliderList Triggers = new();

    static Colliders() => Statics.ResetOnBoot(() =>
    {
        ByLayer.Clear();
        Triggers.Clear();
        PointerTargets.Clear();
        TriggerWatchers.Clear();
    });

    internal static List<BoxCollider> PointerTargets { get; } = [];

    internal static List<BoxCollider> TriggerWatchers { get; } = [];

    /// <summary>Finds the nearest active collider of some layers along a ray.</summary>
    public static bool Raycast(Ray ray, LayerMask layers, out RayHit hit, float length = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var (layer, colliders) in ByLayer)
        {
            // Lists are keyed by the whole mask, so a collider with bits 0b011 has its own list,
            // which a query for 0b010 still searches.
            if (layer.Overlaps(layers))
            {
                var reach = nearest?.Distance ?? length;
                foreach (var collider in colliders)
                {
                    Meet(ray, collider, ref reach, ref nearest);
                }
            }
        }

        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    internal static RayHit? Nearest(in Ray ray, List<BoxCollider> colliders, float length)
    {
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            Meet(ray, collider, ref length, ref nearest);
        }

        return nearest;
    }

    private static void Meet(in Ray ray, BoxCollider collider, ref float length, ref RayHit? nearest)
    {
        // The strict comparison lets the earlier collider win a tie, and leaves out a box met
        // exactly at the given length.
        if (collider.IsRunning && collider.Intersect(ray) is { } distance && distance < length)
        {
            length = distance;
            nearest = new RayHit(collider, ray.At(distance), distance);
        }
    }

    internal static void Add(BoxCollider collider) => ListOf(collider).Add(collider);

    internal static void Remove(BoxCollider collider) => ListOf(collider).Remove(collider);

    internal static void ReportTriggers()
    {
        PointerTargets.RemoveAll(static collider => collider.IsDestroyed);
        TriggerWatchers.RemoveAll(static collider => collider.IsDestroyed);
        // Walked by index because a handler may read another collider's TriggerEntered for the
        // first time, which appends to this list.
        for (var i = 0; i < TriggerWatchers.Count; i++)
        {
            var watcher = TriggerWatchers[i];
            var previous = watcher.CurrentTrigger;
            // A watcher that is not running forgets its trigger, so it reports the same one again
            // once it runs inside it.
            watcher.CurrentTrigger = watcher.IsRunning ? TriggerAt(watcher.Object.ToWorld(watcher.Center)) : null;
            if (watcher.CurrentTrigger is not null && watcher.CurrentTrigger != previous)
            {
                Log.Guard(watcher, static entering => entering.TriggerEntered.Raise(entering.CurrentTrigger!));
            }
        }
    }

    private static BoxCollider? TriggerAt(Vector3 point)
    {
        foreach (var trigger in Triggers)
        {
            if (trigger.IsRunning && trigger.Contains(point))
            {
                return trigger;
            }
        }

        return null;
    }

    /// <summary>
    /// IsTrigger and Layer are fixed at construction, so Remove looks in the list that Add used.
    /// </summary>
    private static ColliderList ListOf(BoxCollider collider) =>
        collider.IsTrigger ? Triggers : ByLayer.GetValueOrDefault(collider.Layer) ?? (ByLayer[collider.Layer] = new());
}
