using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

/// <summary>
/// A small valley of the tests' own: one open area of nine cells, with young trees on the first row and fog on the last,
/// built from the valley's cells, loader, context and managers. The map that ships is larger; this one shows the rules.
/// </summary>
public sealed class TestValley : ContentCopy
{
    public const string Scene = "TestValley";
    public const string File = "maps/test-valley.json";
    public const int AreaId = 600;

    public static readonly GridPoint Tree = (0, 0);
    public static readonly GridPoint Free = (1, -1);
    public static readonly GridPoint Fogged = (2, -2);

    private const string Map = """
        {
          "chains": { "t": "map-tree" },
          "fog": { "mist": { "heal": 1, "priority": 0 } },
          "areas": [ { "id": 600, "region": "meadow", "corner": [0, 0], "rows": ["t0 . .", ". . .", ". . .:mist"] } ]
        }
        """;

    public TestValley()
    {
        Write(File, Map);
        Edit("maps/content-mapping.json", mapping => mapping["remoteDataMapping"]![Scene] = new JsonObject
        {
            ["remoteAssetKeys"] = new JsonArray("map-tree", "coin", "gem"),
        });
    }

    public static bool IsOpen => MapContext.Current is MetaMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    /// <summary>Managers of the valley beside the board's, made anew at each start of the scene.</summary>
    public Func<INode[]> Managers { get; init; } = () => [];

    /// <summary>A player in the valley, with the island's tutorial behind them.</summary>
    public GameDriver Start(Action<IPreferenceStore>? save = null)
    {
        var game = GameDriver.Start(store =>
        {
            Saves.AfterTutorial(store);
            store.SetString("LastLoadedSceneName", Scene);
            save?.Invoke(store);
        }, Options with { WaitsForMap = false, DefineScenes = Define });
        game.RunUntil(() => IsOpen);
        return game;
    }

    private void Define() => SceneLoader.Define(Scene, () =>
    {
        var rig = CameraRig.Build(ContentFiles.Read<CameraSettings>("maps/island-camera.json"));
        return
        [
            Make(new MetaMapContext()),
            Make(new InputManager(rig.Camera)),
            Make(new ObjectPool()),
            Make(new GameplayUIManager(
                [
                    new VFXView(), new ToastMessageView(), new BubbleFxView(), new MetaMainView(), new MetaStorageView(),
                    new BuyStorageSlotsConfirmationView(), new MetaIAPCharacterWakeUP(WakeUpOffer.Read()),
                ])),
            rig.Root,
            Make(new VFXManager()),
            .. MapBuilder.Build(new MapPlan(File, ItemCatalogManager.MappingConfig), MetaCell.From, new MetaItemLoader(), () => new MetaCommonAreaUnlocker()),
            Make(new ItemMovementHelper([new MetaItemMovement()])),
            Make(new ItemSwitchAndMergeHelper()),
            Make(new ItemUpgradeManager()),
            Make(new ItemRewardseparateHelper()),
            Make(new MetaDiscoveryManager()),
            .. Managers(),
        ];
    });
}
