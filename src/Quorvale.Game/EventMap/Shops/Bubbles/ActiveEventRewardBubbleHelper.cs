using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The event map's bubbles, kept in the event's record. Nothing that the other maps keep comes out here: an event map
/// sends every reward home.
/// </summary>
/// <param name="bubblePicture">The event's own bubble.</param>
public sealed class ActiveEventRewardBubbleHelper(string bubblePicture = "world/bubble") : BaseRewardBubbleHelper<ActiveEventRewardBubbleHelper, EventRewardBubble>
{
    protected override Template<EventRewardBubble> BubbleTemplate { get; } = new(() => Make(new EventRewardBubble(bubblePicture)));

    protected override GameType? Map => null;

    /// <summary>One coin, for trying the bubbles out.</summary>
    public void AddBubble() => AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0, probability = 1 }]);
}
