using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>
/// A small event map of the tests' own: one open area of nine empty cells, with the event's save hub, book and bubbles,
/// and whatever shops a test adds. Its bubbles are kept in the event's record, as on every event map.
/// </summary>
public sealed class ShopIsle : ContentCopy
{
    public const string Scene = "ShopIsle";
    public const string Key = "Event_Shop";
    public const string File = "maps/shop-isle.json";

    private static readonly string[] ShopChains = ["coin", "gem", "map-tree", "crystal", "free-chest"];

    private const string Map = """
        {
          "chains": {},
          "areas": [ { "id": 700, "region": "meadow", "corner": [0, 0], "rows": [". . .", ". . .", ". . ."] } ]
        }
        """;

    /// <param name="map">A plan of the tests' own in place of the nine empty cells.</param>
    /// <param name="chains">The chains that the plan and its buildings need, beside the shops' own.</param>
    public ShopIsle(string? map = null, params string[] chains)
    {
        Write(File, map ?? Map);
        Edit("maps/content-mapping.json", mapping => mapping["remoteDataMapping"]![Scene] = new JsonObject
        {
            ["remoteAssetKeys"] = new JsonArray([.. ShopChains.Concat(chains).Select(key => JsonValue.Create(key))]),
        });
    }

    public static bool IsOpen => MapContext.Current is ShopIsleContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    /// <summary>The event's shops and their views, made anew at each start of the scene.</summary>
    public Func<INode[]> Managers { get; init; } = () => [];

    public Func<BaseView[]> Views { get; init; } = () => [];

    /// <summary>The event's save hub, as the event configures it.</summary>
    public Func<ActiveEventDataManager> Hub { get; init; } = () => new ActiveEventDataManager { DataSaveKey = Key };

    /// <summary>How the map's items are put down, such as its trading buildings.</summary>
    public Func<ItemSwitchAndMergeHelper> Drops { get; init; } = () => new ItemSwitchAndMergeHelper();

    /// <summary>A player on the event map, with the island's tutorial behind them.</summary>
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
            Make(new ShopIsleContext()),
            Make(new InputManager(rig.Camera)),
            Make(new ObjectPool()),
            Make(new GameplayUIManager(
                [
                    new VFXView(), new ToastMessageView(), new BubbleFxView(), new InfoView(), new ItemBuyConformationView(),
                    new ChestRewardInfoPopup(), new MessageView(), .. Views(),
                ])),
            rig.Root,
            Make(new VFXManager()),
            Make(Hub()),
            Make(new ActiveEventDiscoveryManager()),
            Make(new ActiveEventRewardBubbleHelper()),
            .. MapBuilder.Build(new MapPlan(File, ItemCatalogManager.MappingConfig), Cell.From, new Loader()),
            Make(new ItemMovementHelper([new BubbleMovement { itemLayerMask = Layers.Bubble }, new ItemMovement()])),
            Make(Drops()),
            Make(new ItemUpgradeManager()),
            Make(new ItemRewardseparateHelper()),
            .. Managers(),
        ];
    });

    private sealed class Loader : AreaItemLoader
    {
        public override void LoadItems()
        {
            LoadMapItem();
            ActiveEventTradingItemHelper.Current?.InitAllItem();
        }
    }
}

/// <summary>The test map's answers: the event's hub keeps its bubbles, and its cells live only as long as the scene.</summary>
public sealed class ShopIsleContext : MapContext, IMapRecords
{
    private readonly Dictionary<(int, int), CellConfig> cells = [];
    private readonly List<int> areas = [];

    public override GameType? GameType => null;

    public override IMapRecords Records => this;

    public override IDiscoveryBook? Book => ActiveEventDiscoveryManager.Current;

    public override IRewardBubbles? Bubbles => ActiveEventRewardBubbleHelper.Current;

    public override ITutorialManager? Tutorial => ActiveEventTutorialManager.Current;

    public override IQuestManager? Quests => ActiveEventQuestManager.Current;

    public override BaseMainView? Hud => GameplayUIManager.Current?.FindView<ActiveEventMainView>();

    public override XP? Experience => null;

    public override IEventPointIntake? EventPoints => null;

    public override IEnumerable<BaseNotification> BadgesFor(BaseItem item) => EventTradingOrderItemNotification.For(item);

    public bool IsAreaUnlock(int areaId) => areas.Contains(areaId);

    public void AddToUnlockArea(int areaId) => areas.Add(areaId);

    public CellConfig? GetCellData(int areaId, int cellId) => cells.GetValueOrDefault((areaId, cellId));

    public void SaveCellData(int areaId, int cellId, CellConfig config) => cells[(areaId, cellId)] = config;

    public List<Dictionary<string, object>> GetAllBubbleData() => ActiveEventDataManager.Instance.GetAllBubbleData();

    public void SaveBubbleData(int index, Dictionary<string, object> data) => ActiveEventDataManager.Instance.SaveBubbleData(index, data);

    public void RemoveBubbleData(int index) => ActiveEventDataManager.Instance.RemoveBubbleData(index);
}
