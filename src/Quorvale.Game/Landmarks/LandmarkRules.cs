/*
 * Checks the castle and mine chains, then the landmark settings that refer to them. LevelsOf
 * reports levels of a wrong kind and returns the fitting ones, against which the three mappings
 * are compared. Companion mappings are keyed by piece chain, the mine mapping by castle id.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>The chains of castles and mine buildings hold nothing else, and all that is mapped to a castle exists.</summary>
public sealed class LandmarkRules : IContentRules
{
    private const string File = LandmarkSettings.File;

    public void Check(ContentCheck check)
    {
        var castles = LevelsOf<CastleDefinition>(check, ItemIDConstant.Castle, "castle");
        var mines = LevelsOf<MineBuildingDefinition>(check, ItemIDConstant.Mine, "mine").SelectMany(building => building.Mines).ToList();
        var settings = LandmarkSettings.Read();
        CheckCompanions(settings.castleChestMapping, "$.castleChestMapping");
        CheckCompanions(settings.castlePlanterMapping, "$.castlePlanterMapping");
        foreach (var (castleId, mineId) in settings.castleMineMapping)
        {
            var path = $"$.castleMineMapping.{castleId}";
            // A castle's id is its level in the castle chain, so it can be looked up as an item.
            check.RequireItem(ItemIDConstant.Castle, castleId, File, path);
            check.Require(mines.Exists(mine => mine.factoryTypeID == mineId), File, path, $"there is no mine {mineId}");
        }

        void CheckCompanions(Dictionary<int, int> mapping, string path)
        {
            foreach (var (pieceId, chainId) in mapping)
            {
                check.Require(castles.Exists(castle => castle.PutItemID == pieceId), File, path, $"no castle is built of chain {pieceId}");
                check.RequireItem(chainId, 0, File, $"{path}.{pieceId}");
            }
        }
    }

    private static List<T> LevelsOf<T>(ContentCheck check, int chainId, string kind)
    {
        // A missing chain counts as empty and passes the test of kinds, but a mapping that needs
        // one of its levels still fails.
        var levels = check.Chains.GetValueOrDefault(chainId)?.Levels ?? [];
        var file = ChainDefinition.FileOf(check.ChainIds.GetNameFromId(chainId));
        check.Require(levels.All(level => level is T), file, "$.levels", $"every level must be of the kind \"{kind}\"");
        return [.. levels.OfType<T>()];
    }
}
