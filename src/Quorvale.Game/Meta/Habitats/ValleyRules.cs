using Quorvale.Game.Board;
using Quorvale.Game.Shop;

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
        CheckAnimals(check, plan);
        CheckLandmarks(check, plan);
        CheckBook(check);
        NoteSupply(check);
    }

    /// <summary>
    /// What the valley alone hands out: the market's fixed slots, the feed chest that feeding earns and the feed that the basket
    /// holds, the homes that wake in the habitats, and the landmarks that stand in their places from the start. Its chests give
    /// only animals already found, so they bring no animal of their own.
    /// </summary>
    private static void NoteSupply(ContentCheck check)
    {
        const string Valley = BuildInSceneName.META_GAMEPLAY_SCENE;
        var fixedSlots = MetaMarketSettings.Read().marketTabData.marketItemSlotData.Values.SelectMany(slots => slots)
            .Select(slot => slot.marketBaseItemSelectConfig).OfType<MarketFixItemSelectConfig>();
        foreach (var choice in fixedSlots)
        {
            choice.levels.ForEach(level => check.Supply.AddOnMap(Valley, choice.itemId, level, MetaMarketSettings.File));
        }

        var feeding = ValleyFeeding.Read();
        check.Supply.AddOnMap(Valley, feeding.rewardItemId, feeding.rewardItemLevel, ValleyFeeding.File);
        check.Supply.AddOnMap(Valley, feeding.feedItemId, feeding.feedItemLevel, ValleyFeeding.File);
        var animals = ValleyAnimals.Read();
        foreach (var home in animals.habitats.Values.SelectMany(homes => homes.Values))
        {
            check.Supply.AddOnMap(Valley, animals.habitatItemId, home, ValleyAnimals.File);
        }

        foreach (var landmark in ValleyLandmarkSettings.Read().localLandmarkData.Values)
        {
            check.Supply.AddOnMap(Valley, landmark.itemId, landmark.level, ValleyLandmarkSettings.File);
        }
    }

    /// <summary>
    /// Every animal is a chain, and each habitat waits for an animal that can be had before the habitat opens: on the land open
    /// from the start, or at level 0 in a market slot of an earlier level, since chests, trades and pixies give only animals
    /// already found. A crop plant that stands nowhere can never be harvested.
    /// </summary>
    private static void CheckAnimals(ContentCheck check, MapPlan plan)
    {
        var animals = ValleyAnimals.Read();
        foreach (var (category, chains) in animals.categories)
        {
            chains.ForEach(chain => check.RequireItem(chain, 0, ValleyAnimals.File, $"$.categories.{category}"));
        }

        var onOpenLand = plan.Areas.Where(area => area.Definition.Unlock is null).SelectMany(area => area.Cells)
            .Select(cell => cell.Item).OfType<DefalutDataConfig>().Select(item => (item.itemID, item.level)).ToHashSet();
        var market = MetaMarketSettings.Read().marketTabData.marketItemSlotData.Values.SelectMany(slots => slots).ToList();
        foreach (var (index, area) in plan.Areas.Index().Where(area => area.Item.Definition.Unlock is HabitatUnlock))
        {
            var (unlock, path) = ((HabitatUnlock)area.Definition.Unlock!, $"$.areas[{index}].unlock");
            if (!check.Require(animals.categories.Values.Any(chains => chains.Contains(unlock.ItemId)), plan.File, $"{path}.itemId",
                $"the habitat waits for chain {unlock.ItemId}, which is no animal of {ValleyAnimals.File}"))
            {
                continue;
            }

            var opens = unlock.IsAreaOpen ? 0 : unlock.StoredLevel;
            check.Require(
                onOpenLand.Contains((unlock.ItemId, 0)) || market.Exists(slot => slot.marketBaseItemSelectConfig is MarketFixItemSelectConfig choice
                    && choice.itemId == unlock.ItemId && choice.levels.Contains(0) && slot.unlockLevel < Math.Max(opens, 1)),
                plan.File, path, $"the animal {check.ChainIds.GetNameFromId(unlock.ItemId)} can first be had neither on the open land nor in a market slot before its habitat's level");
        }

        var planted = plan.Cells.Values.Select(cell => cell.Item?.itemID).ToHashSet();
        foreach (var (chain, _) in check.ChainsOf(BuildInSceneName.META_GAMEPLAY_SCENE).Where(chain => chain.Value.Levels is [MetaHarvestDefinition]))
        {
            check.Require(planted.Contains(chain), plan.File, "$.areas", $"no crop plant \"{check.ChainIds.GetNameFromId(chain)}\" stands on the map, so it is never harvested");
        }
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
        var inOrder = habitats.Where(area => !area.Unlock!.IsAreaOpen).ToList();
        foreach (var (before, after) in inOrder.Zip(inOrder.Skip(1)).Where(pair => pair.Second.Unlock!.Level <= pair.First.Unlock!.Level))
        {
            check.Require(false, plan.File, "$.areas",
                $"the habitat {after.Id} opens at level {after.Unlock!.Level}, not after the habitat {before.Id} before it, at level {before.Unlock!.Level}");
        }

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
