using Quorvale.Game.Events;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>A chest or a sack: it is opened after a confirmation, and counts for quests and events.</summary>
public abstract class OpenableItem : SpillingItem
{
    // An open one still holds rewards, which a merge or an order would destroy.
    public override bool CanMergeItem() => !IsOpen && base.CanMergeItem();

    public override bool IsItemReadyToGiveAnySystem() => !IsOpen;

    /// <summary>What the confirmation shows as possible contents.</summary>
    protected abstract IEnumerable<Picture> GetRewardImage();

    protected override void OnClickedWhileClosed() =>
        GameplayUIManager.Instance.GetView<OpenChestPopup>().Show(Render, GetRewardImage(), OpenChest, null, MyItemID);

    protected override void OnOpened()
    {
        IQuestManager.OfMap?.UpdateQuest(QuestType.CommonQuestOpenChest, 1, MyItemID, Level, at: MyCell);
        base.OnOpened();
        EventDeeds.ReportItem(this, EventBehaviourType.OpenOrMergeChest);
    }
}
