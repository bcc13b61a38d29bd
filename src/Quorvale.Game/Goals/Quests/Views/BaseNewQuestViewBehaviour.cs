namespace Quorvale.Game.Goals;

/// <summary>
/// Tells where on a map a new quest's icon flies, and who gives the map's quests. The base has no such place, and its
/// quests are given by the island's builders.
/// </summary>
public class BaseNewQuestViewBehaviour
{
    public virtual SceneObject? GetQuestItemPos(QuestConfig quest) => null;

    /// <summary>The characters beside the pop-up: the first stands at its left, the second, if any, at its right.</summary>
    public virtual IReadOnlyList<string> Cast => ["Bo", "Joe"];
}
