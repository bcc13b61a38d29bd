namespace Quorvale.Game.Board;

/// <summary>What a map loads onto its board, and in which order.</summary>
public abstract class AreaItemLoader
{
    public abstract void LoadItems();

    protected void LoadMapItem() => AreaManager.Instance.LoadCellData();
}
