namespace Quorvale.Engine.Scenes;

/// <summary>Loads scenes beside each other, by name. Each load builds its scene afresh, at the start of a later frame.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<IEnumerable<INode>>> Builders = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<(SceneOperation Operation, Action Work)> Pending = [];
    private static string? homeName;

    static SceneLoader() => Statics.ResetOnBoot(() =>
    {
        Builders.Clear();
        LoadedScenes.Clear();
        Pending.Clear();
        (homeName, HasJustLoaded) = (null, false);
    });

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Where parentless objects go: the first scene ever loaded whenever it is there, else the oldest one.</summary>
    public static Scene ActiveScene => Find(homeName) ?? LoadedScenes[0];

    internal static bool HasJustLoaded { get; private set; }

    /// <summary>Names a scene. Its objects come alive in the order in which the builder lists them.</summary>
    public static void Define(string name, Func<IEnumerable<INode>> build) => Builders[name] = build;

    public static bool IsDefined(string name) => Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => Find(name) is not null;

    public static SceneOperation Load(string name)
    {
        var build = Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        homeName ??= name;
        return Enqueue(() =>
        {
            var scene = new Scene(name);
            scene.Root.Containing(build());
            LoadedScenes.Add(scene);
            HasJustLoaded = true;
            scene.Root.BecomeSceneRoot();
        });
    }

    /// <summary>Unloading a scene that is not loaded completes without doing anything.</summary>
    public static SceneOperation Unload(string name) => Enqueue(() => TearDown(Find(name)));

    /// <summary>Every running component of a kind, in all loaded scenes.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Component => LoadedScenes.SelectMany(scene => scene.Root.GetInChildren<T>()).Where(component => component.IsRunning);

    internal static void Step()
    {
        HasJustLoaded = false;
        if (Pending.TryDequeue(out var next))
        {
            Log.Guard(next.Work, static work => work());
            next.Operation.IsDone = true;
        }
    }

    internal static void UnloadAll()
    {
        while (LoadedScenes.Count > 0)
        {
            TearDown(LoadedScenes[^1]);
        }
    }

    private static Scene? Find(string? name) => LoadedScenes.Find(scene => scene.Name == name);

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation();
        Pending.Enqueue((operation, work));
        return operation;
    }

    private static void TearDown(Scene? scene)
    {
        if (scene is not null)
        {
            scene.Root.DestroyNow();
            LoadedScenes.Remove(scene);
            ListenerList.ReleaseAllDestroyed();
        }
    }
}
