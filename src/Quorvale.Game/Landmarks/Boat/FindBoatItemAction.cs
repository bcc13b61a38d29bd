/*
 * Finds an order a chain that suits the player's progress. Each finder stands for one list of
 * CastleAndMineHelper, from which FindItemId picks an entry. BoatRecipeConfig.ChooseItemId goes
 * through a recipe's finders in order and takes the first answer other than None.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>Where an order looks for its chain: among the pieces, chests or planters of built, begun or finished wonders.</summary>
public enum FindBoatItemAction
{
    FindBuildCastleItemId,
    FindOngoingCastleItemId,
    FindFiveStarCastleItemId,
    FindBuildChestId,
    FindOngoingChestId,
    FindFiveStarChestId,
    FindBuildPlanterId,
    FindOngoingPlanterId,
    FindFiveStarPlanterId,
}

public static class FindBoatItemActions
{
    /// <summary>One of the chains that the finder covers, or none.</summary>
    public static int FindItemId(this FindBoatItemAction finder)
    {
        var castles = CastleAndMineHelper.Instance;
        // The last arm serves FindFiveStarPlanterId and would also catch a value outside the enum,
        // so a new finder needs an arm of its own.
        var chains = finder switch
        {
            FindBoatItemAction.FindBuildCastleItemId => castles.GetBuildedCastleItemIds(),
            FindBoatItemAction.FindOngoingCastleItemId => castles.GetOngoingCastleItemIds(),
            FindBoatItemAction.FindFiveStarCastleItemId => castles.GetFiveStartCastleItemIds(),
            FindBoatItemAction.FindBuildChestId => castles.GetFinishCastleChestIds(),
            FindBoatItemAction.FindOngoingChestId => castles.GetOngoingCastleChestIds(),
            FindBoatItemAction.FindFiveStarChestId => castles.GetFiveStarCastleChestIds(),
            FindBoatItemAction.FindBuildPlanterId => castles.GetFinishCastlePlanterIds(),
            FindBoatItemAction.FindOngoingPlanterId => castles.GetOngoingCastlePlanterIds(),
            _ => castles.GetFiveStarCastlePlanterIds(),
        };
        // A list is empty while no castle qualifies, for example before the first is built. None
        // then sends ChooseItemId on to the next finder.
        return chains.Count > 0 ? Chance.Pick(chains) : ItemIDConstant.None;
    }
}
