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
        foreach (var (sceneName, map) in MapSceneDefinition.All.Where(entry => entry.Value.EventMap is not null))
        {
            var obtainable = check.Supply.FindObtainable(sceneName, MapReachRules.OutsideOffers(map.ReadPlan(check.ChainIds)));
            foreach (var (chain, level, trading) in Buildings(check, sceneName))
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

    private static List<(int Chain, int Level, TradingOrderData TradingOrder)> Buildings(ContentCheck check, string sceneName) =>
        [.. check.ChainsOf(sceneName)
            .SelectMany(chain => chain.Value.Levels.Index().Where(level => level.Item is EventTradingItemDefinition)
                .Select(level => (chain.Key, level.Index, ((EventTradingItemDefinition)level.Item).TradingOrder)))];

    /// <summary>What an event map alone hands out: its trades and the fixed slots of its market. Its road notes its own.</summary>
    private sealed class Supply : IContentRules
    {
        public void Check(ContentCheck check)
        {
            var shops = ContentFiles.Read<Dictionary<string, EventShops>>(EventShops.File);
            foreach (var sceneName in MapSceneDefinition.All.Where(entry => entry.Value.EventMap is not null).Select(entry => entry.Key))
            {
                foreach (var (chain, _, trading) in Buildings(check, sceneName))
                {
                    var file = ChainDefinition.FileOf(check.ChainIds.GetNameFromId(chain));
                    Note(file, trading.orderDataConfigs.SelectMany(trade => trade.rewardOrders).Select(line => (line.itemID, line.level)));
                }

                Note(EventShops.File, MarketItems(shops.GetValueOrDefault(sceneName)));

                void Note(string file, IEnumerable<(int ItemId, int Level)> items)
                {
                    foreach (var (itemId, level) in items)
                    {
                        check.Supply.AddOnMap(sceneName, itemId, level, file);
                    }
                }
            }
        }
    }

    private static IEnumerable<(int, int)> MarketItems(EventShops? shops) =>
        (shops?.market.marketTabData.marketItemSlotData.Values.SelectMany(slots => slots) ?? [])
            .Select(slot => slot.marketBaseItemSelectConfig).OfType<MarketFixItemSelectConfig>()
            .SelectMany(choice => choice.levels.Select(level => (choice.itemId, level)));
}
