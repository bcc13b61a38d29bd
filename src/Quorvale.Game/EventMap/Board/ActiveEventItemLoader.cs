using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>An event map loads its cells, then the trading buildings that stand on them.</summary>
public sealed class ActiveEventItemLoader : AreaItemLoader
{
    public override void LoadItems()
    {
        LoadMapItem();

        ActiveEventTradingItemHelper.Current?.InitAllItem();
    }
}
