using System.Text.Json.Serialization;
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>
/// The player's progress in one passive event, kept in the main record. Its stage questions read the road of the
/// event's configuration, which the record is linked to again at every check of the events.
/// </summary>
public sealed class EventRewardProgressData : RewardRoadProgress
{
    [JsonPropertyOrder(-1)]
    public int eventId;

    [JsonIgnore]
    public PassiveEventData passiveEvent = new();

    protected override RewardRoadSchedule Road => passiveEvent;

    public void Init(int eventId, PassiveEventData passiveEvent)
    {
        (this.eventId, this.passiveEvent) = (eventId, passiveEvent);
        curruntIndex = 1;
        rewardRoadType = ChooseRoad();
    }

    public bool IsAbleToBeAnnounced() => passiveEvent.IsAbleTobAnouced();

    public string GetEventDescription() => passiveEvent.eventDiscription;

    public int GetIAPOfferID() => passiveEvent.IapOfferID;

    public EventBehaviourType GetEventBehaviourType() => passiveEvent.eventBeahviourtype;

    /// <summary>Whether the event is set up in this visit: in any phase, or ended with its erase date still ahead.</summary>
    public bool IsAddToCurrentEventData() =>
        IsThisEventIsActive() || IsThisEventHasBeenAnnounced() || IsThisEventHasBeenAnnounceSoon() || IsThisEventIsEnded() || !IsDataEraseDateExist();
}
