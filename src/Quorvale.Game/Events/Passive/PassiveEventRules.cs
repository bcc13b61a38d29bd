using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>Finds passive events that could not run, earn or pay: one event of each kind, with whole roads, offers and pictures.</summary>
internal sealed class PassiveEventRules : IContentRules
{
    private const string File = "events/passive-events.json";

    public void Check(ContentCheck check)
    {
        var asset = ContentFiles.Read<PassiveEventDataAsset>(File);
        var offers = ContentFiles.Read<IAPViewData>(IAPViewData.File).passiveEventOffer;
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
            CheckRoad(check, data.eventRewardConfigs, $"{path}.eventRewardConfigs");
            CheckRoad(check, data.metaEventRewardConfigs, $"{path}.metaEventRewardConfigs");
            CheckRoad(check, data.metaAndSeasonalEventRewardConfigs, $"{path}.metaAndSeasonalEventRewardConfigs");
            foreach (var (itemId, levels) in data.eventStarPointData)
            {
                foreach (var level in levels.Keys)
                {
                    check.RequireItem(itemId, level, File, $"{path}.eventStarPointData");
                }
            }
        }
    }

    // A road runs from stage 1 up, each stage further than the last; the season's stand-ins name no item of their own.
    private static void CheckRoad(ContentCheck check, List<EventRewardConfig> stages, string path)
    {
        check.Require(stages.Count > 0, File, path, "a road needs a stage");
        foreach (var (index, stage) in stages.Index())
        {
            check.Require(stage.index == index + 1, File, $"{path}[{index}]", "the stages are numbered from 1 in order");
            check.Require(index == 0 || stage.starPoint > stages[index - 1].starPoint, File, $"{path}[{index}]", "each stage needs more points than the last");
            foreach (var reward in (RewardConfig[])[stage.normalRewardData, stage.ticketRewardData])
            {
                if (reward.itemID is not (ItemIDConstant.SeasonalEventChest_NotToUseInItem or ItemIDConstant.SeasonalEventItem_NotToUseInItem))
                {
                    check.RequireItem(reward.itemID, reward.level, File, $"{path}[{index}]");
                }
            }
        }
    }
}
