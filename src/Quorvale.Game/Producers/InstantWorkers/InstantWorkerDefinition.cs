using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "instant-worker".</summary>
[JsonKind("instant-worker")]
public sealed record InstantWorkerDefinition : ItemDefinition
{
    /// <summary>The building time that a new one holds.</summary>
    public required int TimeInSeconds { get; init; }

    /// <summary>What it leaves when it is used up.</summary>
    public required RewardData Reward { get; init; }

    protected internal override BaseItem CreateItem() => new InstantWorker(TimeInSeconds, Reward);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(TimeInSeconds > 0, file, $"{path}.timeInSeconds", "an instant worker holds at least 1 second");
        check.RequireRewards(Reward, file, $"{path}.reward");
    }
}
