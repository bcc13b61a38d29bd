/*
 * Forwards each call to the ObjectPool method of the same name, so that callers can write it on
 * the template or copy itself. The queues and records stay in ObjectPool, and its rules hold here
 * too.
 */
namespace Quorvale.Game.Framework;

/// <summary>The pool's operations as calls on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// The default size of 0 makes an empty queue, which is enough for Spawn to record the
    /// template's copies and for Recycle to keep them instead of destroying them.
    /// </summary>
    public static void CreatePool(this Template template, int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

    public static T Spawn<T>(this Template<T> template, SceneObject? parent = null, Vector3 position = default, float angle = 0)
        where T : INode => ObjectPool.Spawn(template, parent, position, angle);

    public static void Recycle(this INode copy) => ObjectPool.Recycle(copy);

    public static void RecycleAll(this Template template) => ObjectPool.RecycleAll(template);

    public static int CountPooled(this Template template) => ObjectPool.CountPooled(template);

    public static int CountSpawned(this Template template) => ObjectPool.CountSpawned(template);

    public static List<INode> GetPooled(this Template template, List<INode>? list = null, bool appendList = false) =>
        ObjectPool.GetPooled(template, list, appendList);

    public static List<INode> GetSpawned(this Template template, List<INode>? list = null, bool appendList = false) =>
        ObjectPool.GetSpawned(template, list, appendList);

    public static void DestroyPooled(this Template template) => ObjectPool.DestroyPooled(template);

    public static void DestroyAll(this Template template) => ObjectPool.DestroyAll(template);
}
