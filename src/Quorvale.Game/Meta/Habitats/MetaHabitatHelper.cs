using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>Which animal lives in which habitat area, and which level of the habitat chain is its home.</summary>
public sealed class MetaHabitatHelper : SerializedManager<MetaHabitatHelper>
{
    /// <summary>The chain whose levels are the homes.</summary>
    public int habitatItemid;

    /// <summary>Area -> animal chain -> level of its home, walked in the order written.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, int>> habitatMapping = [];

    public MetaAnimalStoryData animalStoryData = new();

    /// <summary>A coin for an area that waits for no animal.</summary>
    public int GetAnimalIdFromAreaId(int areaId) => FirstOfArea(areaId)?.Key ?? ItemIDConstant.Coin;

    public int GetAnimallevelFromAreaId(int areaId) => FirstOfArea(areaId)?.Value ?? 0;

    public int GetHabitatLevelFromAnimalId(int itemid) => Homes().FirstOrDefault(home => home.Key == itemid).Value;

    public int GetAnimalIdFromHabitatLevel(int level) =>
        Homes().FirstOrDefault(home => home.Value == level, new(ItemIDConstant.Coin, level)).Key;

    public CharacterStoryConfig GetAnimalStoryDataFromItemId(int itemId) => animalStoryData.GetStoryconfigFromAnimalId(itemId);

    public int GetHabitatItemId() => habitatItemid;

    public void ShowHabitatView(int areaId) => GameplayUIManager.Instance.GetView<MetaHabitatInfoView>().Show(areaId);

    public void AddHabitatToMapping(int areaId, int animalItemId, int habitatItemLevel)
    {
        if (!habitatMapping.TryGetValue(areaId, out var animals))
        {
            habitatMapping[areaId] = animals = [];
        }

        animals[animalItemId] = habitatItemLevel;
    }

    private KeyValuePair<int, int>? FirstOfArea(int areaId) =>
        habitatMapping.GetValueOrDefault(areaId) is { Count: > 0 } animals ? animals.GetAt(0) : null;

    private IEnumerable<KeyValuePair<int, int>> Homes() => habitatMapping.Values.SelectMany(animals => animals);
}
