using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>
/// Where items come from. The rules of each feature note what it hands out, side by side, and this works out what a player can come
/// by once they are done.
/// </summary>
public sealed class ItemSupply(ContentCheck check)
{
    private readonly List<Origin> origins = [];
    private readonly Lock gate = new();

    /// <summary>Notes an item that a file hands out. What a chain's file hands out counts only once that chain can be had.</summary>
    public void Add(int itemId, int level, string file) => Note(new Origin((itemId, level), file, AreaUnlocker.NoHero));

    /// <summary>Notes an item that lies in an area which asks for a hero.</summary>
    public void AddBehindHero(int itemId, int level, int hero) => Note(new Origin((itemId, level), MapPlan.IslandFile, hero));

    /// <summary>
    /// All that is handed out, together with what one map alone hands out, and all that can be merged from it. It does not count
    /// how many there are.
    /// </summary>
    public HashSet<(int ItemId, int Level)> FindObtainable(IEnumerable<(int ItemId, int Level)>? onOneMap = null)
    {
        var chainFiles = check.ChainIds.idMapping.ToDictionary(entry => entry.Key, entry => ChainDefinition.FileOf(entry.Value));
        HashSet<string> filesOutOfReach = [.. chainFiles.Values];
        HashSet<(int ItemId, int Level)> found = [];
        foreach (var (itemId, level) in onOneMap ?? [])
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

    private sealed record Origin((int ItemId, int Level) Item, string File, int Hero);
}
