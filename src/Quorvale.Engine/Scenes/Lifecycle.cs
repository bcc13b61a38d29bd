/*
 * Holds the work that activation and destruction leave for later. Component.Refresh enlists what
 * it switches on, and the Run methods and DestroyPending work through the lists when called.
 */
namespace Quorvale.Engine.Scenes;

/// <summary>Keeps track of who is owed a start, a frame call or its destruction.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Starting = [];
    private static readonly List<Component> Framed = [];
    private static readonly Queue<SceneObject> Doomed = [];

    static Lifecycle() => Statics.ResetOnBoot(() =>
    {
        Starting.Clear();
        Framed.Clear();
        Doomed.Clear();
    });

    public static void Enlist(Component component, bool needsStart, bool needsFrames)
    {
        if (needsStart)
        {
            // A component switched off and on before its start is queued twice; NotifyStart lets
            // only the first call through.
            Starting.Enqueue(component);
        }

        if (needsFrames && !component.IsListedForFrames)
        {
            component.IsListedForFrames = true;
            Framed.Add(component);
        }
    }

    public static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    public static void RunStarts()
    {
        // Drains until empty, so what an OnStart activates also starts in this call.
        while (Starting.TryDequeue(out var component))
        {
            component.NotifyStart();
        }
    }

    public static void RunFrameCalls()
    {
        for (var i = 0; i < Framed.Count; i++)
        {
            Framed[i].NotifyFrame();
        }

        // The flag is rewritten along with the removal, so a dropped component can be listed again
        // by Enlist.
        Framed.RemoveAll(static component => !(component.IsListedForFrames = component.IsRunning));
    }

    public static void DestroyPending()
    {
        while (Doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }
}
