using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

/// <summary>
/// A small valley of the tests' own: one open area of nine cells, with young trees on the first row and fog on the last,
/// built from the valley's cells, loader, context and managers. The map that ships is larger; this one shows the rules.
/// </summary>
public sealed class TestValley() : TestMap(Scene, File, Map, "map-tree", "coin", "gem")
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

    public static bool IsOpen => MapContext.Current is MetaMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    /// <summary>Managers of the valley beside the board's, made anew at each start of the scene.</summary>
    public Func<INode[]> MoreManagers { get; init; } = () => [];

    protected override bool IsMapOpen() => IsOpen;

    protected override MapContext CreateContext() => new MetaMapContext();

    protected override IEnumerable<BaseView> Views() =>
    [
        .. base.Views(), new MetaMainView(), new MetaStorageView(), new BuyStorageSlotsConfirmationView(), new MetaIAPCharacterWakeUP(WakeUpOffer.Read()),
        new MetaCreatureUnlockView(),
    ];

    protected override IEnumerable<INode> Board(MapPlan plan) =>
        MapBuilder.Build(plan, MetaCell.From, new MetaItemLoader(), () => new MetaCommonAreaUnlocker());

    protected override IEnumerable<BaseItemMovement> DragHandlers() => [new MetaItemMovement()];

    protected override IEnumerable<INode> Managers() => [Make(new MetaDiscoveryManager()), .. MoreManagers()];
}
