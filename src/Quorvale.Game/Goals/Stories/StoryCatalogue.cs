using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>When each story plays. One file serves every map, because the list of unseen stories is made only once.</summary>
public sealed class StoryCatalogue
{
    public const string File = "maps/stories.json";

    /// <summary>By area id.</summary>
    public Dictionary<int, List<CellHealStoryConfig>> cellHealStoryAreaidCellID = [];

    /// <summary>By area id.</summary>
    public Dictionary<int, DialogueConfig> areaUnlockStory = [];

    /// <summary>By the animal map's stored level.</summary>
    public Dictionary<int, DialogueConfig> metaLevelUpStory = [];

    /// <summary>Stories that a feature starts by itself.</summary>
    public List<DialogueConfig> otherStory = [];

    public static StoryCatalogue Load() => ContentFiles.Read<StoryCatalogue>(File);
}
