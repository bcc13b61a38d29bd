using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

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
        var (ofBuilt, ofUnbuilt) = (WonderSources(isBuilt: true), WonderSources(isBuilt: false));
        return HasBuiltWonder && all.Exists(producer => ofUnbuilt.Contains(producer.MyItemID))
            ? all.Where(producer => !ofBuilt.Contains(producer.MyItemID))
            : all;
    }

    private static HashSet<int> WonderSources(bool isBuilt) =>
    [
        .. (MineFactory.OnIsland?.MinesData ?? [])
            .Where(mine => IsWonderBuilt(mine.Config.factoryTypeID) == isBuilt)
            .SelectMany(mine => mine.Config.listOfMineSource),
    ];

    private static bool IsWonderBuilt(int pieceId) =>
        CastleAndMineHelper.Instance.GetCastleWithItemId(pieceId)?.IsFirstTimeConstructed() == true;

    /// <summary>
    /// The mines of the wonders after the first hold those wonders' chests, which bring more of their sources: without them, a wonder's
    /// sources come only from its own sources' last harvests, and run short. Until the first wonder is built, they wait like its
    /// other sources.
    /// </summary>
    private IEnumerable<Move> WorkLaterMines()
    {
        var later = HasBuiltWonder ? MineFactory.OnIsland?.MinesData.Skip(1) ?? [] : [];
        foreach (var mine in later.Where(mine => mine.IsMineUnlock() && !IsWonderBuilt(mine.Config.factoryTypeID)))
        {
            if (mine.FindRewardedSlot().Count > 0 && Room >= ElbowRoom)
            {
                yield return new Move($"empty the {mine.Config.mineName}", mine, () => InMineWindow(mine, "Claim Slot"));
            }
            else if (mine.CanBuildItems && !mine.IsAnySlotInProgress() && CanAfford(mine.CurrentMineData.cutEnergy))
            {
                yield return new Move($"work the {mine.Config.mineName}", mine, () => InMineWindow(mine, "Start Slot"));
            }
        }
    }
}
