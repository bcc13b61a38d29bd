namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): present the castle of a completed quest, and remove the quest's button.
public sealed class CastleUnlockView : BaseView
{
    public void Show(QuestConfig questConfig) => Show();

    protected override SceneObject Build() => Overlay();
}
