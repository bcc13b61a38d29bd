namespace Quorvale.Game.Goals;

// TODO(Goals): the level-up dialog.
public sealed class LevelUpView : BaseView
{
    public void Show(int level, Action? onHide) => onHide?.Invoke();

    protected override SceneObject Build() => Overlay();
}
