/*
 * Checks the passive events' content in two passes. The first goes by event type and wants one
 * event and four pictures for each. The second goes by event and checks its texts, earning deed,
 * shop offer and roads; for an event that earns by merging, it also walks the products of
 * IslandMergeProducts and asks the event for the points of each. Findings go to the ContentCheck
 * passed in, with a path to the entry concerned.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// Finds passive events that could not run, earn or pay: one event of each kind, with whole roads, offers and pictures. The
/// event of merges promises stars for every new item, so every item that a merge on the island makes must earn some.
/// </summary>
internal sealed class PassiveEventRules : IContentRules
{
    private const string File = "events/passive-events.json";

    public void Check(ContentCheck check)
    {
        var asset = ContentFiles.Read<PassiveEventDataAsset>(File);
        var offers = ContentFiles.Read<IAPViewData>(IAPViewData.File).passiveEventOffer;
        // Going by the enum rather than by the data also catches a type with no event at all: its
        // count is 0, and a duplicate gives 2.
        foreach (var type in Enum.GetValues<PassiveEventType>())
        {
            check.Require(asset.passiveEventData.Count(data => data.passiveEventType == type) == 1, File, "$.passiveEventData", $"{type} needs one event");
            var sprites = asset.eventSpriteData;
            check.Require(
                sprites.GetEventLogo(type) is not null && sprites.GetEventPoster(type) is not null
                && sprites.GetEventInfoImage(type) is not null && sprites.GetEventNotificationIcon(type) is not null,
                File, "$.eventSpriteData", $"{type} needs its four pictures");
        }

        foreach (var (index, data) in asset.passiveEventData.Index())
        {
            var path = $"$.passiveEventData[{index}]";
            check.RequireTerm(data.eventName, File, path);
            check.RequireTerm(data.eventDiscription, File, path);
            check.Require(data.eventBeahviourtype != EventBehaviourType.None, File, path, "it needs a deed that earns its points");
            check.Require(offers.ContainsKey(data.IapOfferID), File, path, $"the offer {data.IapOfferID} is not among the passive events' offers");
            check.CheckRoads(data, File, path);
            if (data.eventBeahviourtype == EventBehaviourType.MergeObject)
            {
                foreach (var (itemId, level) in IslandMergeProducts(check))
                {
                    check.Require(data.GetEventPoints(itemId, level) > 0, File, $"{path}.eventStarPointData",
                        $"a merge on the island makes level {level} of chain {itemId}, which earns no stars");
                }
            }
        }
    }

    /// <summary>
    /// Lists what merging can make. An item with MergesInto yields that target; another yields the
    /// next level of its own chain, so index 0 of chain 7 gives (7, 1). Final items yield nothing,
    /// and IsFinal is told whether the item stands last in its chain. Distinct is needed because
    /// several items may share a target.
    /// </summary>
    private static IEnumerable<(int ItemId, int Level)> IslandMergeProducts(ContentCheck check) =>
        check.ChainsOf(BuildInSceneName.GAMEPLAY_SCENE)
            .SelectMany(chain => chain.Value.Levels.Index()
                .Where(entry => !entry.Item.IsFinal(entry.Index == chain.Value.Levels.Count - 1))
                .Select(entry => entry.Item.MergesInto is { } target ? (target.itemId, target.level) : (chain.Key, entry.Index + 1)))
            .Distinct()
            .Order();
}
