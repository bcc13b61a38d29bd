using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Board;

/// <summary>The main map: its cells, then the castles and mines that stand on them.</summary>
public sealed class GamePlayItemLoader : AreaItemLoader
{
    public override void LoadItems()
    {
        LoadMapItem();
        CastleAndMineHelper.Instance.InitAllCastles();
        CastleAndMineHelper.Instance.InitAllMines();
    }
}
