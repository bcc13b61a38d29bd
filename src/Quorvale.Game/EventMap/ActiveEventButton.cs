namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event's logo, points and badge.
public sealed class ActiveEventButton : EventButton<string>
{
    public void SetButton(ActiveEventRewardProgressData eventRewardProgressData) => eventID = eventRewardProgressData.eventId;

    protected override SceneObject Build() => Spacer();
}
