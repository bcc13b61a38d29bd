using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// One season set up at one start of the main map. It shows the season, pays for each piece found, gives everything
/// claimable in one go, records the pass and closes the season after its end, once the player has taken what is left.
/// </summary>
public sealed class SeasonalEvent
{
    public const int RoadSiblingIndex = 10;
    public const int InfoSiblingIndex = 16;

    private SeasonalEventManager manager = null!;
    private SeasonalEventRewardRoadPopUp? rewardRoad;
    private SeasonalEventInfoPopUp? eventInfo;
    private Routine? endTimer;
    private string seasonalEvenId = "";

    public SeasonalEventRewardProgressData rewardProgressData = new();
    public SeasonalEventRemoteAssetData seasonalEventRemoteAssetData = null!;

    public string SeasonalEvenId => seasonalEvenId;

    public SeasonalEventData EventData => seasonalEventRemoteAssetData.seasonalEventData;

    /// <summary>The road pop-up, once it has been made.</summary>
    public SeasonalEventRewardRoadPopUp? RewardRoad => rewardRoad;

    private static GameplayUIManager? Views => GameplayUIManager.Current;

    private static MainView? Hud => Views?.FindView<MainView>();

    public void Init(SeasonalEventManager seasonalEventManager, SeasonalEventRemoteAssetData content)
    {
        (manager, seasonalEventRemoteAssetData) = (seasonalEventManager, content);
        rewardProgressData = content.ProgressData;
        seasonalEvenId = rewardProgressData.eventId;
        EventData.rewardRoadType = rewardProgressData.rewardRoadType;

        // The pass counts as bought when either the progress or the main save, which rides with the cloud copy, says so.
        if (rewardProgressData.isTicketBuy)
        {
            SaveData();
        }

        rewardProgressData.isTicketBuy = DataManager.Instance.GetSeasonalEventSaveDataConfig(seasonalEvenId).isPassBuy;
        CheckEventEnds();
        CheckCurrentRunningEvent();
        Hud?.SetNotificationOnSeasonalEventButton(seasonalEvenId, rewardProgressData.IsRewardRemainClaim());
        DiscoveryManager.Current?.RegisterOnAddToDiscovery(OnNewDiscovery);
    }

    public bool IsEventActive() => EventData.IsThisEventIsActive();

    /// <summary>After the end the road opens, so that the player can take what is left.</summary>
    public void CheckEventEnds()
    {
        if (EventData.IsEventEnded() && !rewardProgressData.isEventOver)
        {
            ShowActiveEventRewardRoad();
        }
    }

    public void CheckCurrentRunningEvent()
    {
        if (!IsEventActive())
        {
            return;
        }

        // The timer lives on the map's own views, so it stops when the map unloads and cannot open a road on another map.
        if (Views is { } views)
        {
            endTimer?.Stop();
            endTimer = EventSchedule.WaitForTime(views, EventData.EndDate().AddSeconds(1), CheckEventEnds);
        }

        EventGreeting.Offer($"season:{seasonalEvenId}:road", ShowActiveEventRewardRoad);
        Hud?.AddSeasonalEventButton(rewardProgressData);
        manager.AddToCurruntEventSeasonalItems(EventData.eventItem);
    }

    /// <summary>Hands out everything claimable now; after the end it also closes the season.</summary>
    public void GiveAllRemainReward(Action? onRewardGived)
    {
        var rewards = GetReward();
        if (rewards.Count > 0)
        {
            ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(rewards, true);
        }

        onRewardGived?.Invoke();
        if (EventData.IsEventEnded())
        {
            OnEventEnds();
        }

        Hud?.SetNotificationOnSeasonalEventButton(seasonalEvenId, false);
        SaveData();
    }

    /// <summary>Every reward that is claimable now, each marked as claimed.</summary>
    public List<RewardConfig> GetReward()
    {
        var progress = rewardProgressData;
        var rewards = new List<RewardConfig>();
        foreach (var stage in EventData.EventRewardConfigs)
        {
            var available = SeasonalEventManager.IsRewardAvailableForClaim(stage.item.itemID, stage.item.level);
            if (available && !progress.IsNormalRewardClaim(stage.index))
            {
                rewards.AddRange(stage.GetNormalReward());
                progress.AddToNormalClaim(stage.index);
            }

            if (available && progress.isTicketBuy && !progress.IsTicketRewardClaim(stage.index))
            {
                rewards.AddRange(stage.GetTicketNormalReward());
                progress.AddToTicketClaim(stage.index);
            }
        }

        if (!progress.isFreeChestClaim)
        {
            progress.isFreeChestClaim = true;
            SaveData();
            rewards.AddRange(Copies(EventData.firstFreeReward, EventData.freeRewardSize));

            // Once the season has ended, the pass could no longer be used.
            if (!progress.isTicketBuy && IsEventActive())
            {
                Views?.FindView<SeasonalEventPremiumPassBuyPopUp>()?.Show(progress, null);
            }
        }

        var owed = GetPremiumDailyFreeRewardCount();
        if (owed > 0 && progress.isTicketBuy)
        {
            CollectPremiumRewardSetTime();
            rewards.AddRange(Copies(EventData.dailyPremiumFreeReward, owed));
        }

        return rewards;
    }

    public void OnEventEnds()
    {
        rewardProgressData.isEventOver = true;
        SaveData();
        endTimer?.Stop();
        manager.RemoveSeasonalEvent(this);
        manager.RemoveFromCurruntEventSeasonalItem(EventData.eventItem);
        Hud?.RemoveSeasonalEventButton(seasonalEvenId);
        DiscoveryManager.Current?.RemoveOnAddToDiscovery(OnNewDiscovery);
        manager.OnSeasonalEventPassBuyOrNot(false, false);
    }

    public void BuyGoldenTicket()
    {
        rewardProgressData.isTicketBuy = true;
        SaveData();
    }

    /// <summary>How many daily premium rewards are owed now. Whole days are cut toward zero, and nothing counts past the end.</summary>
    public int GetPremiumDailyFreeRewardCount() => GetPremiumDailyFreeRewardCount(TimeManager.Now);

    public int GetPremiumDailyFreeRewardCount(DateTime now)
    {
        var progress = rewardProgressData;
        var end = EventData.EndDate();
        var until = now < end ? now : end;
        if (!progress.isTicketBuy || progress.nextFreeChest == DateTime.MinValue)
        {
            var owed = EventData.defaultPremiumItemCount + (int)(until - EventData.StartDate()).TotalDays;
            return owed <= 0 ? 1 : owed;
        }

        if (now <= progress.nextFreeChest)
        {
            return 0;
        }

        var days = (until - progress.nextFreeChest).TotalDays;
        return days <= 1 ? 1 : 1 + (int)days;
    }

    /// <summary>The daily premium reward renews at the next reset hour of the game clock.</summary>
    public void CollectPremiumRewardSetTime() => CollectPremiumRewardSetTime(TimeManager.Now);

    public void CollectPremiumRewardSetTime(DateTime now)
    {
        var reset = now.Date.AddHours(EventData.resetTime);
        rewardProgressData.nextFreeChest = now < reset ? reset : now > reset ? reset.AddDays(1) : now;
        SaveData();
    }

    public void ShowActiveEventRewardRoad()
    {
        if ((rewardRoad ??= MakePopUp(seasonalEventRemoteAssetData.GetRewardRoadView(), RoadSiblingIndex)) is not { } road)
        {
            Log.Debug("activeEventReward is null");
        }
        else if (!road.IsActive)
        {
            road.Show(rewardProgressData);
        }
    }

    public void HideRewardRoadView() => rewardRoad?.Hide();

    public void ShowActiveEventInfoPopUp() =>
        (eventInfo ??= MakePopUp(seasonalEventRemoteAssetData.GetEventInfoPopUp(), InfoSiblingIndex))?.Show(rewardProgressData);

    public int GetSeasonalEventItemId() => EventData.eventItem;

    public int GetSeasonalEvenChestItemId() => EventData.eventChest;

    public int GetSeasonalEventFreeChestItem() => EventData.eventFreeChest;

    public Picture? GetMainScreenLogo() => EventData.Logo;

    public void SaveData() => seasonalEventRemoteAssetData.SaveRewardProgressData(rewardProgressData);

    private static List<RewardConfig> Copies(RewardConfig reward, int count) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => reward.As(reward.itemID, reward.level))];

    // Each season's pop-ups are its own, so they live beside the registry's views rather than in it.
    private static T? MakePopUp<T>(T view, int siblingIndex)
        where T : BaseView => GameplayUIManager.AddRunTimeView(view, siblingIndex);

    private void OnNewDiscovery(int itemId, int level)
    {
        if (!IsEventActive() || itemId != EventData.eventItem)
        {
            return;
        }

        var reward = EventData.GetUnlockRewardConfig(level);
        reward.GiveReward();
        Views?.FindView<SeasonalPeaceUnlockView>()?.Show(itemId, level, reward, null);
        Hud?.SetNotificationOnSeasonalEventButton(seasonalEvenId, rewardProgressData.IsRewardRemainClaim());
    }
}
