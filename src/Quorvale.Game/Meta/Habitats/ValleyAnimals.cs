using Quorvale.Game.Board;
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

    /// <summary>Area -> the square [x, z] of its home, which the map draws asleep.</summary>
    public Dictionary<int, int[]> homes = [];

    public Dictionary<int, CharacterStoryConfig> stories = [];

    public static ValleyAnimals Read() => ContentFiles.Read<ValleyAnimals>(File);

    public AnimalCategoryHelper CreateCatalogue() => new() { animalCatagoryData = categories };

    /// <summary>Each habitat's home, awake, over the sleeping one on its square.</summary>
    public AreaDecorationManager CreateDecorations() => new(
    [
        .. homes.Where(home => habitats.ContainsKey(home.Key)).Select(home => AreaDecoration.Home(
            home.Key,
            ItemCatalogManager.Instance.GetItemRender(habitatItemId, habitats[home.Key].GetAt(0).Value),
            new GridPoint(home.Value[0], home.Value[1]))),
    ]);

    public MetaHabitatHelper CreateHabitats() => new()
    {
        habitatItemid = habitatItemId,
        habitatMapping = habitats,
        animalStoryData = new() { animalStoryConfig = stories },
    };
}
