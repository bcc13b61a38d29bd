using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

// An "item id" is the chain of a castle's pieces. Every list is in the order of the castles.
public sealed partial class CastleAndMineHelper
{
    private IEnumerable<BaseCastle> Built => castles.Values.Where(castle => castle.IsFirstTimeConstructed());

    private IEnumerable<BaseCastle> Unbuilt => castles.Values.Where(castle => !castle.IsFirstTimeConstructed());

    /// <summary>Of the first castle that is not built, or of the last when all are.</summary>
    public int GetCurrentCastleItemId() => (Unbuilt.FirstOrDefault() ?? castles.Values.LastOrDefault())?.PutItemID ?? ItemIDConstant.None;

    /// <summary>Of the castles that are not built and whose chain the player has met.</summary>
    public List<int> GetOngoingCastleItemIds() => PiecesOf(Unbuilt).FindAll(id => DiscoveryManager.Instance.IsItemDiscovered(id, 0));

    public List<int> GetOnGoingCastleIds() => [.. Unbuilt.Select(castle => castle.Id)];

    public List<int> GetBuildedCastleItemIds() => PiecesOf(Built);

    public List<int> GetFiveStartCastleItemIds() => PiecesOf(Built.Where(castle => castle.IsCastleMaxLevel()));

    public bool IsLastCastleConstructed() => !Unbuilt.Any();

    public int GetCurrentCastleChestID() => settings.castleChestMapping.GetValueOrDefault(GetCurrentCastleItemId(), ItemIDConstant.None);

    public List<int> GetOngoingCastleChestIds() => Mapped(GetOngoingCastleItemIds(), settings.castleChestMapping);

    public List<int> GetFinishCastleChestIds() => Mapped(GetBuildedCastleItemIds(), settings.castleChestMapping);

    public List<int> GetFiveStarCastleChestIds() => Mapped(GetFiveStartCastleItemIds(), settings.castleChestMapping);

    public int GetCurrentCastlePlanterID() =>
        settings.castlePlanterMapping.GetValueOrDefault(GetCurrentCastleItemId(), ItemIDConstant.None);

    public List<int> GetOngoingCastlePlanterIds() => Mapped(GetOngoingCastleItemIds(), settings.castlePlanterMapping);

    public List<int> GetFinishCastlePlanterIds() => Mapped(GetBuildedCastleItemIds(), settings.castlePlanterMapping);

    public List<int> GetFiveStarCastlePlanterIds() => Mapped(GetFiveStartCastleItemIds(), settings.castlePlanterMapping);

    private static List<int> PiecesOf(IEnumerable<BaseCastle> some) => [.. some.Select(castle => castle.PutItemID)];

    private static List<int> Mapped(List<int> pieceIds, Dictionary<int, int> mapping) =>
        [.. pieceIds.Where(mapping.ContainsKey).Select(id => mapping[id])];
}
