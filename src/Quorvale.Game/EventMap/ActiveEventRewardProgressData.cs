namespace Quorvale.Game.EventMap;

// TODO(EventMap): the progress on the event's reward road.
public sealed class ActiveEventRewardProgressData
{
    public string eventId = "";
}
