using Quorvale.Game.Events;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>
/// A chest or a sack: it is opened after a confirmation, and counts for quests, events and the daily task of opening chests
/// as it opens, though what it holds may wait for free cells.
/// </summary>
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
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.OpenChest, 1);
        base.OnOpened();
        EventDeeds.ReportItem(this, EventBehaviourType.OpenOrMergeChest);
    }
}
