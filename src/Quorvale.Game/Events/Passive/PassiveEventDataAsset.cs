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
