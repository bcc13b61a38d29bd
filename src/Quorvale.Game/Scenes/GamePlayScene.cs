using Quorvale.Game.EventMap;
using Quorvale.Game.Events;

namespace Quorvale.Game.Scenes;

/// <summary>
/// The main map. Objects come alive in the order listed; each folder of the game lists its own in a file beside this one.
/// </summary>
public static partial class GamePlayScene
{
    public static IEnumerable<INode> Build()
    {
        // The board and the castles' and mines' sites stand on one plan.
        var plan = MapScene.ReadPlan(BuildInSceneName.GAMEPLAY_SCENE);
        return MapScene.Compose(
            BuildInSceneName.GAMEPLAY_SCENE,
            new MainMapContext(),
            [
                .. FrameworkViews(), .. StateViews(), .. BoardViews(), .. ProducersViews(),
                .. LandmarksViews(), .. GoalsViews(), .. ShopViews(), .. TelemetryViews(), .. EventMapViews(), .. EventsViews(),
            ],
            [
                .. FrameworkObjects(),
                .. StateObjects(),
                .. ProducersObjects(),
                .. GoalsObjects(),
                .. BoardObjects(plan),
                .. LandmarksObjects(plan),
                .. ShopObjects(),
                .. TelemetryObjects(),
                Make(new TreasureTrainManager(TreasureTrainDataSO.Read())),
                Make(new PassiveEventManager()),
                Make(new ActiveEventManager()),
                .. EventsObjects(),
                Make(new GamePlaySceneInitializer()),
            ]);
    }
}
