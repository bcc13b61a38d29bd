/*
 * Keeps a column of quest buttons in step with the player's quests. SetQuest fills it in bulk,
 * AddNewQuest adds a single button ready to be animated in, and RemoveQuest destroys the buttons
 * of one quest. They share questUiItems, and after a change SetQuestBackGround hides the
 * background and stops the elastic scrolling if the column is empty.
 */
namespace Quorvale.Game.Scenes;

public sealed partial class MainView
{
    /// <summary>Oldest first, while the column shows the newest at its top.</summary>
    private readonly List<QuestUIItem> questUiItems = [];

    /// <summary>Adds a button for every current quest that has none.</summary>
    public void SetQuest()
    {
        // Without a quest manager or a quest list the loop has nothing to do, and the background
        // is still updated.
        foreach (var quest in QuestManager.Current?.CurrentQuestConfig ?? [])
        {
            AddQuestButton(quest);
        }

        SetQuestBackGround();
    }

    /// <summary>The button starts scaled to nothing: the new quest's flight grows it in.</summary>
    public void AddNewQuest(QuestConfig questConfig)
    {
        if (AddQuestButton(questConfig) is { } button)
        {
            button.Object.LocalScale = Vector3.Zero;
            SetQuestBackGround();
            questScrollRect.NormalizedPosition = 1;
        }
    }

    public void RemoveQuest(QuestConfig questConfig)
    {
        // A loop, because buttons are found by questID while AddQuestButton turns away only the
        // very same QuestConfig object. Two configs with id 7 can both have a button, and both
        // have to go.
        while (GetQuestUiItem(questConfig) is { } button)
        {
            questUiItems.Remove(button);
            button.Object.Destroy();
        }

        SetQuestBackGround();
    }

    public QuestUIItem? GetQuestUiItem(QuestConfig questConfig) =>
        questUiItems.Find(button => button.QuestConfig.questID == questConfig.questID);

    public QuestConfig? GetLastQuestItem() => questUiItems.LastOrDefault()?.QuestConfig;

    public void SetQuestBackGround()
    {
        questBackground.SetActive(questUiItems.Count > 0);
        questScrollRect.IsElastic = questUiItems.Count > 0;
    }

    private QuestUIItem? AddQuestButton(QuestConfig quest)
    {
        if (questUiItems.Exists(button => ReferenceEquals(button.QuestConfig, quest)))
        {
            return null;
        }

        var added = questItemPrefab.Create(questUIItemParent);
        added.SetDetail(quest);
        added.Object.SiblingIndex = 0;
        questUiItems.Add(added);
        return added;
    }
}
