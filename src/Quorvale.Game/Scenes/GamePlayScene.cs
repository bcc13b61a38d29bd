namespace Quorvale.Game.Scenes;

/// <summary>
/// The main map. Objects come alive in the order listed; each folder of the game lists its own in a file beside this one.
/// </summary>
public static partial class GamePlayScene
{
    public static IEnumerable<INode> Build()
    {
        var camera = ContentFiles.Read<CameraSettings>("maps/island-camera.json");
        var rig = CameraRig.Build(camera);
        return
        [
            Make(new MainMapContext()),
            Make(new InputManager(rig.Camera)),
            Make(new ObjectPool()),
            Make(new GameplayUIManager(
            [
                .. FrameworkViews(), .. StateViews(), .. BoardViews(), .. ProducersViews(),
                .. LandmarksViews(), .. GoalsViews(), .. ShopViews(), .. TelemetryViews(),
            ])),
            rig.Root,
            WorldEnd.Around(camera),
            .. FrameworkObjects(),
            .. StateObjects(),
            .. ProducersObjects(),
            .. GoalsObjects(),
            .. BoardObjects(),
            .. LandmarksObjects(),
            .. ShopObjects(),
            .. TelemetryObjects(),
            Make(new TreasureTrainManager()),
            Make(new PassiveEventManager()),
            Make(new ActiveEventManager()),
            Make(new LeaderBoardManager()),
            Make(new GamePlaySceneInitializer()),
        ];
    }
}
