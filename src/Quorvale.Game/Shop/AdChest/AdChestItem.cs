using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>A chest that opens for a video, for gems or for coins.</summary>
public sealed class AdChestItem(bool canShowAd, int gemsToOpenChest, int coinsToOpenChest, RewardData rewardData) : SpillingItem
{
    // An open chest still holds rewards, which a merge would destroy.
    public override bool CanMergeItem() => !IsOpen && base.CanMergeItem();

    protected override void OnClickedWhileClosed() => GameplayUIManager.Instance.GetView<AdChestOpenView>()
        .Show(canShowAd, coinsToOpenChest, gemsToOpenChest, Render, rewardData.GetRewardsSprites(), OpenChest, MyItemID, Level);

    protected override List<RewardConfig> PrepareReward() => rewardData.GetRewards();
}
