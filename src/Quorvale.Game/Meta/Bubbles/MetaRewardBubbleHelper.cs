using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The valley's bubbles, kept in the valley's record. Rewards that the other maps kept for the valley come out in one at start.</summary>
public sealed class MetaRewardBubbleHelper : BaseRewardBubbleHelper<MetaRewardBubbleHelper, MetaRewardBubble>
{
    /// <summary>The manager's own, not the template holder's.</summary>
    protected override Template<MetaRewardBubble> BubbleTemplate { get; } = new(() => Make(new MetaRewardBubble()));

    protected override GameType? Map => GameType.MetaGame;

    /// <summary>One coin, for trying the bubbles out.</summary>
    public void AddBubble() => AddNewBubble([new RewardConfig { itemID = ItemIDConstant.Coin, level = 0, probability = 1 }]);

    protected override void OnStart() => LoadBubbleFromSapretor();

    protected override void ShowArrival(BubbleFxView view, IReadOnlyList<RewardConfig> rewards, Action onArrived) =>
        view.ShowTravelToGameAnimation(null, rewards, onArrived);
}
