/*
 * Ties each scene name to the function that builds it. The builders are passed uncalled, so a
 * scene's content is not read here.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Scenes;

public static class GameScenes
{
    public static void DefineAll()
    {
        SceneLoader.Define(BuildInSceneName.INTRO_SCENE, IntroScene.Build);
        SceneLoader.Define(BuildInSceneName.GAMEPLAY_SCENE, GamePlayScene.Build);
        SceneLoader.Define(BuildInSceneName.META_GAMEPLAY_SCENE, MetaGamePlayScene.Build);
        ActiveEventGamePlayScene.DefineAll();
        SceneLoader.Define(BuildInSceneName.CUT_SCENE_SCENE, CutScene.Build);
        // The restart scene holds a single manager, so a lambda serves as its builder.
        SceneLoader.Define(BuildInSceneName.RESTART_SCENE, () => [Make(new RestartManager())]);
    }
}
