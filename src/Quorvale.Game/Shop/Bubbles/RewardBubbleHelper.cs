using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>The main map's bubbles. Rewards kept for this map on the others come out in one bubble at start.</summary>
public sealed class RewardBubbleHelper : BaseRewardBubbleHelper<RewardBubbleHelper, RewardBubble>
{
    protected override Template<RewardBubble> BubbleTemplate => ItemCatalogManager.Instance.otherTemplateHolder.bubbleTemplate;

    protected override GameType? Map => GameType.MainGame;

    protected override void OnStart() => LoadBubbleFromSapretor();
}
