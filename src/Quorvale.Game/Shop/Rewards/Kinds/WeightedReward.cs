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
        float total = Candidates.Sum(entry => entry.probability);
        var lines = Candidates
            .Where(entry => entry.probability > 0)
            .Select(entry => new RewardWithProbability(entry, entry.probability * ChanceToGive / total));
        return new([.. lines], minRewardCount, maxRewardCount);
    }

    protected List<RewardConfig> Draw(IEnumerable<RewardConfig> entries)
    {
        List<RewardConfig> bag = [.. entries.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(0, entry.probability)))];
        return bag.Count > 0 && Chance.Range(0, Certain) < ChanceToGive
            ? [.. Enumerable.Range(0, Chance.Range(minRewardCount, maxRewardCount)).Select(_ => Chance.Pick(bag))]
            : [];
    }
}
