using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>
/// Where items come from. The rules of each feature note what it hands out, side by side, and this works out what a player can come
/// by once they are done.
/// </summary>
public sealed class ItemSupply(ContentCheck check)
{
    /// <summary>Stands for the map of an origin that lands wherever its chain is loaded.</summary>
    private const string WhereLoaded = "*";

    private readonly List<Origin> origins = [];
    private readonly Lock gate = new();

    /// <summary>
    /// Notes an item that a file hands out on the main map. What a chain's file hands out counts on any map, once that chain can
    /// be had there.
    /// </summary>
    public void Add(int itemId, int level, string file) => Note(new Origin((itemId, level), file, AreaUnlocker.NoHero, null));

    /// <summary>Notes an item that a file hands out on one map only, such as its market, road or level-ups.</summary>
    public void AddOnMap(string sceneName, int itemId, int level, string file) =>
        Note(new Origin((itemId, level), file, AreaUnlocker.NoHero, sceneName));

    /// <summary>
    /// Notes an item that a file shared by the maps hands out, such as a road's: it lands on the maps that load its chain,
    /// but the main map does not count on it, as only some players come by it.
    /// </summary>
    public void AddWhereLoaded(int itemId, int level, string file) =>
        Note(new Origin((itemId, level), file, AreaUnlocker.NoHero, WhereLoaded));

    /// <summary>Notes an item that lies in an area which asks for a hero.</summary>
    public void AddBehindHero(int itemId, int level, int hero) => Note(new Origin((itemId, level), MapPlan.IslandFile, hero, null));

    /// <summary>All that is handed out on the main map, and all that can be merged from it. It does not count how many there are.</summary>
    public HashSet<(int ItemId, int Level)> FindObtainable() => Find(null, []);

    /// <summary>
    /// All that a player can come by on one map: what lies on it, what its own files hand out, what the chains found there give,
    /// and all that can be merged from these. A main map's file counts only on the main map.
    /// </summary>
    public HashSet<(int ItemId, int Level)> FindObtainable(string sceneName, IEnumerable<(int ItemId, int Level)> onTheMap) =>
        Find(sceneName, onTheMap);

    private HashSet<(int ItemId, int Level)> Find(string? sceneName, IEnumerable<(int ItemId, int Level)> onTheMap)
    {
        var chainFiles = check.ChainIds.idMapping.ToDictionary(entry => entry.Key, entry => ChainDefinition.FileOf(entry.Value));
        HashSet<string> chainFileNames = [.. chainFiles.Values];
        var loaded = sceneName is null ? [] : check.ChainsOf(sceneName).Keys.ToHashSet();
        HashSet<string> filesOutOfReach = [.. chainFileNames];
        HashSet<(int ItemId, int Level)> found = [];
        foreach (var (itemId, level) in onTheMap)
        {
            Obtain(itemId, level);
        }

        while (origins.Find(origin => !found.Contains(origin.Item) && IsInReach(origin)) is { } next)
        {
            Obtain(next.Item.ItemId, next.Item.Level);
        }

        return found;

        bool IsInReach(Origin origin) =>
            !filesOutOfReach.Contains(origin.File)
            && (origin.Map == sceneName || chainFileNames.Contains(origin.File) || (origin.Map == WhereLoaded && loaded.Contains(origin.Item.ItemId)))
            && (origin.Hero == AreaUnlocker.NoHero || found.Contains((ItemIDConstant.Character, origin.Hero)));

        void Obtain(int itemId, int level)
        {
            if (!found.Add((itemId, level)) || check.FindItem(itemId, level) is not { } item)
            {
                return;
            }

            filesOutOfReach.Remove(chainFiles[itemId]);
            if (!item.Final)
            {
                Obtain(item.MergesInto?.itemId ?? itemId, item.MergesInto?.level ?? level + 1);
            }
        }
    }

    private void Note(Origin origin)
    {
        lock (gate)
        {
            origins.Add(origin);
        }
    }

    private sealed record Origin((int ItemId, int Level) Item, string File, int Hero, string? Map);
}
