using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>One line of a seasonal chest reward: so many chests of a level.</summary>
public sealed record DynamicItemRewardConfigWithLevelCount(int level, int itemCount);

/// <summary>Gives chests of the running season, of the listed levels; while no season runs it gives nothing.</summary>
[JsonKind("seasonal-chest")]
public sealed class SeaonalChestItemReward : BaseItemReward
{
    public List<DynamicItemRewardConfigWithLevelCount> reward = [];

    private static int Chest => SeasonalEventManager.Current?.GetSeasonalEvenChestItemId() ?? ItemIDConstant.None;

    public override List<RewardConfig> GetReward() =>
        Chest is var chest && chest == ItemIDConstant.None
            ? []
            : [.. reward.SelectMany(line => Enumerable.Range(0, line.itemCount).Select(_ => EntryOf(chest, line)))];

    public override IEnumerable<Picture?> GetRewardRender() => GetReward().Select(entry => entry.GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig() =>
        Chest is var chest && chest == ItemIDConstant.None
            ? new([], 0, 0)
            : SureOdds(reward.Select(line => EntryOf(chest, line)), reward.Count);

    private static RewardConfig EntryOf(int chest, DynamicItemRewardConfigWithLevelCount line) =>
        new() { itemID = chest, level = line.level, probability = Certain };
}
