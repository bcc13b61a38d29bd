namespace Quorvale.Game.Goals;

// TODO(Goals): the daily tasks.
public sealed class DailyTaskView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
