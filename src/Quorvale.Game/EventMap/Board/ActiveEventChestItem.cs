using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>An event map's chest: one roll of its table spills around it when opened, and its last reward takes its cell.</summary>
public sealed class ActiveEventChestItem(RewardData rewardData) : OpenableItem
{
    public RewardData RewardData => rewardData;

    public override RewardData GetRewardData() => rewardData;

    protected override IEnumerable<Picture> GetRewardImage() => rewardData.GetRewardsSprites();

    protected override List<RewardConfig> PrepareReward() => rewardData.GetRewards();

    protected override void OnEmptied()
    {
        IQuestManager.OfMap?.UpdateQuest(QuestType.Chest, 1, MyItemID, Level);
        AnalyticsEventManager.Instance.LogEvent_Chest_Data(MyItemID, Level);
    }
}

/// <summary>
/// Drops its fixed list of items once, a second after it first stands on an open cell, and then stays as a plain item. What
/// finds no room waits under it, to be dropped by a tap.
/// </summary>
public sealed class EventBonusDroperItem : BaseItem
{
    private const float DropDelay = 1;

    private readonly IReadOnlyList<RewardConfig> rewardData;

    public EventBonusDroperItem(IReadOnlyList<RewardConfig> rewardData) => (this.rewardData, Pending) = (rewardData, new PendingRewards(this));

    public PendingRewards Pending { get; }

    public bool HasPendingReward => Pending.Any;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        Pending.Load(itemData);
        Pending.ShowNext();
        if (itemData is null && !cell.IsBlock)
        {
            PrepareReward();
        }
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        Pending.SaveTo(data);
        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (Pending.Any)
        {
            GiveReward();
        }
    }

    public void PrepareReward()
    {
        Pending.Add(rewardData.Select(entry => entry.As(entry.itemID, entry.level)));
        MyCell.SaveData();
        Tween.Delay(this, DropDelay, GiveReward);
    }

    public void GiveReward()
    {
        if (!Pending.PlaceNearby(keepsLast: false, makesReady: true, SFXType.Sweep))
        {
            PendingRewards.ShowAreaFull();
        }

        Pending.ShowLeftover();
        MyCell.SaveData();
    }

    protected internal override void BuildParts() => Object.AddChild(Pending.View);
}

/// <summary>Points to pick up: a tap takes it off the board and, for the event that it belongs to, earns its points.</summary>
public sealed class EventCollectableXPItem(AllEventType eventType) : BaseItem
{
    public AllEventType EventType => eventType;

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (eventType == AllEventType.ActiveEvent)
        {
            GiveActiveEventPoints();
        }

        MyCell.RemoveItem();
    }

    /// <summary>Being made or merged earns nothing; only the tap does.</summary>
    public override void GiveEventPoint()
    {
    }

    public void GiveActiveEventPoints() => base.GiveEventPoint();

}

/// <summary>The kinds of event whose points a collectable earns.</summary>
public enum AllEventType
{
    PassiveEvent,
    ActiveEvent,
    BoosterEvent,
}
