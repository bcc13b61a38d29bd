using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>
/// A chest of the valley. It opens after a confirmation and spills one roll of its table around it; what finds no room waits in
/// it, and the last piece takes its cell.
/// </summary>
public abstract class MetaChest : MetaBaseItem
{
    private readonly RewardData rewardData;
    private readonly ChestLid lid;

    protected MetaChest(RewardData rewardData) => (this.rewardData, lid) = (rewardData, new ChestLid(this));

    public PendingRewards Pending => lid.Pending;

    public bool IsOpen => lid.IsOpen;

    public bool HasPendingReward => Pending.Any;

    public IReadOnlyList<RewardConfig> PendingReward => Pending.Entries;

    public PendingRewardView PendingRewardView => Pending.View;

    public RewardData RewardData => rewardData;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        SetData(itemData);
    }

    public void SetData(Dictionary<string, object>? data) => lid.Load(data);

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        lid.SaveTo(data);
        return data;
    }

    // An open chest still holds rewards, which a merge would destroy.
    public override bool CanMergeItem() => !IsOpen && base.CanMergeItem();

    public override bool IsItemReadyToGiveAnySystem() => !IsOpen;

    public override RewardData? GetRewardData() => rewardData;

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (MetaStorageManager.Current?.IsStorageViewActive() == true)
        {
            return;
        }

        if (!IsOpen)
        {
            ShowConfirmation();
        }
        else if (HasPendingReward)
        {
            GiveReward();
        }
    }

    public void OpenChest()
    {
        HideConfirmation();

        // The confirmation can outlive a chest that has been merged or sent away meanwhile.
        if (IsOpen || !this.IsAlive() || MyCell.Item != this)
        {
            return;
        }

        lid.Open();
        PrepareReward(rewardData.GetRewards());
        GiveReward();
    }

    public virtual void PrepareReward(List<RewardConfig> rewards) => Pending.Add(rewards);

    public void GiveReward()
    {
        var (chestId, chestLevel) = (MyItemID, Level);
        if (Pending.Count == 1)
        {
            AnalyticsEventManager.Instance.LogEvent_Chest_Data(chestId, chestLevel);
        }

        Pending.Spill(makesReady: true, SFXType.Sweep);
    }

    protected internal override void BuildParts() => Object.AddChild(Pending.View);

    protected abstract void ShowConfirmation();

    protected abstract void HideConfirmation();
}
