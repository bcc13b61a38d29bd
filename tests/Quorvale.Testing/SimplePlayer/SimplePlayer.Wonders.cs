namespace Quorvale.Testing;

public sealed partial class SimplePlayer
{
    /// <summary>
    /// Once the first wonder is built, the sources of built wonders wait while an unbuilt one's are on the board: a built wonder's pieces
    /// only add to its stars, and the wonders still to come need all the energy there is.
    /// </summary>
    private static IEnumerable<ClearableItem> ForUnbuiltWonders(IEnumerable<ClearableItem> producers)
    {
        var all = producers.ToList();
        var sources = MineFactory.OnIsland!.MinesData.ToLookup(
            mine => CastleAndMineHelper.Instance.GetCastleWithItemId(mine.Config.factoryTypeID)?.IsFirstTimeConstructed() == true,
            mine => mine.Config.listOfMineSource);
        HashSet<int> ofBuilt = [.. sources[true].SelectMany(ids => ids)];
        HashSet<int> ofUnbuilt = [.. sources[false].SelectMany(ids => ids)];
        return HasBuiltWonder && all.Exists(producer => ofUnbuilt.Contains(producer.itemID))
            ? all.Where(producer => !ofBuilt.Contains(producer.itemID))
            : all;
    }
}
