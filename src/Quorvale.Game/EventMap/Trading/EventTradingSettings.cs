using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Goals;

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
