using Quorvale.Game.Board;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

public static class RewardChecks
{
    /// <summary>
    /// Every item of a table exists, and it gives something on every roll. What it gives counts as within a player's reach.
    /// </summary>
    public static void RequireRewards(this ContentCheck check, RewardData table, string file, string path)
    {
        check.RequireRewardsOutOfReach(table, file, path);
        foreach (var kind in table.rewards)
        {
            foreach (var entry in kind.NamedItems)
            {
                check.Supply.Add(entry.itemID, entry.level, file);
            }

            foreach (var (chain, level) in ChosenAtTheRoll(check, kind))
            {
                check.Supply.Add(chain, level, file);
            }
        }
    }

    /// <summary>
    /// As <see cref="RequireRewards"/>, for a table that only an offer or a video hands out. A player who takes neither must
    /// find its items elsewhere.
    /// </summary>
    public static void RequireRewardsOutOfReach(this ContentCheck check, RewardData table, string file, string path)
    {
        check.Require(table.rewards.Exists(AlwaysGives), file, path, "the table needs one sure entry, or it can roll empty");
        foreach (var (index, kind) in table.rewards.Index())
        {
            foreach (var entry in kind.NamedItems)
            {
                check.RequireItem(entry.itemID, entry.level, file, $"{path}.rewards[{index}]");
            }
        }
    }

    /// <summary>A kind that gives the current hero's or decoration's items comes round to each of those chains in time.</summary>
    private static IEnumerable<(int Chain, int Level)> ChosenAtTheRoll(ContentCheck check, BaseItemReward kind)
    {
        return kind switch
        {
            CharacterReward drawn => Pairs(Belongings(), drawn.rewards.Select(line => line.level)),
            FixCharacterCountItemReward counted => Pairs(Belongings(), counted.rewards.Select(line => line.level)),
            DecorationReward drawn => Pairs(Decorations(), drawn.rewards.Select(line => line.level)),
            _ => [],
        };

        IEnumerable<int> Belongings() =>
            check.Chains.Keys.Where(id => check.Chains[id].Levels is [.., { MergesInto.itemId: ItemIDConstant.Character }]);

        static IEnumerable<int> Decorations() => ContentFiles.Read<List<int>>(DecorationManager.File);

        static IEnumerable<(int, int)> Pairs(IEnumerable<int> chains, IEnumerable<int> levels) =>
            chains.SelectMany(_ => levels, (chain, level) => (chain, level));
    }

    private static bool AlwaysGives(BaseItemReward kind) => kind switch
    {
        MetaItemReward => false,
        MetaChestItemRandomReward animals => animals.rewards.Values.Any(count => count.minRewardCount > 0),
        MetaChestFixItemReward animals => animals.rewards.Values.Any(stacks => stacks.Exists(count => count > 0)),
        FixCountItemReward counted => counted.reward.Exists(line => line.itemCount > 0),
        RandomItemReward random => random.minRewardCount > 0 && random.reward.Exists(entry => entry.probability > 0),
        FixItemReward listed => listed.reward.Count > 0,
        FixCharacterCountItemReward belongings => belongings.rewards.Exists(line => line.itemCount > 0),
        FixedDropRandomRewardForSources drop => drop.fixedDropRandomRewardConfigs.Exists(line => line.minRewardCount > 0),
        _ => false,
    };
}
