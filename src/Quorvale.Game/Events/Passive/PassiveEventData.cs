using System.Diagnostics.CodeAnalysis;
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
/// One passive event: what earns its points and how many, its road and its offer. Its id and dates are replaced by
/// those of the schedule's entry for its type, when there is one.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventID is the stored id, EventID the name that callers read it by.")]
public sealed class PassiveEventData : RewardRoadSchedule
{
    public PassiveEventType passiveEventType;
    public string eventDiscription = "";
    public EventBehaviourType eventBeahviourtype = EventBehaviourType.None;
    public int IapOfferID;
    public int eventID;

    /// <summary>Energy spent to the points it earns; a count that is missing earns itself.</summary>
    public Dictionary<int, int> eventEnergyStarPointData = [];

    [JsonIgnore]
    public int EventID => eventID;

    [JsonIgnore]
    public DateTime EventAnnouncementDate => AnnouncementDate;

    public void Init(PassiveEventRemoteData passiveEventRemoteData)
    {
        if (passiveEventRemoteData.passiveEventRemoteData.TryGetValue(passiveEventType, out var entry))
        {
            eventID = entry.eventID;
            SetDates(entry.eventAnnouncementDate, entry.startDate, entry.endDate, entry.dataEraseDate);
        }
    }

    public int GetEventPoints(int energyCount) => eventEnergyStarPointData.TryGetValue(energyCount, out var points) ? points : energyCount;

    public int GetIAPOfferID() => IapOfferID;

    public bool IsThisEventIsEnded() => IsEventEnded();

    public bool IsThisEventIsActive() => IsEventActive();

    public bool IsThisEventHasbeenAnouced() => IsEventHasbeenAnouced();

    public bool IsThisEventHasbeenAnoucedSoon() => IsEventHasbeenAnoucedSoon();

    /// <summary>More than 6 hours are left to the end.</summary>
    public bool IsAbleTobAnouced() => IsAbleTobeAnouced();

    public int GetTargetIndexStarPoint(int i) => Stage(i + 1)?.starPoint ?? 0;

    public int GetPreviousIndexStarPoint(int i) => Stage(i)?.starPoint ?? 0;
}
