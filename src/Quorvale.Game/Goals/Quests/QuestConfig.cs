using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>One quest: what it asks, what it pays and what follows it.</summary>
public sealed class QuestConfig
{
    public const int AnyLevel = -1;

    public int questID;
    public QuestType QuestType;
    public int itemID = ItemIDConstant.None;
    public int itemLevel;

    /// <summary>Whether every deed of the type counts, or only those on the target item.</summary>
    public bool countCheck;

    /// <summary>Whether completing it closes the reported chain to dynamic quests.</summary>
    public bool addTypeToCompleteQuests;
    public int targetCount = 1;
    public int xp;
    public int coin;
    public int gems;
    public int energy;
    public Picture? questSprite;
    public string title = "";
    public string discription = "";

    /// <summary>How content names <see cref="nextQuest"/>.</summary>
    public int? nextQuestId;

    /// <summary>How content names <see cref="discoveryUiConfig"/>: by a chain of that section of the book.</summary>
    public int? shownChain;

    [JsonIgnore]
    public QuestConfig? nextQuest;

    [JsonIgnore]
    public DiscoveryUiConfig? discoveryUiConfig;
    public DialogueConfig? newQuestDialogueConfig;
    public DialogueConfig? completeQuestDialogueConfig;
    public QuestViewType questViewType;
    public List<FindAction> findActions = [];

    [JsonIgnore]
    public BaseQuestConfigBehaviour questConfigBehaviour = new();

    /// <summary>Runs after each deed counted. It belongs to the quest's button on the map.</summary>
    [JsonIgnore]
    public Action? onQuestUpdate;

    public Picture? GetQuestIcon() =>
        questSprite ?? (itemID == ItemIDConstant.None ? null : ItemCatalogManager.Instance.GetItemRender(itemID, Math.Max(0, itemLevel)));

    public void GiveReward() => questConfigBehaviour.GiveReward(xp, coin, gems, energy);

    public void PlayAnimaion(SceneObject transform) => questConfigBehaviour.PlayAnimaion(xp, coin, gems, energy, transform);

    public string GetRewardString() => questConfigBehaviour.GetRewardString(xp, coin, gems, energy);
}
