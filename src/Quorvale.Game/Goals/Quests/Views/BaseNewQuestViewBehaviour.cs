namespace Quorvale.Game.Goals;

/// <summary>Tells where on a map a new quest's icon flies. The base has no such place.</summary>
public class BaseNewQuestViewBehaviour
{
    public virtual SceneObject? GetQuestItemPos(QuestConfig quest) => null;
}
