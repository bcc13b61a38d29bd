namespace Quorvale.Game.Producers;

// TODO(Producers): welcome the hero of a completed quest, and remove the quest's button.
public sealed class CharacterUnlockView : BaseView
{
    public void Show(QuestConfig config) => Show();

    protected override SceneObject Build() => Overlay();
}
