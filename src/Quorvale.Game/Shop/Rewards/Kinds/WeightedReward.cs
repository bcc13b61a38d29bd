namespace Quorvale.Game.Shop;

/// <summary>A rule that draws entries by weight, each of which may come more than once.</summary>
public abstract class WeightedReward : BaseItemReward
{
    public int minRewardCount;

    /// <summary>One more than the most draws.</summary>
    public int maxRewardCount;

    protected abstract IEnumerable<RewardConfig> Candidates { get; }

    /// <summary>The chance in percent that it gives anything at all.</summary>
    protected virtual int ChanceToGive => Certain;

    public override List<RewardConfig> GetReward() => Draw(Candidates);

    public override IEnumerable<Picture?> GetRewardRender() => Candidates.Select(entry => entry.GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig()
    {
        var total = GetTotalOfProbbality(Candidates);
        var lines = Candidates
            .Where(entry => entry.probability > 0)
            .Select(entry => new RewardWithProbability(entry, Calculate(total, entry.probability, ChanceToGive)));
        return new([.. lines], minRewardCount, maxRewardCount);
    }

    protected List<RewardConfig> Draw(IEnumerable<RewardConfig> entries)
    {
        List<RewardConfig> bag = [.. entries.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(0, entry.probability)))];
        return bag.Count > 0 && CheckProbability(ChanceToGive)
            ? [.. Enumerable.Range(0, Chance.Range(minRewardCount, maxRewardCount)).Select(_ => Chance.Pick(bag))]
            : [];
    }

    private static bool CheckProbability(int chance) => Chance.Range(0, Certain) < chance;
}
