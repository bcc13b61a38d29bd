using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The special chests of an event map and the free claim of each slot, kept in the event's record. What a visit to the
/// view buys or claims gathers in one of the event's bubbles, shown when the view closes.
/// </summary>
public sealed class ActiveEventSpecialChestBuyManager(SpecialChestDataConfig specialChestDataConfig) : SerializedManager<ActiveEventSpecialChestBuyManager>
{
    public const string Active_Event_Special_Chest = "ActiveEventSpecialChestData";

    private readonly VisitBubble eventRewardBubble = new(() => ActiveEventRewardBubbleHelper.Instance.GetEmptyBubble());
    private Dictionary<int, ActiveEventSpecialChestSaveData> specialChestData = [];

    public SpecialChestDataConfig SpecialChestDataConfig => specialChestDataConfig;

    public void InitSpecialOfferChest() => specialChestData =
        ActiveEventDataManager.Instance.GetOtherData<Dictionary<int, ActiveEventSpecialChestSaveData>>(Active_Event_Special_Chest)
        ?? specialChestDataConfig.specialChestConfigs.ToDictionary(chest => chest.slotId, _ => new ActiveEventSpecialChestSaveData());

    public void BuySpecialChest(int slotid)
    {
        AddChestToBubble(slotid);
        SaveData();
    }

    /// <summary>Gives the chest and starts the slot's cooldown.</summary>
    public void ClaimFreeReward(int slotid)
    {
        var record = specialChestData.GetValueOrDefault(slotid) ?? (specialChestData[slotid] = new());
        record.isClaim = true;
        record.endTime = TimeManager.Now.AddSeconds(Find(slotid)?.resetTimeInSecond ?? 0);
        AddChestToBubble(slotid);
        SaveData();
    }

    public bool IsFreeClaimed(int slotid) => specialChestData.GetValueOrDefault(slotid)?.isClaim ?? false;

    public DateTime GetEndTime(int slotid) => specialChestData.GetValueOrDefault(slotid)?.endTime ?? DateTime.MinValue;

    /// <summary>Shows the bubble of this visit, if it gave anything.</summary>
    public void GiveRewardInBubble() => eventRewardBubble.Give();

    public void ActivateBubble() => GiveRewardInBubble();

    public void SaveData() => ActiveEventDataManager.Instance.SaveOtherData(Active_Event_Special_Chest, specialChestData);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitSpecialOfferChest();
    }

    protected override void OnStart() => GameplayUIManager.Instance.GetView<SpecialChestBuyView>().Initlize();

    private SpecialChestConfig? Find(int slotid) => specialChestDataConfig.specialChestConfigs.Find(chest => chest.slotId == slotid);

    private void AddChestToBubble(int slotid)
    {
        if (Find(slotid)?.chestItemIdLevel is { } chest)
        {
            eventRewardBubble.Add(chest.itemId, chest.level, 1);
        }
    }
}
