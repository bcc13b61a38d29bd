using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.EventMap;

/// <summary>An event map's trading buildings as content gives them: their chains, the view's tabs and its hints.</summary>
public sealed class EventTradingSettings
{
    public const string FileName = "trading.json";

    /// <summary>The chains of the buildings, in the order in which they are created.</summary>
    public List<int> itemIDList = [];
    public bool isCreateCastleItem = true;
    public List<TradingTabDetail> tabDetail = [];

    /// <summary>What the grey exchange button points at, tried in order.</summary>
    public List<FindAction> findAction = [];

    /// <summary>The file of an event map's trading, in the folder named after its event file.</summary>
    public static string FileOf(string eventFile) => $"{Path.ChangeExtension(eventFile, null)}/{FileName}";

    public static EventTradingSettings Read(string eventFile) => ContentFiles.Read<EventTradingSettings>(FileOf(eventFile));

    public ActiveEventTradingItemHelper CreateHelper(MapPlan map) => new(map) { itemIDList = itemIDList, isCreateCastleItem = isCreateCastleItem };

    public EventTradingView CreateView() => new(tabDetail, findAction);

    /// <summary>Each building is put down whole.</summary>
    public Dictionary<int, BasePlacementRule?> PlacementRules() =>
        itemIDList.ToDictionary(chain => chain, BasePlacementRule? (_) => new EventTradingItemPlacementRule());

    /// <summary>The buttons of the HUD, one for each tab.</summary>
    public IEnumerable<(int ItemId, int Level)> Buildings => tabDetail.Select(tab => (tab.itemID, tab.level));
}

/// <summary>
/// Every trading building of an event map stands on a site of clear, open ground of that map, loads with the map, has a tab,
/// and trades no more lines than the view shows.
/// </summary>
internal sealed class EventTradingRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var (sceneName, map) in MapSceneDefinition.All.Where(entry => entry.Value.EventMap is not null))
        {
            var (file, trading, plan) = (EventTradingSettings.FileOf(map.EventMap!), EventTradingSettings.Read(map.EventMap!), map.ReadPlan(check.ChainIds));
            var loaded = check.ChainsOf(sceneName);
            foreach (var chain in trading.itemIDList)
            {
                check.Require(trading.tabDetail.Exists(tab => tab.itemID == chain), file, "$.tabDetail", $"the building {chain} has no tab");
                if (!check.Require(loaded.TryGetValue(chain, out var definition), file, "$.itemIDList", $"{sceneName} does not load the chain {chain}"))
                {
                    continue;
                }

                // The map puts every level of a building on its site.
                foreach (var (index, level) in definition!.Levels.Index())
                {
                    CheckSite(check, plan, file, level as EventTradingItemDefinition, chain);
                    check.Supply.AddOnMap(sceneName, chain, index, file);
                }
            }

            foreach (var tab in trading.tabDetail)
            {
                check.Require(trading.itemIDList.Contains(tab.itemID), file, "$.tabDetail", $"the tab of {tab.itemID} has no building");
                check.RequireTerm(tab.tabName, file, "$.tabDetail");
                check.RequireTerm(tab.orderHeader, file, "$.tabDetail");
                check.RequireTerm(tab.orderRewardHeader, file, "$.tabDetail");
            }
        }
    }

    private static void CheckSite(ContentCheck check, MapPlan plan, string file, EventTradingItemDefinition? building, int chain)
    {
        if (!check.Require(building is not null, file, "$.itemIDList", $"the chain {chain} is not a trading building")
            || !check.Require(plan.Sites.ContainsKey(building!.Site), file, "$.itemIDList", $"{plan.File} has no site \"{building.Site}\""))
        {
            return;
        }

        var site = Site.Named(building.Site, plan);
        var area = plan.Areas.First(area => area.Id == site.MainCell.AreaId);
        foreach (var cell in site.Cells)
        {
            check.Require(cell is { Item: null, HealCount: 0, Shut: false } && cell.AreaId == area.Id, plan.File, $"$.sites.{building.Site}",
                $"the cell at {cell.Point} must be empty, open ground of the site's area");
        }
    }
}
