/*
 * Names the scenes; SceneManager loads "GamePlay", "Intro" and "RestartScene" directly and the
 * others through RemoteContentManager.
 */
namespace Quorvale.Game.Framework;

public static class BuildInSceneName
{
    public const string GAMEPLAY_SCENE = "GamePlay";
    public const string CUT_SCENE_SCENE = "CutScene";
    public const string INTRO_SCENE = "Intro";
    public const string RESTART_SCENE = "RestartScene";
    public const string META_GAMEPLAY_SCENE = "MetaGamePlayScene";
}
