namespace Quorvale.Game.Shop;

/// <summary>The main map's bubbles. Rewards kept for this map on the others come out in one bubble at start.</summary>
public sealed class RewardBubbleHelper : BaseRewardBubbleHelper<RewardBubbleHelper, RewardBubble>
{
    protected override Template<RewardBubble> BubbleTemplate => ItemCatalogManager.Instance.otherTemplateHolder.bubbleTemplate;

    protected override void OnStart() => LoadBubbleFromSapretor();

    private void LoadBubbleFromSapretor()
    {
        if (ItemRewardseparateHelper.Instance.LoadData(GameType.MainGame) is [_, ..] rewards)
        {
            var bubble = GetEmptyBubble();
            bubble.InitWithReward(rewards);
            GameplayUIManager.Instance.GetView<BubbleFxView>().ShowTravelToGameAnimation(rewards, null, () => bubble.SetActive(true));
        }
    }
}
