/*
 * Keeps the ids of the stories still to be played and opens the dialogue view when one is due.
 * OnCreate loads that list or builds it from the catalogue, then OnStart ties the area and level
 * events to lookups that end in StartStory. Whatever shortens the list also saves it.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Goals;

/// <summary>Plays each story once. It counts as seen from the moment it is asked for.</summary>
public sealed class StoryManager(StoryCatalogue stories) : SerializedManager<StoryManager>
{
    public const string STORY_DATA = "storyData";

    /// <summary>The stories not shown yet.</summary>
    private List<int> ids = [];

    public void StartStory(DialogueConfig? story)
    {
        // A lookup that finds no story passes null, which ends here like an id already played.
        if (story is not null && ids.Contains(story.id))
        {
            // Struck off and saved before the view opens, so a story cut short by a quit does not
            // return.
            RemoveStory(story.id);
            GameplayUIManager.Instance.GetView<DialogueView>().Show(story);
        }
    }

    public void CellHealStory(int areaid, int cellID) =>
        StartStory(stories.cellHealStoryAreaidCellID.GetValueOrDefault(areaid)?.Find(entry => entry.cellId == cellID)?.story);

    public void AreaUnlockStory(int areaID) => StartStory(stories.areaUnlockStory.GetValueOrDefault(areaID));

    public void MetaLevelUpStory(int level) => StartStory(stories.metaLevelUpStory.GetValueOrDefault(level));

    /// <summary>
    /// Distinct matters because RemoveStory takes out one entry: an id listed twice would play
    /// twice.
    /// </summary>
    public List<int> GetAllID() =>
    [
        .. stories.areaUnlockStory.Values
            .Concat(stories.metaLevelUpStory.Values)
            .Concat(stories.cellHealStoryAreaidCellID.Values.SelectMany(cells => cells).Select(entry => entry.story))
            .Concat(stories.otherStory)
            .Select(story => story.id)
            .Distinct(),
    ];

    public void RemoveStory(int id)
    {
        ids.Remove(id);
        SaveStoryData();
    }

    public void SaveStoryData() => PlayerPrefbsHelper.SetJson(STORY_DATA, ids);

    protected override void OnCreate()
    {
        base.OnCreate();
        var stored = PlayerPrefbsHelper.GetJson<List<int>>(STORY_DATA);
        // Only null means a first run; a stored empty list stays empty, or every story would
        // replay.
        ids = stored ?? GetAllID();
        if (stored is null)
        {
            SaveStoryData();
        }
    }

    protected override void OnStart()
    {
        AreaManager.Instance.RegisterOnCellHeal(CellHealStory);
        AreaManager.Instance.RegisterAreaUnlockEvent(AreaUnlockStory);
        if (MetaDataManager.Exists)
        {
            MetaDataManager.MetaPlayerLevel.RegisterOnCurrencyChangeEvent(MetaLevelUpStory);
        }
    }
}
