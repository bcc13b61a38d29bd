using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>The animals' stories, by animal chain.</summary>
public sealed class MetaAnimalStoryData
{
    public Dictionary<int, CharacterStoryConfig> animalStoryConfig = [];

    /// <summary>An animal without a story of its own has the plain one, with no picture.</summary>
    public CharacterStoryConfig GetStoryconfigFromAnimalId(int itemId) => animalStoryConfig.GetValueOrDefault(itemId) ?? new();

    public void AddAnimalStoryToData(int itemId, string animalStory) => animalStoryConfig[itemId] = new() { story = animalStory };
}
