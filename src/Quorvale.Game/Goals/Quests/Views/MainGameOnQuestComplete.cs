using Quorvale.Game.Scenes;

namespace Quorvale.Game.Goals;

/// <summary>On the island a completed quest's button goes when its pop-up shows.</summary>
public sealed class MainGameOnQuestComplete : OnQuestCompleteViewBehavior
{
    public override void OnShow(QuestConfig config, QuestComplateView questView)
    {
        base.OnShow(config, questView);
        var hud = GameplayUIManager.Instance.GetView<MainView>();
        hud.RemoveQuest(config);

        // A common quest can come round again while its pop-up still waits in the queue.
        if (IQuestManager.Required.CurrentQuestConfig.Contains(config))
        {
            hud.AddNewQuest(config);
        }
    }
}
