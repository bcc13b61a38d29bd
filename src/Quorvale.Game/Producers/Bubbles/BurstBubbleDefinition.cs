/*
 * Turns a content entry into a timed bubble. Check reports invalid values through ContentCheck,
 * and CreateItem passes the values on to a BurstTimerBubbleItem.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "burst-bubble". A count or price of 0 leaves that way of opening out.</summary>
[JsonKind("burst-bubble")]
public sealed record BurstBubbleDefinition : ItemDefinition
{
    public int AdCount { get; init; }

    public int Gem { get; init; }

    public int Coin { get; init; }

    public required int BurstTimeinSecond { get; init; }

    public required RewardData Reward { get; init; }

    /// <summary>
    /// The first four arguments are neighbouring ints, so swapping two would still compile.
    /// </summary>
    protected internal override BaseItem CreateItem() => new BurstTimerBubbleItem(AdCount, Gem, Coin, BurstTimeinSecond, Reward);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        // One way is enough: 0 videos, 5 gems and 0 coins pass.
        check.Require(AdCount > 0 || Gem > 0 || Coin > 0, file, path, "there is no way to open the bubble");
        check.Require(BurstTimeinSecond > 0, file, $"{path}.burstTimeinSecond", "a bubble lasts at least 1 second");
        check.RequireRewards(Reward, file, $"{path}.reward");
    }
}
