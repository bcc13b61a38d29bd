using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>
/// On every map besides the main one, a player who takes no offer can come by each level of the map's own chains: it lies on
/// the map outside the offer areas, something that the player can get at there gives it, or a merge makes it. What only the
/// main map or another map hands out does not count.
/// </summary>
public sealed class MapReachRules : IContentRules
{
    public bool RunsLast => true;

    public void Check(ContentCheck check)
    {
        foreach (var (sceneName, map) in MapSceneDefinition.All.Where(entry => entry.Key != BuildInSceneName.GAMEPLAY_SCENE))
        {
            var plan = map.ReadPlan(check.ChainIds);
            var obtainable = check.Supply.FindObtainable(sceneName, OutsideOffers(plan));
            foreach (var (itemId, chain) in check.ChainsOf(sceneName).Where(entry => entry.Key >= ProgressRules.FirstIdOfOtherMaps))
            {
                var key = check.ChainIds.GetNameFromId(itemId);
                foreach (var level in Enumerable.Range(0, chain.Levels.Count).Where(level => !obtainable.Contains((itemId, level))))
                {
                    check.Require(false, ChainDefinition.FileOf(key), $"$.levels[{level}]", $"nothing within a player's reach on {sceneName} gives this item");
                }
            }
        }
    }

    /// <summary>The items that lie on a map from the start, in the areas that open without an offer.</summary>
    public static IEnumerable<(int ItemId, int Level)> OutsideOffers(MapPlan plan) =>
        plan.Areas.Where(area => area.Definition.Unlock is not { IsOffer: true }).SelectMany(area => area.Cells)
            .Select(cell => cell.Item).OfType<DefalutDataConfig>().Select(item => (item.itemID, item.level));
}
