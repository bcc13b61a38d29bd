using Quorvale.Engine.Scenes;
using Quorvale.Game.Scenes;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

// TODO(Events): the booster's picture and countdown.
public sealed class BoosterEventButton : EventButton<int>
{
    public void SetButton(int boosterEventType) => eventID = boosterEventType;

    protected override SceneObject Build() => Spacer();
}
