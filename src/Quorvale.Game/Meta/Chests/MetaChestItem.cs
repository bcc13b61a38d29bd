using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>A plain chest of the valley, which asks with the island's pop-up before it opens.</summary>
public sealed class MetaChestItem(RewardData rewardData) : MetaChest(rewardData)
{
    protected override void ShowConfirmation() => GameplayUIManager.Instance.GetView<OpenChestPopup>()
        .Show(Render, RewardData.GetRewardsSprites(), OpenChest, null, MyItemID);

    protected override void HideConfirmation() => GameplayUIManager.Instance.HideView<OpenChestPopup>();
}
