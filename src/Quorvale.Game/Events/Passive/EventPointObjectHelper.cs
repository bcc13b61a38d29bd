namespace Quorvale.Game.Events;

/// <summary>
/// The point tokens on the island's map. Their data is the main record's own map of tokens, so a change here is a
/// change of the save; every token is made again at each load, whatever the state of its event.
/// </summary>
public sealed class EventPointObjectHelper : Manager<EventPointObjectHelper>
{
    private readonly List<EventPointObject> eventPoints = [];
    private Dictionary<int, List<EventPointDataConfig>> pointData = [];

    public IReadOnlyList<EventPointObject> EventPoints => eventPoints;

    public void AddNewEventObject(EventPointDataConfig dataConfig)
    {
        var token = MakeToken();
        token.Init(dataConfig, true);
        eventPoints.Add(token);
        AddToEventData(dataConfig);
    }

    /// <summary>Takes every token of an event off the map and out of the save.</summary>
    public void OnEventEnds(int eventID)
    {
        var ending = eventPoints.Where(token => token.EventPointDataConfig.eventID == eventID).ToList();
        pointData.Remove(eventID);
        ending.ForEach(token => token.RemoveObject());
    }

    public void SaveData(EventPointObject eventPointObject) => DataManager.Instance.SaveEventPointData(eventPointObject.EventPointDataConfig);

    public void RemoveFromList(EventPointObject eventPointObject)
    {
        if (eventPoints.Remove(eventPointObject))
        {
            RemoveFromEventData(eventPointObject.EventPointDataConfig);
        }
    }

    public void AddToEventData(EventPointDataConfig config)
    {
        if (!pointData.TryGetValue(config.eventID, out var list))
        {
            pointData[config.eventID] = list = [];
        }

        if (!list.Contains(config))
        {
            list.Add(config);
        }
    }

    public void RemoveFromEventData(EventPointDataConfig config)
    {
        pointData.GetValueOrDefault(config.eventID)?.Remove(config);
        DataManager.Instance.RemoveEventObjectData(config);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
        {
            return;
        }

        pointData = DataManager.Instance.GetEventPointObjectData();
        foreach (var (eventID, configs) in pointData)
        {
            foreach (var config in configs)
            {
                config.eventID = eventID;
                var token = MakeToken();
                token.Init(config, false);
                eventPoints.Add(token);
            }
        }
    }

    private EventPointObject MakeToken()
    {
        var token = new EventPointObject();
        Object.AddChild(new SceneObject(nameof(EventPointObject)).With(token));
        return token;
    }
}
