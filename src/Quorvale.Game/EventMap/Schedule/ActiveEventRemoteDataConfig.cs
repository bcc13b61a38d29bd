namespace Quorvale.Game.EventMap;

/// <summary>
/// Every active event and the maps that can always be visited. Remote rows move the events to other scenes, keys and
/// dates: row i applies to event i, by position alone.
/// </summary>
public sealed class ActiveEventRemoteDataConfig
{
    public const string File = "events/active-events.json";

    public List<StaticGamePlayConfig> staticGamePlays = [];
    public List<ActiveEventRemoteAssetData> activeEvents = [];

    /// <summary>The shipped rows, used when the remote key is missing; after <see cref="Init"/> the rows in force.</summary>
    public List<ActiveEventRemoteConfigEntry> activeEventRemoteConfigEntries = [];

    public void Init()
    {
        activeEventRemoteConfigEntries = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.ACTIVE_EVENT, activeEventRemoteConfigEntries);
        foreach (var (activeEvent, row) in activeEvents.Zip(activeEventRemoteConfigEntries))
        {
            // A row without a scene or a key would lose the event's map or mix its progress with another's.
            if (row is { sceneName.Length: > 0, dataSaveKey.Length: > 0 })
            {
                activeEvent.Init(row);
            }
            else
            {
                Log.Error($"An event row names no scene or key, so {activeEvent.dataSaveKey} keeps its own.");
            }
        }
    }

    /// <summary>The first event played in that scene; two events on one scene are found as the first.</summary>
    public ActiveEventRemoteAssetData? GetActiveEventRemoteAssetData(string sceneName) =>
        activeEvents.Find(activeEvent => activeEvent.sceneName == sceneName);
}

/// <summary>Every active event has a name and a description that the players read on its road, and roads that can be climbed.</summary>
internal sealed class ActiveEventTextRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        const string file = ActiveEventRemoteDataConfig.File;
        foreach (var (index, activeEvent) in ContentFiles.Read<ActiveEventRemoteDataConfig>(file).activeEvents.Index())
        {
            var path = $"$.activeEvents[{index}].activeEventData";
            check.RequireTerm(activeEvent.activeEventData.eventName, file, $"{path}.eventName");
            check.RequireTerm(activeEvent.activeEventData.eventaDescription, file, $"{path}.eventaDescription");
            check.CheckRoads(activeEvent.activeEventData, file, path);
        }
    }
}
