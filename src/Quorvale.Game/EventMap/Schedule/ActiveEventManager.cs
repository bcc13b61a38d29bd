using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Decides which configured events run in its scene and forwards the requests of views and buttons to them by event
/// id. The main map runs every event, for its announcements, buttons and end pop-ups; an event map runs only its own,
/// and only there are points earned.
/// </summary>
public sealed class ActiveEventManager : SerializedManager<ActiveEventManager>, IEventPointIntake
{
    public const string Event_Not_Need_To_Start = "EventNotNeedToStart";
    public const string TicketBuyWithIAPKey = "IsActiveEventTicketBuyWithIAP";

    /// <summary>The player level, as counted, at which the events then visible are barred for good.</summary>
    public const int BarringLevel = 6;

    /// <summary>Events start from the tenth level as shown.</summary>
    public const int LowestStartLevel = 9;

    private static bool isGameStartedFirstTime = true;

    private readonly List<Action> lateCallActions = [];

    static ActiveEventManager() => Statics.ResetOnBoot(() => isGameStartedFirstTime = true);

    /// <summary>True for the main map, which runs every event; false for a map that runs only its own.</summary>
    public bool isGetAllActiveEvent = true;

    public Dictionary<string, ActiveEvent> activeEvents = [];

    public Dictionary<string, ActiveEventRemoteAssetData> AllActiveEvents { get; private set; } = [];

    public List<string> eventNotNeedToStart = [];

    public bool isEventInitialize;

    /// <summary>True until the first start of this program run that was allowed to start events.</summary>
    public static bool IsGameStartedFirstTime => isGameStartedFirstTime;

    public bool CanEventStart =>
        ActiveEventHelper.Instance.CanActiveEventStart
        && (TutorialManager.Current?.isTutorialPlayed ?? true)
        && DataManager.Level.Value >= LowestStartLevel;

    /// <summary>While on, the golden ticket is taken without a gem price.</summary>
    public bool IsTicketBuyWithIAP => RemoteConfigManager.Instance.IsFeatureEnable(TicketBuyWithIAPKey);

    private IEnumerable<ActiveEventRemoteAssetData> SceneEvents
    {
        get
        {
            var config = ActiveEventHelper.Instance.ActiveEventRemoteDataConfig;
            if (isGetAllActiveEvent)
            {
                return config.activeEvents;
            }

            return config.GetActiveEventRemoteAssetData(SceneManager.CurrentScene) is { } own ? [own] : [];
        }
    }

    public void Init()
    {
        DataManager.Level.RegisterOnCurrencyChangeEvent(OnTutorialComplete);
        eventNotNeedToStart = DataManager.Instance.GetOtherData<List<string>>(Event_Not_Need_To_Start) ?? [];
        StartActiveEvents();
    }

    public void StartActiveEvents()
    {
        AllActiveEvents = [];
        if (!CanEventStart)
        {
            return;
        }

        foreach (var remoteAssetData in SceneEvents)
        {
            AllActiveEvents[remoteAssetData.EventID] = remoteAssetData;
            isEventInitialize = true;
            MapToCurrentEvents(remoteAssetData);
            lateCallActions.ForEach(action => action());
            lateCallActions.Clear();
        }

        isGameStartedFirstTime = false;
    }

    public void AddPoint(Vector3 position, int itemId, int level)
    {
        if (!isEventInitialize)
        {
            lateCallActions.Add(() => AddPoint(position, itemId, level));
            return;
        }

        if (ActiveEventDataManager.Current is { } hub && activeEvents.TryGetValue(hub.DataSaveKey, out var activeEvent))
        {
            activeEvent.AddEventPoint(position, itemId, level);
        }
    }

    /// <summary>At the end of the road: the so-close offer when it is due, else every reached reward, which closes the run.</summary>
    public void GiveRemainRewards(string eventId, Action? onRewardGive)
    {
        if (activeEvents.TryGetValue(eventId, out var activeEvent) && !activeEvent.ShowOneTimeOffer())
        {
            activeEvent.GiveAllRemainReward(onRewardGive);
        }
    }

    public void ShowActiveEventInfoPopUp(string eventId) => Find(eventId)?.ShowActiveEventInfoPopUp();

    public void ShowActiveEventRewardRoad(string eventId) => Find(eventId)?.ShowActiveEventRewardRoad();

    public void HideRewardRoadView(string eventId) => Find(eventId)?.HideRewardRoadView();

    public void LoadActiveEventScene(string eventId) => Find(eventId)?.LoadActiveEventScene();

    public void BuyGoldenTicket(string eventId) => Find(eventId)?.BuyGoldenTicket();

    public DateTime GetEventCompletlyEndTime(string eventId) => Find(eventId)?.GetEventCompletlyEndTime() ?? DateTime.MinValue;

    public Picture? GetMainScreenLogo(string eventId) => Find(eventId)?.EventData.Logo;

    /// <summary>
    /// An event has a travel slot while it is set up for the player: here, or, on a map that runs only its own event, as the
    /// island sets events up, so that the valley and one event's map lead to the other events too.
    /// </summary>
    public bool CanEventShowInTravel(string eventId) =>
        CanEventStart
        && (activeEvents.ContainsKey(eventId)
            || (!isGetAllActiveEvent
                && ActiveEventHelper.Instance.ActiveEventRemoteDataConfig.activeEvents.Find(data => data.dataSaveKey == eventId) is { } other
                && IsSetUpForPlayer(other)));

    public string GetEventName() => AllActiveEvents.Values.FirstOrDefault()?.activeEventData.eventName ?? "NoNameFound";

    public void RemoveActiveEvent(ActiveEvent activeEvent) => activeEvents.Remove(activeEvent.eventID);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current == this && !MapContext.IsIslandOpen)
        {
            Init();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DataManager.Level.RemoveOnCurrencyChangeEvent(OnTutorialComplete);
    }

    private ActiveEvent? Find(string eventId) => activeEvents.GetValueOrDefault(eventId);

    private void MapToCurrentEvents(ActiveEventRemoteAssetData remoteAssetData)
    {
        if (!IsSetUpForPlayer(remoteAssetData))
        {
            return;
        }

        var activeEvent = activeEvents[remoteAssetData.dataSaveKey] = new ActiveEvent();
        activeEvent.Init(this, remoteAssetData);
    }

    private bool IsSetUpForPlayer(ActiveEventRemoteAssetData remoteAssetData) =>
        remoteAssetData.ProgressData is { isEventComplete: false } progress
        && progress.IsAddToCurrentEventData()
        && !eventNotNeedToStart.Contains(remoteAssetData.dataSaveKey);

    // A player who reaches this level while events are visible never starts those; later ones are open to them.
    private void OnTutorialComplete(int level)
    {
        if (level != BarringLevel)
        {
            return;
        }

        eventNotNeedToStart = SceneEvents
            .Where(remoteAssetData => remoteAssetData.ProgressData is { isEventComplete: false } progress && progress.IsAddToCurrentEventData())
            .Select(remoteAssetData => remoteAssetData.dataSaveKey)
            .ToList();
        DataManager.Instance.SaveOtherData(Event_Not_Need_To_Start, eventNotNeedToStart);
    }
}
