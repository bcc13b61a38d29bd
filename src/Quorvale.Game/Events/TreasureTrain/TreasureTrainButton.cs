using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

// TODO(Events): the train's picture and countdown.
public sealed class TreasureTrainButton : Widget
{
    public void SetButton()
    {
    }

    protected override SceneObject Build() => Spacer();
}
