using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Landmarks;
using Quorvale.Game.State;

namespace Quorvale.Testing;

public static partial class Saves
{
    /// <summary>
    /// On the driver's first day, Wednesday 5 June 2030, Glowcap Hollow's event runs under this key, and at a stored level of
    /// 12 on the island a passive event with its train, a tournament, the fast-build booster and June's season.
    /// </summary>
    public const string WednesdayEvent = "Event_20300603";

    public const string WednesdayEventMap = "GlowcapHollow";

    private const string LastMapKey = "LastLoadedSceneName";

    /// <summary>The save, with the boat built, which the boosters wait for, and a stage of Wednesday's event behind the player.</summary>
    public static Save InEveryEvent(Save save) => store =>
    {
        save(store);
        store.SetString(WednesdayEvent + ActiveEventRemoteAssetData.RewardRoadDataSuffix, SaveJson.Write(new ActiveEventRewardProgressData { isFirstTimeStart = true }));
        store.SetString("BoatData", SaveJson.Write(new BoatDataConfig { isBoatConstructed = true, isFinishTutorial = true }));
    };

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
