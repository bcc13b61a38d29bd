/*
 * Runs the passive events from loading their content to passing on each deed. Init loads the
 * content, WaitForTheMap holds until the scene is ready, and CheckForTheEvent then joins
 * configurations, schedule and saved records. Each record that qualifies gets a PassiveEvent,
 * which enters itself in pasiveEventData; deeds, points and ticket purchases are routed through
 * that dictionary. Until isEventInitialize is set, deeds are queued instead. Other code hears of
 * starts, ends and the finished setup through the listener lists.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>
/// The passive token events of the main map. Once the map has started it reads the schedule, sets up the player's
/// records and one <see cref="PassiveEvent"/> for each live one, and from then on hands them the board's deeds.
/// Deeds that come earlier wait and are replayed in order.
/// </summary>
public sealed class PassiveEventManager : SerializedManager<PassiveEventManager>
{
    public const string FeatureKey = "PasiveEventEnable";
    public const string TicketBuyWithIAPKey = "IsPassiveEventTicketBuyWithIAP";
    public const string ManageConfigKey = "PassiveEventManageConfig";
    public const string ScheduleKey = "PassiveEvent";
    public const string NoRunningEventName = "NONE";

    /// <summary>
    /// Static, so a manager made for a later visit to the map still finds it false;
    /// PassiveEvent.Init reads it to decide whether pop-ups open unasked.
    /// </summary>
    private static bool isGameStartedFirstTime = true;

    private readonly Listeners<EventBehaviourType, int> passiveEventStartEvent = new();
    private readonly Listeners<EventBehaviourType, int> passiveEventEndEvent = new();
    private readonly Listeners onPassiveEventInitDone = new();
    private readonly List<Action> lateCallActions = [];
    private AssetHandle? passiveEventAssetHandle;

    static PassiveEventManager() => Statics.ResetOnBoot(() => isGameStartedFirstTime = true);

    /// <summary>The scene's switch of its passive events.</summary>
    public bool isEventStart = true;

    public Picture? defaultInfoLogo;
    public Picture? defaultMainScreenLogo;
    public Picture? defaultPosterImage;
    public Picture? defaultNotificationIcon;

    public PassiveEventRemoteData passiveEventRemoteData = new();
    public PassiveEventManageConfig passiveEventManageConfig = new();
    /// <summary>
    /// Records by event id, including closed runs that wait for their erase date.
    /// </summary>
    public Dictionary<int, EventRewardProgressData> eventRewardProgressData = [];
    /// <summary>
    /// Events set up in this visit, by id; PassiveEvent adds itself in Init and removes itself when
    /// its run closes.
    /// </summary>
    public Dictionary<int, PassiveEvent> pasiveEventData = [];
    public List<PassiveEventData> eventDataList = [];
    /// <summary>
    /// Decides whether a deed is handled at once or queued in lateCallActions.
    /// </summary>
    public bool isEventInitialize;
    public PassiveEventDataAsset? pasiveEventAsset;

    /// <summary>What each product of a merge counts as, for the passive events and the tournaments.</summary>
    public static IReadOnlyList<EventBehaviourType> MergeDeeds { get; } = [EventBehaviourType.OpenOrMergeChest, EventBehaviourType.MergeObject];

    /// <summary>True from the start of the program until the first completed check of the events.</summary>
    public static bool IsGameStartedFirstTime => isGameStartedFirstTime;

    /// <summary>While on, the golden ticket is taken without a gem price.</summary>
    public bool IsTicketBuyWithIAP => RemoteConfigManager.Current?.IsFeatureEnable(TicketBuyWithIAPKey) ?? false;

    public EventSpriteData? EventSpriteData => pasiveEventAsset?.eventSpriteData;

    public int LateCallCount => lateCallActions.Count;

    public void Init() => passiveEventAssetHandle = RemoteContentManager.LoadAssetAsync<PassiveEventDataAsset>(PassiveEventDataAsset.ContentKey, asset =>
    {
        if (asset is null)
        {
            Log.Error("The passive events have no content, so none starts.");
            // Listeners waiting for the setup are released even though no event will run.
            InvokePassiveEventInitDone();
            return;
        }

        pasiveEventAsset = asset;
        StartRoutine(WaitForTheMap());
    });

    /// <summary>
    /// The missing managers count differently: without a tutorial manager the tutorial is taken as
    /// unplayed and nothing starts, while without remote configuration the feature is taken as on.
    /// </summary>
    public bool CanEventStart() =>
        isEventStart
        && (TutorialManager.Current?.isTutorialPlayed ?? false)
        && (RemoteConfigManager.Current?.IsFeatureEnable(FeatureKey) ?? true);

    /// <summary>
    /// The order matters: dates and ids first, then records, then the live events, and the queued
    /// deeds last, when there are events to receive them.
    /// </summary>
    public void CheckForTheEvent()
    {
        var now = TimeManager.Now;
        passiveEventRemoteData = ChooseSchedule(now);
        eventRewardProgressData = DataManager.Instance.GetPasiveEventData();
        eventDataList = pasiveEventAsset?.passiveEventData ?? [];
        var configured = new HashSet<int>();
        foreach (var data in eventDataList)
        {
            // Must come before eventID is read, because the schedule's entry for the type may
            // replace the id as well as the dates.
            data.Init(passiveEventRemoteData);
            configured.Add(data.eventID);
            if (eventRewardProgressData.TryGetValue(data.eventID, out var record))
            {
                // The configuration is not saved with the record, so a loaded record holds an
                // empty one until it is linked here.
                record.passiveEvent = data;
            }
            else if (!data.IsEventEnded(now) && data.IsAbleTobeAnouced(false, now))
            {
                // Only an event that has not ended gets a first record; Init puts it at stage 1
                // and chooses its road.
                var created = new EventRewardProgressData();
                created.Init(data.eventID, data);
                eventRewardProgressData[data.eventID] = created;
            }
        }

        // A record whose id no configuration carries has no road to read. With configurations 3
        // and 5 and records 2 and 3, record 2 is dropped. The list copy allows removal during the
        // loop.
        foreach (var orphan in eventRewardProgressData.Keys.Where(id => !configured.Contains(id)).ToList())
        {
            eventRewardProgressData.Remove(orphan);
        }

        MapToCurrentEvents();
        // Set before the replay, since each queued action calls UpdateEventPoint again and would
        // otherwise put itself back in the queue.
        isEventInitialize = true;
        var queued = lateCallActions.ToList();
        lateCallActions.Clear();
        queued.ForEach(action => action());
        // Cleared last, because the events set up above still had to see it as true for their
        // first pop-ups.
        isGameStartedFirstTime = false;
    }

    /// <summary>The remote schedule while the remote calendar is on, else the shipped calendar's.</summary>
    public PassiveEventRemoteData ChooseSchedule(DateTime now)
    {
        var remote = RemoteConfigManager.Current;
        // The configuration in hand stays in force when there is no remote manager.
        passiveEventManageConfig = remote?.GetRemoteData(ManageConfigKey, passiveEventManageConfig) ?? passiveEventManageConfig;
        if (passiveEventManageConfig.isRemoteCalendarActive)
        {
            return remote?.GetRemoteData(ScheduleKey, passiveEventRemoteData) ?? passiveEventRemoteData;
        }

        var local = (pasiveEventAsset?.passiveEventCalendarSO ?? new()).GetPassiveEventLocalScheduleData(passiveEventManageConfig.isActiveEvent, now);
        Log.Info("<color=green>passivEvent _JSON: </color>" + SaveJson.Write(local));
        return local;
    }

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> behaviourType)
    {
        if (!isEventInitialize)
        {
            lateCallActions.Add(() => UpdateEventPoint(itemId, level, cell, behaviourType));
            return;
        }

        // Looping over a copy keeps the loop valid if an event leaves pasiveEventData while it
        // handles the deed.
        foreach (var passiveEvent in pasiveEventData.Values.ToList())
        {
            passiveEvent.UpdateEventPoint(itemId, level, cell, behaviourType);
        }
    }

    /// <summary>
    /// Spent energy takes the same route as an item; each event turns the amount into points only
    /// if it is active and its own kind is among those passed.
    /// </summary>
    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> behaviourType)
    {
        if (!isEventInitialize)
        {
            lateCallActions.Add(() => UpdateEventPoint(energyCount, cell, behaviourType));
            return;
        }

        foreach (var passiveEvent in pasiveEventData.Values.ToList())
        {
            passiveEvent.UpdateEventPoint(energyCount, cell, behaviourType);
        }
    }

    /// <summary>
    /// An id without a live event is ignored, so points that arrive after a run has closed are
    /// dropped.
    /// </summary>
    public void AddEventPoint(int eventID, int points, Vector3 pos) => pasiveEventData.GetValueOrDefault(eventID)?.AddEventPoint(eventID, points, pos);

    public void BuyGoldenTicket(int eventID) => pasiveEventData.GetValueOrDefault(eventID)?.BuyGoldenTicket();

    /// <summary>The so-close offer when it is due, else every reached reward. A road whose event is gone closes at once.</summary>
    public void GiveRemainRewards(int eventID, Action? onRewardGived)
    {
        if (!pasiveEventData.TryGetValue(eventID, out var passiveEvent))
        {
            onRewardGived?.Invoke();
            return;
        }

        // When the offer opens, the hand-out is put off and onRewardGived is not invoked by this
        // call. The opened offer marks itself as given, so the next call pays the rewards.
        if (!passiveEvent.ShowOneTimeOffer())
        {
            passiveEvent.GiveAllRemainReward(onRewardGived);
        }
    }

    /// <summary>
    /// The first event under an id stays; a second one with the same id is not stored.
    /// </summary>
    public void AddPasiveEvent(PassiveEvent pasiveEvent) => pasiveEventData.TryAdd(pasiveEvent.PasiveEventID, pasiveEvent);

    public void RemovePasiveEvent(PassiveEvent pasiveEvent) => pasiveEventData.Remove(pasiveEvent.PasiveEventID);

    public void SaveData(int eventID, EventRewardProgressData record) => DataManager.Instance.SavePasiveEventData(eventID, record);

    public void RemoveEventData(int eventID) => DataManager.Instance.RemovePasiveEventData(eventID);

    public PassiveEvent? GetCurrentRunningPassiveEvent() => Running.FirstOrDefault();

    public bool IsEventActive(int eventID) => pasiveEventData.GetValueOrDefault(eventID)?.IsEventActive() ?? false;

    /// <summary>
    /// Answers -1 when no running event is of this kind.
    /// </summary>
    public int GetCurrentActiveEventId(EventBehaviourType behaviourType) =>
        Running.FirstOrDefault(passiveEvent => passiveEvent.EventBehaviourType == behaviourType)?.PasiveEventID ?? -1;

    /// <summary>
    /// Names are joined without a separator: running events of the kinds MergeObject and
    /// OpenOrMergeChest give MergeObjectOpenOrMergeChest.
    /// </summary>
    public string GetRunningEventName() =>
        Running.Any() ? string.Concat(Running.Select(passiveEvent => passiveEvent.EventBehaviourType.ToString())) : NoRunningEventName;

    /// <summary>
    /// Takes the last running event, whereas GetCurrentRunningPassiveEvent takes the first, so with
    /// two running they can speak of different events.
    /// </summary>
    public EventBehaviourType GetRunnigEventType() => Running.LastOrDefault()?.EventBehaviourType ?? EventBehaviourType.None;

    /// <summary>
    /// MergeRush is also the answer when nothing runs, so it does not prove that such an event is
    /// active.
    /// </summary>
    public PassiveEventType GetAnyCurruntPassiveEventType() => Running.FirstOrDefault()?.EventType ?? PassiveEventType.MergeRush;

    /// <summary>
    /// The default picture serves both while the content is not loaded and when the type has no
    /// picture of its own.
    /// </summary>
    public Picture? GetInfoLogo(PassiveEventType type) => EventSpriteData?.GetEventInfoImage(type) ?? defaultInfoLogo;

    public Picture? GetMainScreenLogo(PassiveEventType type) => EventSpriteData?.GetEventLogo(type) ?? defaultMainScreenLogo;

    public Picture? GetPosterImage(PassiveEventType type) => EventSpriteData?.GetEventPoster(type) ?? defaultPosterImage;

    public Picture? GetEventNotificationIcon(int eventID) =>
        eventRewardProgressData.TryGetValue(eventID, out var record)
            ? EventSpriteData?.GetEventNotificationIcon(record.passiveEvent.passiveEventType) ?? defaultNotificationIcon
            : defaultNotificationIcon;

    public void RegisterPassiveEventStartEvent(Action<EventBehaviourType, int> action) => passiveEventStartEvent.Add(action);

    public void RemovePassiveEventStartEvent(Action<EventBehaviourType, int> action) => passiveEventStartEvent.Remove(action);

    public void RegisterPassiveEventEndEvent(Action<EventBehaviourType, int> action) => passiveEventEndEvent.Add(action);

    public void RemovePassiveEventEndEvent(Action<EventBehaviourType, int> action) => passiveEventEndEvent.Remove(action);

    public void RegisterPassiveEventInitDone(Action action) => onPassiveEventInitDone.Add(action);

    public void RemovePassiveEventInitDone(Action action) => onPassiveEventInitDone.Remove(action);

    public void RegisterOnInitDone(Action action) => RegisterPassiveEventInitDone(action);

    /// <summary>
    /// Raised whenever an event is found running, so also on a later visit to the map and not just
    /// at the real start.
    /// </summary>
    public void OnPassiveEventStart(EventBehaviourType behaviourType, int eventId) => passiveEventStartEvent.Raise(behaviourType, eventId);

    /// <summary>
    /// Raised when the end is noticed and again when the run is closed, so a listener must bear a
    /// repeat for the same id.
    /// </summary>
    public void OnPassiveEventEnd(EventBehaviourType behaviourType, int eventId) => passiveEventEndEvent.Raise(behaviourType, eventId);

    public void InvokePassiveEventInitDone() => onPassiveEventInitDone.Raise();

    protected override void OnStart() => ItemUpgradeManager.Current?.RegisterOnProductMade(OnProductMade);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The handle is null if Init was never called, and then there is nothing to unload.
        if (passiveEventAssetHandle is not null)
        {
            RemoteContentManager.UnloadAsset(passiveEventAssetHandle);
        }
    }

    /// <summary>
    /// Evaluated anew at each use, so an event drops out as soon as its end date passes, even while
    /// it is still in pasiveEventData.
    /// </summary>
    private IEnumerable<PassiveEvent> Running => pasiveEventData.Values.Where(passiveEvent => passiveEvent.IsEventActive());

    private void MapToCurrentEvents()
    {
        foreach (var record in eventRewardProgressData.Values.ToList())
        {
            if (record.IsAddToCurrentEventData() && !record.isEventOver)
            {
                // The object is not kept here, because its Init registers it through
                // AddPasiveEvent.
                new PassiveEvent().Init(this, record);
            }
            else if (record.isEventOver && record.IsDataEraseDateExist())
            {
                // A closed run's record is kept until its erase date has passed; while it exists,
                // CheckForTheEvent finds it and does not open a fresh run for the same id. It then
                // goes from this dictionary and from the saved data.
                eventRewardProgressData.Remove(record.eventId);
                RemoveEventData(record.eventId);
            }
        }
    }

    private IEnumerator<Wait> WaitForTheMap()
    {
        // Looks once per frame until the map's tutorial manager, the views and an initialized
        // scene are all there, as the events' setup reaches for views and buttons.
        while (ITutorialManager.OfMap is null || GameplayUIManager.Current is null || GamePlaySceneInitializer.Current is not { IsInit: true })
        {
            yield return Wait.NextFrame;
        }

        if (CanEventStart())
        {
            CheckForTheEvent();
        }

        // Raised whether or not events may start, and after the check, so listeners find
        // pasiveEventData already filled.
        InvokePassiveEventInitDone();
    }

    /// <summary>
    /// A product is reported under both kinds of MergeDeeds, but an event has one kind of its own
    /// and so counts it once at most.
    /// </summary>
    private void OnProductMade(int itemId, int level, BaseCell cell) => UpdateEventPoint(itemId, level, cell, MergeDeeds);
}
