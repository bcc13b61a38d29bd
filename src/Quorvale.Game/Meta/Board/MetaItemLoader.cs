using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The animal map loads its cells, then the landmarks that stand on them.</summary>
public sealed class MetaItemLoader : AreaItemLoader
{
    public override void LoadItems()
    {
        LoadMapItem();

        MetaLandmarkItemHelper.Current?.Init();
    }
}
