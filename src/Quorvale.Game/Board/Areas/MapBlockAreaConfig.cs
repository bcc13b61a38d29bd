namespace Quorvale.Game.Board;

/// <summary>Cells that stay closed for as long as immovable items stand on all of some others.</summary>
public sealed class MapBlockAreaConfig
{
    public SceneObject? blockObject;
    public List<BaseCell> blockerCell = [];
    public List<BaseCell> blockCell = [];

    /// <summary>Answers whether the way is still blocked, and fogs or clears the cells behind it to match.</summary>
    public bool IsBlock()
    {
        var isBlocked = blockerCell.TrueForAll(cell => cell.HasItem && !cell.Item.CanMoveItem());
        SetCellBlock(isBlocked);
        return isBlocked;
    }

    public void SetBlockArea()
    {
        var isBlocked = IsBlock();
        blockObject?.SetActive(isBlocked);
    }

    private void SetCellBlock(bool isBlocked) => blockCell.ForEach(cell => cell.IsBlock = isBlocked);
}
