namespace Quorvale.Game.Shop;

/// <summary>
/// The one hidden bubble in which a view gathers what a visit to it gives, saved as it fills, and shown on the map when
/// the view closes.
/// </summary>
public sealed class VisitBubble(Func<BaseRewardBubble> getEmptyBubble)
{
    private BaseRewardBubble? bubble;

    public void Add(int itemID, int level, int count)
    {
        bubble ??= getEmptyBubble();
        bubble.InitWithReward(Enumerable.Range(0, count).Select(_ => new RewardConfig { itemID = itemID, level = level }));
    }

    /// <summary>Shows the bubble, if the visit gave anything; the next visit starts another.</summary>
    public void Give()
    {
        bubble?.ComeOut();
        bubble = null;
    }
}
