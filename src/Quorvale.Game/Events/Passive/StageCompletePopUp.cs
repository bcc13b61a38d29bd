using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

// TODO(Events): the stage pop-up, with the stage's gems and energy flying to their counters.
public sealed class StageCompletePopUp : BaseView
{
    public void Show(int stage, int totalStages, int energy, int gems)
    {
    }

    protected override SceneObject Build() => Overlay();
}
