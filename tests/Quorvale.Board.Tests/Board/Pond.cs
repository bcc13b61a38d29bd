using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Board;

/// <summary>
/// A map that the game does not ship: one open area of a few cells with trees on them, one of them under fog, kept in a record of
/// its own. It is made of the same board as the island, and stands for any map built beside it.
/// </summary>
public sealed class Pond() : TestMap(Scene, File, Map, "map-tree")
{
    public const string Scene = "Pond";
    public const string RecordKey = "PondData";
    public const int AreaId = 500;
    public const string File = "maps/pond.json";

    public static readonly GridPoint Hand = (2, 0);
    public static readonly GridPoint Target = (0, 0);
    public static readonly GridPoint Misty = (2, -1);

    private const string Map = """
        {
          "chains": { "t": "map-tree" },
          "fog": { "mist": { "heal": 2, "priority": 1 } },
          "areas": [ { "id": 500, "region": "meadow", "corner": [0, 0], "rows": ["t0 t0 t0", ". . .:mist"] } ]
        }
        """;

    public static PondContext Context => (PondContext)MapContext.Instance;

    /// <summary>Makes the handler that the pond's router gives the board's items to.</summary>
    public Func<BaseItemMovement> DragHandler { get; init; } = () => new ItemMovement();

    /// <summary>Makes the managers of a kind of map that the pond stands in for, such as the storage of the animal map.</summary>
    public Func<INode[]> MoreManagers { get; init; } = () => [];

    public static bool IsOpen => MapContext.Current is PondContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    protected override bool IsMapOpen() => IsOpen;

    protected override MapContext CreateContext() => new PondContext();

    protected override IEnumerable<INode> Board(MapPlan plan) => MapBuilder.Build(plan, Cell.From, new PondLoader());

    protected override IEnumerable<BaseItemMovement> DragHandlers() => [DragHandler()];

    protected override IEnumerable<INode> Managers() => MoreManagers();

    private sealed class PondLoader : AreaItemLoader
    {
        public override void LoadItems() => LoadMapItem();
    }
}

/// <summary>The pond's answers: its own record, book and experience, and none of the island's managers.</summary>
public sealed class PondContext : MapContext
{
    public PondRecords Store { get; } = new();

    public PondBook Found { get; } = new();

    public XP Growth { get; } = new() { key = "PondXp", listOfXp = [1000], level = new() { key = "PondLevel" } };

    public override GameType? GameType => null;

    public override IMapRecords Records => Store;

    public override IDiscoveryBook? Book => Found;

    public override IRewardBubbles? Bubbles => null;

    public override ITutorialManager? Tutorial => null;

    public override XP? Experience => Growth;

    public override IEventPointIntake? EventPoints => null;
}

public sealed class PondBook : IDiscoveryBook
{
    public List<(int, int)> Entries { get; } = [];

    public void AddToDiscovery(int itemID, int level) => Entries.Add((itemID, level));
}

public sealed class PondRecord
{
    public List<int> unlockArea = [];
    public Dictionary<int, Dictionary<int, CellConfig>> cells = [];
    public List<Dictionary<string, object>> bubbles = [];
}

public sealed class PondRecords : IMapRecords
{
    public PondRecord Record { get; } = PlayerPrefbsHelper.GetJson<PondRecord>(Pond.RecordKey) ?? new();

    public bool IsAreaUnlock(int areaId) => Record.unlockArea.Contains(areaId);

    public void AddToUnlockArea(int areaId) => Change(record => record.unlockArea.AddOnce(areaId));

    public CellConfig? GetCellData(int areaId, int cellId) => Record.cells.GetValueOrDefault(areaId)?.GetValueOrDefault(cellId);

    public void SaveCellData(int areaId, int cellId, CellConfig config) =>
        Change(record => (record.cells.GetValueOrDefault(areaId) ?? (record.cells[areaId] = []))[cellId] = config);

    public List<Dictionary<string, object>> GetAllBubbleData() => Record.bubbles;

    public void SaveBubbleData(int index, Dictionary<string, object> data) => Change(record => record.bubbles.ReplaceOrAppend(index, data));

    public void RemoveBubbleData(int index) => Change(record => record.bubbles.RemoveIfPresent(index));

    private void Change(Action<PondRecord> change)
    {
        change(Record);
        PlayerPrefbsHelper.SetJson(Pond.RecordKey, Record);
    }
}
