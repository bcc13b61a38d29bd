/*
 * Creates the castles and mines from the item catalogue, keeps them by id and answers questions
 * about them and the cells they occupy. OnCreate works out the reserved cells and loads the
 * rebuild counts; InitAllCastles and InitAllMines then create the landmarks through CreateAll, if
 * the settings allow it. The rebuild counts are saved at each change and reported when a castle is
 * built.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

/// <summary>Creates the island's castles and mine buildings, and answers for them. Until then every answer is empty.</summary>
public sealed partial class CastleAndMineHelper(LandmarkSettings settings, MapPlan map) : SerializedManager<CastleAndMineHelper>
{
    private const string MINECASTLE_ANALYTICS_DATA = "MineCastleAnalyticsData";

    /// <summary>
    /// Sorted by id, because the lists of castles and the choice of the current one depend on this
    /// order.
    /// </summary>
    private readonly SortedDictionary<int, BaseCastle> castles = [];
    private readonly Dictionary<int, BaseMine> mines = [];
    /// <summary>
    /// Both mappings go from a landmark's id to its cells. They come from the catalogue in
    /// OnCreate, so cells count as reserved whether or not the landmarks have been created.
    /// </summary>
    private Dictionary<int, List<AreaAndCellIdConfig>> castleCellMapping = [];
    private Dictionary<int, List<AreaAndCellIdConfig>> mineCellMapping = [];

    /// <summary>How often each mine has been rebuilt.</summary>
    private Dictionary<int, int> analyticsData = [];

    public void InitAllCastles()
    {
        if (settings.createCastle)
        {
            CreateAll(ItemIDConstant.Castle, castles);
        }
    }

    public void InitAllMines()
    {
        if (settings.createMine)
        {
            CreateAll(ItemIDConstant.Mine, mines);
        }
    }

    public BaseCastle? GetCastle(int id) => castles.GetValueOrDefault(id);

    public BaseMine? GetMine(int id) => mines.GetValueOrDefault(id);

    /// <summary>The castle that is built of a chain.</summary>
    public BaseCastle? GetCastleWithItemId(int id) => castles.Values.FirstOrDefault(castle => castle.PutItemID == id);

    /// <summary>
    /// Does nothing for an id with no created castle.
    /// </summary>
    public void ActivateCastle(int castleID) => GetCastle(castleID)?.ActivateCastle();

    public bool IsCastleCell(int areaId, int cellId) => IsReserved(castleCellMapping, areaId, cellId);

    public bool IsMineCell(int areaId, int cellId) => IsReserved(mineCellMapping, areaId, cellId);

    public int GetCastleIdbyMineId(int mineId)
    {
        // The mapping leads from castle to mine, so this searches it backwards and returns the
        // first match. An unknown mine is logged and gives 0.
        foreach (var (castleId, _) in settings.castleMineMapping.Where(entry => entry.Value == mineId))
        {
            return castleId;
        }

        Log.Error("Castle Not found in castleMineMapping");
        return 0;
    }

    public void OnMineRebuildAnalyticsEvent(int mineId)
    {
        // A mine without an entry counts as 0, so its first rebuild stores 1.
        analyticsData[mineId] = analyticsData.GetValueOrDefault(mineId) + 1;
        SaveData();
    }

    public void OnCastleBuildAnalyticsEvent(int level)
    {
        // The level serves as the castle's id here, being the key of castleMineMapping. A castle
        // without a mine falls back to None.
        var mineId = settings.castleMineMapping.GetValueOrDefault(level, ItemIDConstant.None);
        var mineName = ItemCatalogManager.MappingConfig.GetNameFromId(mineId);
        AnalyticsEventManager.Instance.LogEvent_Mine_CastleData(mineName, analyticsData.GetValueOrDefault(mineId));
    }

    public void SaveData() => DataManager.Instance.SaveOtherData(MINECASTLE_ANALYTICS_DATA, analyticsData);

    protected override void OnCreate()
    {
        base.OnCreate();
        (castleCellMapping, mineCellMapping) = (ReservedCells(ItemIDConstant.Castle), ReservedCells(ItemIDConstant.Mine));
        InitAnalyticsData();
    }

    private static bool IsReserved(Dictionary<int, List<AreaAndCellIdConfig>> mapping, int areaId, int cellId) =>
        mapping.Values.Any(cells => cells.Exists(cell => cell.HasSameCell(areaId, cellId)));

    /// <summary>
    /// Each level of the chain is a landmark of its own, and the level is its id. An unknown chain
    /// gives no landmarks.
    /// </summary>
    private static Dictionary<int, ItemConfig> LevelsOf(int chainId) => ItemCatalogManager.Instance.GetItemContainer(chainId)?.items ?? [];

    /// <summary>
    /// The cast demands that castle and mine entries carry a LandmarkDefinition; another type would
    /// throw.
    /// </summary>
    private Site SiteOf(ItemConfig config) => Site.Named(((LandmarkDefinition)config.definition).Site, map);

    private Dictionary<int, List<AreaAndCellIdConfig>> ReservedCells(int chainId) =>
        LevelsOf(chainId).ToDictionary(entry => entry.Key, entry => SiteOf(entry.Value).ReservedCells());

    private void InitAnalyticsData() =>
        analyticsData = DataManager.Instance.GetOtherData<Dictionary<int, int>>(MINECASTLE_ANALYTICS_DATA) ?? [];

    private void CreateAll<T>(int chainId, IDictionary<int, T> registered)
        where T : MultiCellItem
    {
        foreach (var (id, config) in LevelsOf(chainId))
        {
            // Registered before Init runs, so a lookup made during Init already finds the
            // landmark. Home is set before Init too.
            var landmark = registered[id] = (T)config.baseItem.Create(Object);
            landmark.Home = SiteOf(config);
            var found = SaveDamage.Found;
            landmark.Init();
            // A changed SaveDamage.Found means that damage was noted during this landmark's Init,
            // so its state is written back at once. Otherwise nothing is saved here.
            if (SaveDamage.Found != found)
            {
                landmark.SaveData();
            }
        }
    }
}
