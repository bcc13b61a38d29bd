using Quorvale.Game.Content;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>The valley's animals by rarity, the homes that its habitat areas wake, and the animals' stories.</summary>
public sealed class ValleyAnimals
{
    public const string File = "valley/animals.json";

    public OrderedDictionary<AnimalCategory, List<int>> categories = [];

    /// <summary>The chain whose levels are the homes.</summary>
    public int habitatItemId;

    /// <summary>Area -> animal chain -> level of its home.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, int>> habitats = [];

    public Dictionary<int, CharacterStoryConfig> stories = [];

    public static ValleyAnimals Read() => ContentFiles.Read<ValleyAnimals>(File);

    public AnimalCategoryHelper CreateCatalogue() => new() { animalCatagoryData = categories };

    public MetaHabitatHelper CreateHabitats() => new()
    {
        habitatItemid = habitatItemId,
        habitatMapping = habitats,
        animalStoryData = new() { animalStoryConfig = stories },
    };
}
