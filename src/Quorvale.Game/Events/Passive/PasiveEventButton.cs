using Quorvale.Engine.Scenes;
using Quorvale.Game.Scenes;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

// TODO(Events): the event's logo, points and badge.
public sealed class PasiveEventButton : EventButton<int>
{
    public void SetButton(EventRewardProgressData eventRewardProgressData) => eventID = eventRewardProgressData.eventId;

    public void AddPointToButton()
    {
    }

    protected override SceneObject Build() => Spacer();
}
