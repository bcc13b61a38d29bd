using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// What a trading building asks for can be had on its map: it lies on the map, a source or chest there gives it, the road or the
/// market pays it, another trade gives it, or it is merged from one of these. Otherwise the trade waits for good.
/// </summary>
internal sealed class TradingGoodsRules : IContentRules
{
    public bool RunsLast => true;

    public void Check(ContentCheck check)
    {
        var events = ContentFiles.Read<ActiveEventRemoteDataConfig>(ActiveEventRemoteDataConfig.File).activeEvents;
        var shops = ContentFiles.Read<Dictionary<string, EventShops>>(EventShops.File);
        foreach (var (sceneName, map) in MapSceneDefinition.All.Where(entry => entry.Value.EventMap is not null))
        {
            var buildings = check.ChainsOf(sceneName)
                .SelectMany(chain => chain.Value.Levels.Index().Where(level => level.Item is EventTradingItemDefinition)
                    .Select(level => (Chain: chain.Key, Level: level.Index, ((EventTradingItemDefinition)level.Item).TradingOrder)))
                .ToList();
            var onMap = map.ReadPlan(check.ChainIds).Cells.Values.Select(cell => cell.Item).OfType<DefalutDataConfig>()
                .Select(item => (item.itemID, item.level))
                .Concat(buildings.SelectMany(building => building.TradingOrder.orderDataConfigs).SelectMany(trade => trade.rewardOrders)
                    .Select(line => (line.itemID, line.level)))
                .Concat(events.Where(entry => entry.sceneName == sceneName).SelectMany(entry => RoadItems(entry.activeEventData)))
                .Concat(MarketItems(shops.GetValueOrDefault(sceneName)));
            var obtainable = check.Supply.FindObtainable(onMap);
            foreach (var (chain, level, trading) in buildings)
            {
                var file = ChainDefinition.FileOf(check.ChainIds.GetNameFromId(chain));
                foreach (var (index, trade) in trading.orderDataConfigs.Index())
                {
                    foreach (var line in trade.acceptOrder.Where(line => !obtainable.Contains((line.itemID, line.level))))
                    {
                        check.Require(false, file, $"$.levels[{level}].tradingOrder.orderDataConfigs[{index}]",
                            $"the building {check.ChainIds.GetNameFromId(chain)} asks for {check.ChainIds.GetNameFromId(line.itemID)} of level {line.level}, which nothing on {sceneName} gives");
                    }
                }
            }
        }
    }

    private static IEnumerable<(int, int)> RoadItems(RewardRoadSchedule road) =>
        road.eventRewardConfigs.Concat(road.metaEventRewardConfigs).Concat(road.metaAndSeasonalEventRewardConfigs)
            .SelectMany(stage => (RewardConfig[])[stage.normalRewardData, stage.ticketRewardData])
            .Select(reward => (reward.itemID, reward.level));

    private static IEnumerable<(int, int)> MarketItems(EventShops? shops) =>
        (shops?.market.marketTabData.marketItemSlotData.Values.SelectMany(slots => slots) ?? [])
            .Select(slot => slot.marketBaseItemSelectConfig).OfType<MarketFixItemSelectConfig>()
            .SelectMany(choice => choice.levels.Select(level => (choice.itemId, level)));
}
