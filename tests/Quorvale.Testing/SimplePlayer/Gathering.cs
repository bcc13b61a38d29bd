using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;

namespace Quorvale.Testing;

/// <summary>How a plain player brings equal items together, one drag at a time: a merge of five where there are five, of three otherwise.</summary>
internal static class Gathering
{
    public const int SmallestMerge = 3;
    public const int BestMerge = 5;

    /// <summary>Merges the biggest cluster once it is big enough; otherwise moves the nearest stray beside it, or onto it for the last.</summary>
    public static void BringTogether(Hand hand, List<BaseCell> equals)
    {
        var cluster = equals.Select(ClusterAround).MaxBy(cells => cells.Count)!;
        var stray = equals.Except(cluster).MinBy(cell => Vector3.Distance(cell.Position, cluster[0].Position));
        var beside = cluster.SelectMany(cell => cell.NearByCell).Except(equals).Where(GivesWay).MinBy(cell => cell.HasItem);
        var wanted = equals.Count >= BestMerge ? BestMerge : SmallestMerge;
        if (stray is null || cluster.Count >= wanted)
        {
            hand.Drag(cluster[^1], cluster[0]);
        }
        else
        {
            hand.Drag(stray, cluster.Count + 1 < wanted && beside is not null ? beside : cluster[0]);
        }
    }

    /// <summary>The equal items that touch a cell, directly or through each other, nearest first.</summary>
    public static List<BaseCell> ClusterAround(BaseCell cell) => cell.myArea.FindNeighborsWithSameItem(null, cell);

    public static bool GivesWay(BaseCell cell) => !cell.IsBlock && cell.Item is not MultiCellItem && cell.Item?.CanMoveItem() != false;
}
