/*
 * Sets up the small isle that the trading tests share. Create gives ShopIsle the map, the item
 * chains and factories for the trading helper, the views and the drop rules. Buildings and
 * Building read the helper's singleton, so they need a started game.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>
/// The tests' event map with the potter's stall on it: a row of pottery at the top, a fogged cell at its end, and the
/// stall's site at the bottom left.
/// </summary>
public static class TradeIsle
{
    public const int Stall = 306;
    public const int Pottery = 304;
    public const int Stone = 303;
    public const int Chest = 302;

    /// <summary>
    /// Has to match the "stall" entry under "sites" in Map, as Misty has to match the cell marked
    /// ":mist": fifth in the top row, so x is 4 and z is 0.
    /// </summary>
    public static readonly GridPoint Site = (0, -3);
    public static readonly GridPoint Misty = (4, 0);

    private const string Map = """
        {
          "chains": { "p": "ember-pottery" },
          "fog": { "mist": { "heal": 2, "priority": 1 } },
          "sites": { "stall": [0, -3] },
          "areas": [ { "id": 700, "region": "meadow", "corner": [0, 0], "rows": [
            ". . . . .:mist", ". . . . .", ". . . . .", ". . . . ." ] } ]
        }
        """;

    public static ActiveEventTradingItemHelper Buildings => ActiveEventTradingItemHelper.Instance;

    public static BaseEventTradingItem Building => Buildings.eventTradingItem[Stall][0];

    /// <summary>
    /// Callers' managers and views follow the built-in ones, and null adds none. The delegates are
    /// invoked inside the factories, so each factory call gets newly built extras.
    /// </summary>
    public static ShopIsle Create(Func<INode[]>? more = null, Func<BaseView[]>? views = null) =>
        new ShopIsle(Map, "ember-pottery", "ember-stall", "ember-stone", "ember-chest", "clover")
        {
            Managers = () =>
            [
                Make(new ActiveEventTradingItemHelper(new MapPlan(ShopIsle.File, ItemCatalogManager.MappingConfig)) { itemIDList = [Stall] }),
                .. more?.Invoke() ?? [],
            ],
            Views = () =>
            [
                new EventTradingView([new TradingTabDetail { itemID = Stall, tabName = "Potter's Stall" }], []),
                new ActiveEventMainView([(Stall, 0)]),
                .. views?.Invoke() ?? [],
            ],
            Drops = () => new ItemSwitchAndMergeHelper { placementRules = { [Stall] = new EventTradingItemPlacementRule() } },
        };
}
