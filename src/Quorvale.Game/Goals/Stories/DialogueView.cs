namespace Quorvale.Game.Goals;

// TODO(Goals): show a story's lines. Quests name theirs in newQuestDialogueConfig and completeQuestDialogueConfig.
public sealed class DialogueView : BaseView
{
    public void Show(DialogueConfig dialogueConfig) => Show();

    protected override SceneObject Build() => Overlay();
}
