/*
 * Turns each line into itemCount entries of the ongoing hero's chain, which is asked for anew on
 * every call. Once no hero is left, GetReward passes on ItemIDConstant.None for the table to
 * replace.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

public sealed record FixCharacterCountItemRewardConfig(int level, int itemCount);

/// <summary>Always gives so many belongings of the next hero. Once every hero is found, the table turns them into coins.</summary>
[JsonKind("hero-count")]
public sealed class FixCharacterCountItemReward : BaseItemReward
{
    public List<FixCharacterCountItemRewardConfig> rewards = [];

    public override RewardType RewardType => RewardType.CHARACTERITEM;

    public override List<RewardConfig> GetReward() => [.. rewards.SelectMany(line => Enumerable.Repeat(EntryOf(line), line.itemCount))];

    /// <summary>
    /// Goes through CharacterReward's entry, which shows a coin when no hero is left and caps the
    /// level at the chain's highest.
    /// </summary>
    public override IEnumerable<Picture?> GetRewardRender() =>
        rewards.Select(line => CharacterReward.EntryOf(new DynamicItemRewardConfig(line.level, Certain)).GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig() => SureOdds(rewards.Select(EntryOf), rewards.Count);

    private static RewardConfig EntryOf(FixCharacterCountItemRewardConfig line) =>
        new() { itemID = CharacterManager.Instance.GetOnGoingCharacterItem(), level = line.level, probability = Certain };
}
