namespace Quorvale.Game.Framework;

/// <summary>Takes the map and "Intro" down and loads "Intro" again. It lives in a scene of its own, to outlast both.</summary>
public sealed class RestartManager : Component
{
    protected override void OnCreate()
    {
        if (SceneManager.LoadedMap is { } map)
        {
            SceneManager.Instance.UnloadScene(map, () => StartRoutine(ReloadIntro()), showSceneLoadView: false);
        }
        else
        {
            StartRoutine(ReloadIntro());
        }

        BaseView.ResetViews();
    }

    private static IEnumerator<Wait> ReloadIntro()
    {
        yield return Wait.For(SceneLoader.Unload(BuildInSceneName.INTRO_SCENE));

        // Whoever asked a service for something is gone now.
        Platform.Services.DropPendingAnswers();
        yield return Wait.For(SceneLoader.Load(BuildInSceneName.INTRO_SCENE));
        SceneLoader.Unload(BuildInSceneName.RESTART_SCENE);
    }
}
