/*
 * Fails the content check when a player who takes no offer could not get an item of the main map
 * or open a gate of the island. Check first notes the items lying on the island in the shared
 * supply, then asks it once for everything obtainable, and both remaining steps test against that
 * one set. An item is a pair of id and level, and a hero is the Character item whose level is the
 * hero's number.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>A player who takes no offer can come by every item of the main map, and pass every gate of the island.</summary>
public sealed class ProgressRules : IContentRules
{
    /// <summary>The chains from here on belong to the other maps, whose own rules look for their sources.</summary>
    public const int FirstIdOfOtherMaps = 200;

    /// <summary>The game itself puts these on the board, or only an event does.</summary>
    private static readonly int[] NeverHandedOut = [ItemIDConstant.Castle, ItemIDConstant.Mine, ItemIDConstant.Talisman];

    /// <summary>
    /// The supply must already hold what the other rules note, or items they hand out would be
    /// reported as out of reach.
    /// </summary>
    public bool RunsLast => true;

    public void Check(ContentCheck check)
    {
        // This must come before FindObtainable, which works only from the origins noted so far.
        NoteIsland(check);
        var obtainable = check.Supply.FindObtainable();
        CheckChains(check, obtainable);
        CheckGates(check, obtainable);
    }

    private static void NoteIsland(ContentCheck check)
    {
        foreach (var area in check.Island.Areas.Where(area => area.Definition.Unlock is not { IsOffer: true }))
        {
            // Without a hero to ask for, the items count at once; with one, they count only after
            // that hero has itself been found.
            var hero = (area.Definition.Unlock as LevelUnlock)?.Hero ?? AreaUnlocker.NoHero;
            foreach (var item in area.Cells.Select(cell => cell.Item).OfType<DefalutDataConfig>())
            {
                check.Supply.AddBehindHero(item.itemID, item.level, hero);
            }
        }
    }

    private static void CheckChains(ContentCheck check, HashSet<(int, int)> obtainable)
    {
        // A chain's key may stand in either of two lists, so both are searched.
        var loaded = ContentFiles.Read<RemoteDataMapping>(ChainRules.SceneKeys).GetRemoteData(BuildInSceneName.GAMEPLAY_SCENE);
        foreach (var (itemId, chain) in check.Chains.Where(entry => entry.Key < FirstIdOfOtherMaps))
        {
            var key = check.ChainIds.GetNameFromId(itemId);
            check.Require(
                loaded.remoteAssetKeys.Concat(loaded.afterDownloadKey).Contains(key),
                ChainRules.SceneKeys, $"$.remoteDataMapping.{BuildInSceneName.GAMEPLAY_SCENE}", $"the main map does not load \"{key}\"");
            foreach (var level in Enumerable.Range(0, chain.Levels.Count))
            {
                // Levels count from 0, so a chain of three is checked at 0, 1 and 2. An id in
                // NeverHandedOut excuses its whole chain.
                check.Require(
                    obtainable.Contains((itemId, level)) || NeverHandedOut.Contains(itemId),
                    ChainDefinition.FileOf(key), $"$.levels[{level}]", "nothing within a player's reach gives this item");
            }
        }
    }

    private static void CheckGates(ContentCheck check, HashSet<(int, int)> obtainable)
    {
        // The number of entries is taken as the highest level: with 30 entries, a gate at level 30
        // passes and one at 31 fails.
        var levelCount = CurrencyAssets.Load().Experience.listOfXp.Count;
        foreach (var (index, area) in check.Island.Areas.Index())
        {
            var (unlock, path) = (area.Definition.Unlock, $"$.areas[{index}].unlock");
            check.Require(
                unlock is null || unlock.Level <= levelCount,
                MapPlan.IslandFile, $"{path}.level", $"{CurrencyAssets.FileName} ends at level {levelCount}");
            if (unlock is LevelUnlock { Hero: not AreaUnlocker.NoHero and var hero })
            {
                // What lies behind a hero's gate counts only once the hero is found, so a hero who
                // can be had only behind their own gate fails here.
                check.Require(
                    obtainable.Contains((ItemIDConstant.Character, hero)),
                    MapPlan.IslandFile, $"{path}.hero", "this hero cannot be made before the area is open");
            }
        }
    }
}
