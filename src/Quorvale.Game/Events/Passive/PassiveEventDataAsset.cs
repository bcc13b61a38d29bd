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

/// <summary>The content of the passive events: one configuration per event, their pictures and the shipped calendar.</summary>
public sealed class PassiveEventDataAsset
{
    public const string ContentKey = "PassiveEvent";

    public List<PassiveEventData> passiveEventData = [];
    public EventSpriteData eventSpriteData = new();
    public PassiveEventCalendarSO passiveEventCalendarSO = new();
}

/// <summary>The four pictures of each kind of passive event.</summary>
public sealed class EventSpriteData
{
    public Dictionary<PassiveEventType, Picture> logoImages = [];
    public Dictionary<PassiveEventType, Picture> posterImages = [];
    public Dictionary<PassiveEventType, Picture> infoImages = [];
    public Dictionary<PassiveEventType, Picture> eventNotificationIcon = [];

    public Picture? GetEventLogo(PassiveEventType type) => logoImages.GetValueOrDefault(type);

    public Picture? GetEventPoster(PassiveEventType type) => posterImages.GetValueOrDefault(type);

    public Picture? GetEventInfoImage(PassiveEventType type) => infoImages.GetValueOrDefault(type);

    public Picture? GetEventNotificationIcon(PassiveEventType type) => eventNotificationIcon.GetValueOrDefault(type);
}
