using System.Text.Json.Serialization;
using Quorvale.Engine;
using Quorvale.Engine.Animation;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Tweens;
using Quorvale.Engine.Ui;
using Quorvale.Game;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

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
