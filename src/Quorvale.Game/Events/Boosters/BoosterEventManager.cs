using System.Text.Json.Nodes;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Events;

/// <summary>
/// Owns the four boosters and answers whether one is on now. A booster is on from midnight of one of its weekdays to
/// the end of that day, once the boat tutorial is finished, while it is switched on and the player's level is high enough.
/// </summary>
public sealed class BoosterEventManager(OrderedDictionary<int, BaseBoosterEventDataConfig> allBoosterEventData) : SerializedManager<BoosterEventManager>
{
    public const string File = "boosters/boosters.json";

    private readonly Dictionary<int, BoosterEvent> boosterEvents = [];

    /// <summary>Keeps the configured values and ignores the remote ones.</summary>
    public bool useLocalConfig;

    public IReadOnlyDictionary<int, BaseBoosterEventDataConfig> AllBoosterEventData => allBoosterEventData;

    public IReadOnlyDictionary<int, BoosterEvent> BoosterEvents => boosterEvents;

    public static OrderedDictionary<int, BaseBoosterEventDataConfig> Read() => ContentFiles.Read<OrderedDictionary<int, BaseBoosterEventDataConfig>>(File);

    private static BoatManager? Boat => BoatManager.Current;

    private static bool IsBoatTutorialFinished => Boat is { IsTutorialFinish: true };

    public bool IsBoosterEventEnable(int boosterEventType) =>
        IsBoatTutorialFinished && allBoosterEventData.TryGetValue(boosterEventType, out var config) && config.IsEventStart();

    public T? GetEvent<T>()
        where T : BaseBoosterEventDataConfig => allBoosterEventData.Values.OfType<T>().FirstOrDefault();

    public BaseBoosterEventDataConfig? GetBoosterEvent(int boosterEventType) => allBoosterEventData.GetValueOrDefault(boosterEventType);

    public DateTime GetEventEndTime(int eventID) =>
        allBoosterEventData.TryGetValue(eventID, out var config) && config.IsEventRunning() ? config.GetEndTime() : DateTime.MinValue;

    public DateTime GetStartTime(int eventID) =>
        allBoosterEventData.TryGetValue(eventID, out var config) && config.IsEventStart() ? config.GetStartTime() : DateTime.MinValue;

    public void RegisterOnEventEnd(int type, Action action) => boosterEvents.GetValueOrDefault(type)?.RegisterOnEventEnd(action);

    public void DeregisterOnEventEnd(int type, Action action) => boosterEvents.GetValueOrDefault(type)?.DeregisterOnEventEnd(action);

    public void RegisterOnEventStart(int type, Action action) => boosterEvents.GetValueOrDefault(type)?.RegisterOnEventStart(action);

    public void DeregisterOnEventStart(int type, Action action) => boosterEvents.GetValueOrDefault(type)?.DeregisterOnEventStart(action);

    /// <summary>The ids of the boosters that are on, one after another, for the usage events.</summary>
    public string GetRunningEventType() => string.Concat(allBoosterEventData.Keys.Where(IsBoosterEventEnable));

    /// <summary>Runs at every start of the main map; before the boat tutorial is over, it waits for its end.</summary>
    public void Init()
    {
        boosterEvents.Clear();
        if (!IsBoatTutorialFinished)
        {
            if (Boat is { } boat)
            {
                boat.OnBoatTutorialFinish = Init;
            }

            return;
        }

        for (var index = 0; index < allBoosterEventData.Count; index++)
        {
            if (allBoosterEventData.TryGetValue(index, out var config) && !boosterEvents.ContainsKey(config.eventID))
            {
                var booster = new BoosterEvent();
                boosterEvents[config.eventID] = booster;
                booster.SetData(config);
            }
        }
    }

    /// <summary>A key that the remote table lacks, or holds no record under, leaves its booster as configured.</summary>
    public void SetRemoteData()
    {
        var remote = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.BOOSTER_EVENT_CONFIG, new Dictionary<int, JsonObject?>());
        if (useLocalConfig)
        {
            return;
        }

        foreach (var (key, config) in allBoosterEventData)
        {
            if (remote.GetValueOrDefault(key) is { } record)
            {
                config.SetRemoteData(record);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current == this)
        {
            SetRemoteData();
        }
    }

    protected override void OnDestroy()
    {
        if (Boat is { } boat)
        {
            boat.OnBoatTutorialFinish = null;
        }

        base.OnDestroy();
    }
}
