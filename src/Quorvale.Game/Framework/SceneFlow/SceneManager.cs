/*
 * Moves the game between maps and keeps the name of the current one in the player's preferences.
 * Built-in scenes go straight to SceneLoader, the others through RemoteContentManager, which
 * tracks their load operations. Both paths wait in Then before they run the caller's action. A
 * restart only loads the restart scene, whose RestartManager does the rest.
 */
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Framework;

/// <summary>Loads and unloads the maps beside "Intro" and remembers which one the next start should open.</summary>
public sealed class SceneManager : Manager<SceneManager>
{
    private const string CurrentSceneKey = "LastLoadedSceneName";

    /// <summary>
    /// A scene missing from this list is loaded and unloaded as remote content, "CutScene" and
    /// "MetaGamePlayScene" included.
    /// </summary>
    private readonly string[] buildInScene =
        [BuildInSceneName.GAMEPLAY_SCENE, BuildInSceneName.INTRO_SCENE, BuildInSceneName.RESTART_SCENE];
    /// <summary>
    /// Not set back in this class, so one instance restarts the game at most once.
    /// </summary>
    private bool isRestarting;

    /// <summary>The map last asked for.</summary>
    public static string CurrentScene
    {
        // Without a stored name, as on a first start, this is "GamePlay".
        get => PlayerPrefbsHelper.GetString(CurrentSceneKey, BuildInSceneName.GAMEPLAY_SCENE);
        set => PlayerPrefbsHelper.SetString(CurrentSceneKey, value);
    }

    /// <summary>The map that is really loaded. A wipe or an import can make <see cref="CurrentScene"/> name another.</summary>
    public static string? LoadedMap => SceneLoader.Loaded
        .Select(scene => scene.Name)
        .FirstOrDefault(name => name is not (BuildInSceneName.INTRO_SCENE or BuildInSceneName.RESTART_SCENE));

    public void LoadScene(string sceneName, Action? onLoadingDone = null)
    {
        // Stored before the load begins, so CurrentScene already names the new map while it is
        // still loading.
        CurrentScene = sceneName;
        if (buildInScene.Contains(sceneName))
        {
            StartRoutine(Then(SceneLoader.Load(sceneName), onLoadingDone));
        }
        else
        {
            RemoteContentManager.LoadScene(sceneName, onLoadingDone);
        }
    }

    public void UnloadScene(string sceneName, Action? onUnloadingDone, bool showSceneLoadView)
    {
        if (showSceneLoadView)
        {
            GlobalUIManager.Instance.ShowView<SceneLoadingView>();
        }

        if (buildInScene.Contains(sceneName))
        {
            StartRoutine(Then(SceneLoader.Unload(sceneName), Finish));
        }
        else
        {
            RemoteContentManager.UnloadScene(sceneName, Finish);
        }

        // Runs when the unload is over, or at once for a remote scene that RemoteContentManager
        // does not hold. The caller's action comes before the stop of the routines, so a load
        // started in it is requested before that stop.
        void Finish()
        {
            if (showSceneLoadView)
            {
                GlobalUIManager.Instance.HideView<SceneLoadingView>();
            }

            onUnloadingDone?.Invoke();
            RoutineRunner.instance.AllRoutinesStop();
        }
    }

    public void LoadLastLoadedScene(Action? onLoadingDone) => LoadScene(CurrentScene, onLoadingDone);

    public void UnloadLastLoadedScene(Action? onUnloadingDone, bool showSceneLoadView) =>
        UnloadScene(CurrentScene, onUnloadingDone, showSceneLoadView);

    /// <summary>
    /// The load starts only in the unload's callback, so the two maps do not overlap here. Until
    /// then CurrentScene keeps its old value.
    /// </summary>
    public void UnloadAndLoadScene(string unloadSceneName, string loadSceneName, Action? onLoadingDone) =>
        UnloadScene(unloadSceneName, () => LoadScene(loadSceneName, onLoadingDone), showSceneLoadView: false);

    /// <summary>Runs the whole start-up again on fresh managers.</summary>
    public void RestartGame()
    {
        // A second restart scene would load "Intro" twice.
        if (!isRestarting)
        {
            isRestarting = true;
            SceneLoader.Load(BuildInSceneName.RESTART_SCENE);
        }
    }

    public void UpdateLastLoadedScene()
    {
        // Falls back to "GamePlay" when the stored map is no longer available. Only the stored
        // name changes, so this has to run before LoadLastLoadedScene to affect which map opens.
        if (!ActiveEventHelper.Instance.IsActiveSceneAvailable(CurrentScene))
        {
            CurrentScene = BuildInSceneName.GAMEPLAY_SCENE;
        }
    }

    /// <summary>
    /// Several routines may wait on one operation, as when RemoteContentManager is asked twice for
    /// the same scene. Each then runs its own action.
    /// </summary>
    internal static IEnumerator<Wait> Then(SceneOperation operation, Action? action)
    {
        yield return Wait.For(operation);
        action?.Invoke();
    }
}
