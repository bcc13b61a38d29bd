namespace Quorvale.Game.Goals;

/// <summary>Fills the pop-up of a completed quest. Each map adds its own tidying up.</summary>
public class OnQuestCompleteViewBehavior
{
    public virtual void OnShow(QuestConfig config, QuestComplateView questView)
    {
        SoundManager.Instance.PlaySfx(SFXType.Quest_Complete);
        questView.CurrentQuestConfig = config;
        questView.SetRewardIcon(config.GetQuestIcon());
        questView.SetXpAndCoin();
        if (config.completeQuestDialogueConfig is { } dialogue)
        {
            GameplayUIManager.Instance.FindView<DialogueView>()?.Show(dialogue);
        }
    }
}
