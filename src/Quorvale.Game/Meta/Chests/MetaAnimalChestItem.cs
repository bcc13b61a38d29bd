using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The chest that feeding earns. Its pop-up tells how many animals of each rarity it holds.</summary>
public sealed class MetaAnimalChestItem(RewardData rewardData) : MetaChest(rewardData)
{
    protected override void ShowConfirmation() => GameplayUIManager.Instance.GetView<MetaOpenChestPopUp>().Show(MyItemID, Level, OpenChest);

    protected override void HideConfirmation() => GameplayUIManager.Instance.HideView<MetaOpenChestPopUp>();
}
