using Quorvale.Game.Scenes;

namespace Quorvale.Game.Goals;

/// <summary>On the island a new quest flies to its button.</summary>
public sealed class MainGameNewQuestViewBehaviour : BaseNewQuestViewBehaviour
{
    public override SceneObject? GetQuestItemPos(QuestConfig quest) =>
        GameplayUIManager.Instance.GetView<MainView>().GetQuestUiItem(quest)?.Object;
}
