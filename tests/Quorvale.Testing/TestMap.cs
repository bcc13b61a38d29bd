using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Testing;

/// <summary>
/// A small map scene of a test's own, written beside the shipped content: its plan, the chains it loads, and the scene
/// that a save which last played it opens. A kind of map gives its context, cells, loader, drag handlers and managers.
/// </summary>
public abstract class TestMap : ContentCopy
{
    protected TestMap(string scene, string file, string map, params string[] chains)
    {
        (SceneName, PlanFile) = (scene, file);
        Write(file, map);
        Edit("maps/content-mapping.json", mapping => mapping["remoteDataMapping"]![scene] = new JsonObject
        {
            ["remoteAssetKeys"] = new JsonArray([.. chains.Select(chain => JsonValue.Create(chain))]),
        });
    }

    public string SceneName { get; }

    public string PlanFile { get; }

    /// <summary>A player on the map, with the island's tutorial behind them.</summary>
    public GameDriver Start(Action<IPreferenceStore>? save = null)
    {
        var game = GameDriver.Start(store =>
        {
            Saves.AfterTutorial(store);
            store.SetString("LastLoadedSceneName", SceneName);
            save?.Invoke(store);
        }, Options with { WaitsForMap = false, DefineScenes = Define });
        game.RunUntil(IsMapOpen);
        return game;
    }

    protected abstract bool IsMapOpen();

    protected abstract MapContext CreateContext();

    protected virtual IEnumerable<BaseView> Views() => [new VFXView(), new ToastMessageView(), new BubbleFxView()];

    protected abstract IEnumerable<INode> Board(MapPlan plan);

    protected abstract IEnumerable<BaseItemMovement> DragHandlers();

    /// <summary>The managers of the kind of map, made anew at each start of the scene.</summary>
    protected virtual IEnumerable<INode> Managers() => [];

    private void Define() => SceneLoader.Define(SceneName, () =>
    {
        var rig = CameraRig.Build(ContentFiles.Read<CameraSettings>("maps/island-camera.json"));
        return
        [
            Make(CreateContext()),
            Make(new InputManager(rig.Camera)),
            Make(new ObjectPool()),
            Make(new GameplayUIManager([.. Views()])),
            rig.Root,
            Make(new VFXManager()),
            .. Board(new MapPlan(PlanFile, ItemCatalogManager.MappingConfig)),
            Make(new ItemMovementHelper([.. DragHandlers()])),
            Make(new ItemSwitchAndMergeHelper()),
            Make(new ItemUpgradeManager()),
            Make(new ItemRewardseparateHelper()),
            .. Managers(),
        ];
    });
}
