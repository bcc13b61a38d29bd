namespace Quorvale.Game.EventMap;

/// <summary>The part of a map's HUD where the active events keep their buttons.</summary>
public interface IActiveEventButtonColumn
{
    void AddActiveEventButton(ActiveEventRewardProgressData progress);

    void SetNotificationOnActiveEventButton(string eventId, bool canShow);

    /// <summary>Where the stars that an event's points earn fly to, or none when the event has no button.</summary>
    SceneObject? GetActiveEventStarTarget(string eventId);
}
