using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;

namespace Quorvale.Testing;

public static partial class Saves
{
    private const string LastMapKey = "LastLoadedSceneName";

    /// <summary>As <see cref="AtLevel"/>, last played on the valley, with the valley's tutorial behind the player.</summary>
    public static Save OnValley(int level) => store =>
    {
        AtLevel(level)(store);
        store.SetInt("MetaIsTutorialPlayed", 1);
        store.SetString(LastMapKey, BuildInSceneName.META_GAMEPLAY_SCENE);
    };

    /// <summary>As <see cref="AtLevel"/>, last played on the map of the event stored under the key, past its tutorial.</summary>
    public static Save OnEventMap(int level, string scene, string key) => store =>
    {
        AtLevel(level)(store);
        store.SetInt(key + ActiveEventTutorialManager.IsTutorialPlayedKey, 1);
        store.SetString(LastMapKey, scene);
    };
}
