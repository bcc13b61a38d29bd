namespace Quorvale.Game.Goals;

// TODO(Goals): the quest's picture and progress, built on Kit.HudButton.
public sealed class QuestUIItem : Widget
{
    public QuestConfig questConfig = null!;

    public void SetDetail(QuestConfig config) => questConfig = config;

    protected override SceneObject Build() => RoundButton("Quest", "icons/quest", null, HudButtonSize).Object;
}
