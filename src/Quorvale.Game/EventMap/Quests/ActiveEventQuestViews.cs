using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>A new event quest flies to its button on the event map's HUD.</summary>
public sealed class ActiveEventNewQuestStartAnimationBehaviour(string host) : BaseNewQuestViewBehaviour
{
    /// <summary>The map's host gives its quests, as it greets the player on the welcome card.</summary>
    public override IReadOnlyList<string> Cast => [host];

    public override SceneObject? GetQuestItemPos(QuestConfig quest) => MapContext.Current?.Hud?.GetQuestUiItem(quest)?.Object;
}

/// <summary>A completed event quest's button goes when its pop-up shows.</summary>
public sealed class ActiveEventOnQuestComplete : OnQuestCompleteViewBehavior
{
    public override void OnShow(QuestConfig config, QuestComplateView questView)
    {
        base.OnShow(config, questView);
        MapContext.Current?.Hud?.RemoveQuest(config);
    }
}

/// <summary>The tutorial action "eventQuest": gives the player one of the event's quests when its step starts.</summary>
[JsonKind("eventQuest")]
public sealed class ActiveEventAddQuestThing : AddQuestThing
{
    /// <summary>The tutorials of an event lie in a folder beside its quests.</summary>
    public override void Check(ContentCheck check, string file, string path) =>
        check.Require(
            ActiveEventQuestContent.Read(Path.GetDirectoryName(Path.GetDirectoryName(file))! + ".json").allQuests.Exists(quest => quest.questID == questId),
            file, path, $"the event has no quest {questId}");
}
