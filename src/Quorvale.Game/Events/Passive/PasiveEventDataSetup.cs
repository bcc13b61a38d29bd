namespace Quorvale.Game.Events;

/// <summary>
/// An authoring aid that turns lists of points by level, per kind of item, into an item points table shaped like
/// <see cref="Quorvale.Game.EventMap.RewardRoadSchedule.eventStarPointData"/>. The game itself never calls it.
/// </summary>
public sealed class PasiveEventDataSetup
{
    /// <summary>Per kind of item, the points of each level (index = level).</summary>
    public Dictionary<ItemType, List<int>> starValueLevelWise = [];

    /// <summary>Per kind of item, each chain id and its number of levels.</summary>
    public Dictionary<ItemType, Dictionary<int, int>> IDWithItsLevel = [];

    /// <summary>The result: chain id to level to points.</summary>
    public Dictionary<int, Dictionary<int, int>> ActualData = [];

    /// <summary>Records how many levels a chain of a kind has, replacing an earlier value.</summary>
    public void FillIDWithLevel(ItemType type, int id, int Level)
    {
        if (!IDWithItsLevel.TryGetValue(type, out var chains))
        {
            IDWithItsLevel[type] = chains = [];
        }

        chains[id] = Level;
    }

    /// <summary>Rebuilds the table: level k of every chain of a kind earns the kind's k-th entry.</summary>
    public void FillActualData()
    {
        ActualData = [];
        foreach (var (type, chains) in IDWithItsLevel)
        {
            var points = starValueLevelWise.GetValueOrDefault(type) ?? [];
            foreach (var (id, levels) in chains)
            {
                ActualData[id] = Enumerable.Range(0, levels).Where(level => level < points.Count).ToDictionary(level => level, level => points[level]);
            }
        }
    }
}

/// <summary>The kinds of item that the authoring aid groups points by.</summary>
public enum ItemType
{
    Building = 0,
    Chest = 1,
    Planter = 2,
    Resource = 3,
    StaticResource = 4,
    CharacterItems = 5,
    Gem = 6,
    Coin = 7,
    MagicStar = 8,
    MagicClover = 9,
    InstantBuilder = 10,
}
