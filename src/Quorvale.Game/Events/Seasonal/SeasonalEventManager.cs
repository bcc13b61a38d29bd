using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Events;

/// <summary>
/// The seasons, for the whole run: it reads the remote list when it comes alive, sets the seasons up at every start of
/// the main map, and answers what the rest of the game asks of the running season.
/// </summary>
public sealed class SeasonalEventManager : SerializedManager<SeasonalEventManager>
{
    /// <summary>The stored player level above which the seasons run: 11 lets them in from the twelfth level shown.</summary>
    public const int DefaultUnlockLevel = 11;

    private readonly Listeners<bool, bool> seasonalEventPassBuyOrNotActions = new();
    private bool isInitDone;
    private AssetHandle? handle;

    public List<SeasonalEventRemoteConfigEntry> seasonalEventRemoteData = [];
    public int unlockLevel = DefaultUnlockLevel;

    /// <summary>The switch of the whole feature.</summary>
    public bool canStartEvent = true;
    public Dictionary<string, SeasonalEvent> seasonalEvents = [];
    public Dictionary<string, SeasonalEventRemoteAssetData> allSeasonalEventData = [];
    public List<int> curruntSeasonalItems = [];
    public SeasonalEventDataAsset? seasonalEventDataAsset;

    /// <summary>Set-up has finished, with or without seasons. The main map's initialiser waits for it.</summary>
    public bool IsInitDone => isInitDone;

    public bool CanEventStart() =>
        canStartEvent
        && TutorialManager.Current?.isTutorialPlayed == true
        && RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.SEASONAL_EVENT_ENABLE)
        && DataManager.Level.Value > unlockLevel
        && MapContext.IsIslandOpen;

    public void Init()
    {
        seasonalEvents = [];
        allSeasonalEventData = [];
        seasonalEventPassBuyOrNotActions.Clear();
        curruntSeasonalItems = [];
        isInitDone = false;
        StartRoutine(SetUp());
    }

    public SeasonalEvent? GetFirstActiveEvent() => seasonalEvents.Values.FirstOrDefault(season => season.IsEventActive());

    public SeasonalEvent? GetActiveSeaSonalEvent() => GetFirstActiveEvent();

    public bool IsSeasonalEventRunning() => GetFirstActiveEvent() is not null;

    public bool IsGoldenTicketBuy() => GetFirstActiveEvent()?.rewardProgressData.isTicketBuy ?? false;

    public bool IsMySeasonalEventRunning(int itemId) => curruntSeasonalItems.Contains(itemId);

    /// <summary>A piece is claimable once it and every lower level of its chain are found.</summary>
    public static bool IsRewardAvailableForClaim(int itemId, int level) =>
        DiscoveryManager.Current is { } book && Enumerable.Range(0, level + 1).All(lower => book.IsItemDiscovered(itemId, lower));

    public int GetSeasonalEventItemId() => GetFirstActiveEvent()?.GetSeasonalEventItemId() ?? ItemIDConstant.None;

    public int GetSeasonalEvenChestItemId() => GetFirstActiveEvent()?.GetSeasonalEvenChestItemId() ?? ItemIDConstant.None;

    public int GetSeasonalEventFreeChestItem() => GetFirstActiveEvent()?.GetSeasonalEventFreeChestItem() ?? ItemIDConstant.None;

    public int GetPremiumDailyFreeRewardCount(string eventId)
    {
        if (Find(eventId) is { } season)
        {
            return season.GetPremiumDailyFreeRewardCount();
        }

        Log.Error("event " + eventId + " not found");
        return 0;
    }

    public Picture? GetMainScreenLogo(string eventId) => Find(eventId)?.GetMainScreenLogo();

    public void ShowSeasonalEventRewardRoad(string eventId) => Find(eventId)?.ShowActiveEventRewardRoad();

    public void ShowSeasonalEventInfoPopUp(string eventId) => Find(eventId)?.ShowActiveEventInfoPopUp();

    public void HideRewardRoadView(string eventId) => Find(eventId)?.HideRewardRoadView();

    public void GiveRemainRewards(string eventId, Action? onRewardGive) => Find(eventId)?.GiveAllRemainReward(onRewardGive);

    public void BuyGoldenTicket(string eventId) => Find(eventId)?.BuyGoldenTicket();

    public void RemoveSeasonalEvent(SeasonalEvent season) => seasonalEvents.Remove(season.SeasonalEvenId);

    public void AddToCurruntEventSeasonalItems(int itemId)
    {
        if (!curruntSeasonalItems.Contains(itemId))
        {
            curruntSeasonalItems.Add(itemId);
        }
    }

    public void RemoveFromCurruntEventSeasonalItem(int itemId) => curruntSeasonalItems.Remove(itemId);

    public void RegisterOnSeasonalEventPassBuyOrNot(Action<bool, bool> action) => seasonalEventPassBuyOrNotActions.Add(action);

    public void RemoveOnSeasonalEventPassBuyOrNot(Action<bool, bool> action) => seasonalEventPassBuyOrNotActions.Remove(action);

    public void OnSeasonalEventPassBuyOrNot(bool isEventActive, bool isPassActive) =>
        seasonalEventPassBuyOrNotActions.Raise(isEventActive, isPassActive);

    /// <summary>The season of an id set up at this start, or none.</summary>
    public SeasonalEvent? Find(string eventId) => seasonalEvents.GetValueOrDefault(eventId);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
        {
            return;
        }

        // A damaged list loses only the records that cannot be read.
        seasonalEventRemoteData = [.. RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.SEASONAL_EVENT, seasonalEventRemoteData)
            .OfType<SeasonalEventRemoteConfigEntry>().Where(record => record.eventID is not null)];

        // The content of a season that is on is fetched at start-up, so its chains are there when the map loads.
        foreach (var record in seasonalEventRemoteData.Where(record => record.IsEventActive() && DataManager.Level.Value > unlockLevel))
        {
            DataManager.Instance.SaveSeasonalEventIds(record.eventID);
        }

        OnLoadingDone();
    }

    protected override void OnDestroy()
    {
        ReleaseContent();
        base.OnDestroy();
    }

    private IEnumerator<Wait> SetUp()
    {
        while (ITutorialManager.OfMap is null || GameplayUIManager.Current is null)
        {
            yield return Wait.NextFrame;
        }

        if (!CanEventStart())
        {
            isInitDone = true;
            yield break;
        }

        ReleaseContent();
        handle = RemoteContentManager.LoadAssetAsync<SeasonalEventDataAsset>(SeasonalEventDataAsset.ContentKey, OnContentLoaded);
    }

    private void OnContentLoaded(SeasonalEventDataAsset? asset)
    {
        seasonalEventDataAsset = asset;
        if (asset is not null)
        {
            asset.ForServedEvents(seasonalEventRemoteData);
            foreach (var entry in asset.eventRemoteAssetData)
            {
                if (seasonalEventRemoteData.Find(record => record.eventID == entry.EventID) is { } record)
                {
                    entry.Init(record);
                    allSeasonalEventData[entry.EventID] = entry;
                    MapToCurruntEvent(entry);
                }
            }
        }

        DressSeasonalArea();
        isInitDone = true;
    }

    // The seasonal area wears the running season's ground and scenery; without a season it keeps the map's own.
    private void DressSeasonalArea()
    {
        if (GetFirstActiveEvent()?.seasonalEventRemoteAssetData.seasonalEventData is { } season
            && AreaManager.Current?.GetArea(AreaManager.SeasonalAreaId)?.Unlocker is SeasonalEventAreaUnlocker area)
        {
            area.Dress(season.areaRegion, [.. season.areaScenery.Select(Picture.Get)]);
        }
    }

    private void MapToCurruntEvent(SeasonalEventRemoteAssetData entry)
    {
        var progress = entry.ProgressData;
        if (progress.IsAddToCurrentEventData() && !progress.isEventOver)
        {
            var season = seasonalEvents[entry.seasonalEventData.eventID] = new SeasonalEvent();
            season.Init(this, entry);
        }
    }

    private void ReleaseContent()
    {
        if (handle is not null)
        {
            RemoteContentManager.UnloadAsset(handle);
            handle = null;
        }
    }
}
