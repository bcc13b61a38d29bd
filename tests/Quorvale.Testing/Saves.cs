using Quorvale.Game.Goals;
using Quorvale.Game.State;
using Quorvale.Services;

namespace Quorvale.Testing;

public static partial class Saves
{
    public static void NewGame(IPreferenceStore store)
    {
    }

    /// <summary>
    /// The island as it starts, with the tutorial marked as played. No chain offers its quest, whose pop-up would cover the map.
    /// </summary>
    public static void AfterTutorial(IPreferenceStore store)
    {
        AfterTutorialWithQuests(store);
        store.SetString(DataManager.QuestDataKey,
            SaveJson.Write(new QuestDataConfig { completedQuestItemIds = [.. Enumerable.Range(0, 100)] }));
    }

    /// <summary>The stories and the hints about the fog and the way to the valley count as seen.</summary>
    public static void AfterTutorialWithQuests(IPreferenceStore store)
    {
        store.SetInt("IsPlayMetaViewTutorialInMainGame", 1);
        store.SetInt("TutorialPlayed", 1);
        store.SetInt("isAgreeTerms", 1);
        store.SetString(StoryManager.STORY_DATA, "[]");
        store.SetString(nameof(TutorialPopUpManager.deadTilePopupTime), SaveJson.Write(DateTime.MaxValue));
    }

    /// <summary>As <see cref="AfterTutorial"/>, at a stored level, which is one less than the level shown.</summary>
    public static Save AtLevel(int level) => store =>
    {
        AfterTutorial(store);
        store.SetInt("PlayerLevel", level);
    };
}
