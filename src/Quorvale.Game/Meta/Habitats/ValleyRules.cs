using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Meta;

/// <summary>
/// What the valley's habitats and landmark places ask of its map: one habitat for each level that the bar leaves to
/// them, a home and an animal for each habitat, and a default for each landmark place, on cells that hold nothing.
/// </summary>
public sealed class ValleyRules : IContentRules
{
    private const string ValleyChainsFile = "maps/animal-map-chains.json";

    public void Check(ContentCheck check)
    {
        var plan = MapSceneDefinition.Of(BuildInSceneName.META_GAMEPLAY_SCENE).ReadPlan(check.ChainIds);
        CheckHabitats(check, plan);
        CheckLandmarks(check, plan);
        CheckBook(check);
    }

    /// <summary>
    /// A shared chain raises the book's event twice, which would open a habitat or show the wake-up gift twice; a valley
    /// chain with no page and not claimed as found would keep the book's badge on for good.
    /// </summary>
    private static void CheckBook(ContentCheck check)
    {
        var book = MetaBookContent.Read();
        var animals = ValleyAnimals.Read();
        var storage = StorageSettings.Read();
        var waited = animals.categories.Values.SelectMany(chains => chains).ToHashSet();
        check.Require(!book.mainGameItem.Exists(waited.Contains) && !book.mainGameItem.Contains(storage.starterOfferTriggerItemId),
            MetaBookContent.File, "$.mainGameItem", "no animal is a shared chain");
        var paged = book.tabs.SelectMany(tab => tab.Sections).SelectMany(section => section.itemConfigs).Select(item => item.itemId).ToHashSet();
        foreach (var chain in ContentFiles.Read<HashSet<int>>(ValleyChainsFile))
        {
            check.Require(paged.Contains(chain) || book.nonDiscovaryItem.Contains(chain), MetaBookContent.File, "$.nonDiscovaryItem",
                $"chain {chain} has no page and is not claimed as it is found");
        }
    }

    private static void CheckHabitats(ContentCheck check, MapPlan plan)
    {
        var animals = ValleyAnimals.Read();
        var habitats = plan.Areas.Select(area => (area.Id, Unlock: area.Definition.Unlock as HabitatUnlock)).Where(area => area.Unlock is not null).ToList();
        var gated = habitats.Where(area => !area.Unlock!.IsAreaOpen).Select(area => area.Unlock!.Level - 1).ToList();
        check.Require(gated.Distinct().Count() == gated.Count && gated.All(level => level >= 1), plan.File, "$.areas",
            "each habitat with a level opens at a level of its own, from the second on");
        check.Require(gated.Order().SequenceEqual(MetaProgress.Load().FilteredLevel.Order()), MetaProgress.File, "$.filteredLevel",
            "the levels left to the habitats are exactly those at which a habitat opens");
        foreach (var (areaId, unlock) in habitats.Select(area => (area.Id, area.Unlock!)))
        {
            var path = $"$.habitats.{areaId}";
            var homes = animals.habitats.GetValueOrDefault(areaId);
            check.Require(homes is { Count: > 0 } && homes.ContainsKey(unlock.ItemId), ValleyAnimals.File, path, "a habitat's home is that of the animal it waits for");
            check.Require(plan.Cells.GetValueOrDefault(unlock.AnimalCell) is { Item: null } cell && cell.AreaId == areaId,
                plan.File, path, "the animal's square is an empty cell of its habitat");
            check.Require(animals.homes.ContainsKey(areaId), ValleyAnimals.File, $"$.homes.{areaId}", "every habitat has a home on the map");
        }
    }

    private static void CheckLandmarks(ContentCheck check, MapPlan plan)
    {
        var landmarks = ValleyLandmarkSettings.Read();
        foreach (var (areaId, place) in landmarks.Places)
        {
            var path = $"$.positionMapping.{areaId}";
            check.Require(landmarks.localLandmarkData.ContainsKey(areaId), ValleyLandmarkSettings.File, path, "every landmark place has a default");
            check.Require(Landmarks.Site.Footprint.All(square => plan.Cells.GetValueOrDefault(place + square) is { Item: null } cell && cell.AreaId == areaId),
                ValleyLandmarkSettings.File, path, "a landmark stands on empty cells of its own area");
        }
    }
}
