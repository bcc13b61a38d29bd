using Quorvale.Engine.Scenes;
using Quorvale.Game.Scenes;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

// TODO(Events): the season's logo and badge.
public sealed class SeasonalEventButton : EventButton<string>
{
    public void SetButton(SeasonalEventRewardProgressData eventRewardProgressData) => eventID = eventRewardProgressData.eventId;

    protected override SceneObject Build() => Spacer();
}
