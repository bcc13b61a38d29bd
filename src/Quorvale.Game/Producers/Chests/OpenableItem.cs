namespace Quorvale.Game.Producers;

/// <summary>Something that is opened once, after a confirmation. Its contents spill around it, and the last piece takes its cell.</summary>
public abstract class OpenableItem : BaseItem
{
    private const string IS_OPEN = "IsOpen";

    protected OpenableItem() => Pending = new PendingRewards(this);

    public PendingRewards Pending { get; }

    public bool IsOpen { get; private set; }

    public bool HasPendingReward => Pending.Any;

    /// <summary>Whether an empty roll leaves it closed, where otherwise it would be gone for nothing.</summary>
    protected virtual bool StaysClosedWhenEmpty => false;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        IsOpen = itemData.GetConverted(IS_OPEN, false);
        Pending.Load(itemData);
        Pending.ShowNext();
    }

    // An open one still holds rewards, which a merge or an order would destroy.
    public override bool CanMergeItem() => !IsOpen && base.CanMergeItem();

    public override bool IsItemReadyToGiveAnySystem() => !IsOpen;

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[IS_OPEN] = IsOpen;
        Pending.SaveTo(data);
        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (!IsOpen)
        {
            AskToOpen();
        }
        else if (Pending.Any)
        {
            GiveReward();
        }
    }

    public void OpenChest()
    {
        GameplayUIManager.Instance.HideView<OpenChestPopup>();
        if (IsOpen)
        {
            return;
        }

        Pending.Add(PrepareReward());
        if (!Pending.Any && StaysClosedWhenEmpty)
        {
            return;
        }

        IsOpen = true;
        QuestManager.Current?.UpdateQuest(QuestType.CommonQuestOpenChest, 1, MyItemID, Level);
        GiveReward();
        EventDeeds.ReportItem(this, EventBehaviourType.OpenOrMergeChest);
    }

    /// <summary>What the confirmation shows as possible contents.</summary>
    protected abstract IEnumerable<Picture> GetRewardImage();

    protected abstract List<RewardConfig> PrepareReward();

    /// <summary>The last piece has taken the cell.</summary>
    protected virtual void OnEmptied()
    {
    }

    protected internal override void BuildParts() => Object.AddChild(Pending.View);

    private void AskToOpen() =>
        GameplayUIManager.Instance.GetView<OpenChestPopup>().Show(Render, GetRewardImage(), OpenChest, null, MyItemID);

    private void GiveReward()
    {
        if (!Pending.PlaceNearby(keepsLast: true, makesReady: true, SFXType.Sweep))
        {
            PendingRewards.ShowAreaFull();
            Pending.ShowLeftover();
            MyCell.SaveData();
        }
        else if (Pending.ReplaceOwner(makesReady: true))
        {
            OnEmptied();
        }
    }
}
