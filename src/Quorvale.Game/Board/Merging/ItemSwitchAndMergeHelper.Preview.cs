/*
 * Leans the items that a drop would merge towards the put cell while the drop is only being
 * considered. Repeated calls for the same pair of cells do nothing, and a new pair first stops the
 * old animation. The group comes from GroupOf, as it does for a real drop.
 */
namespace Quorvale.Game.Board;

public sealed partial class ItemSwitchAndMergeHelper
{
    private List<BaseCell> animatedCell = [];
    private BaseCell? pickAnimateCell;
    private BaseCell? putAnimatecell;

    /// <summary>The cells whose items lean towards the held one.</summary>
    public IReadOnlyList<BaseCell> PreviewedCells => animatedCell;

    public void PlayMergeableItemsAnimation(BaseCell pickCell, BaseCell putCell)
    {
        if (pickCell == pickAnimateCell && putCell == putAnimatecell)
        {
            return;
        }

        StopMergeableItemsAnimation();
        (pickAnimateCell, putAnimatecell) = (pickCell, putCell);
        animatedCell = [.. GroupOf(pickCell, putCell).Where(cell => cell != pickCell)];
        foreach (var cell in animatedCell)
        {
            cell.Item?.PlayMergeAnimation(putCell);
        }
    }

    public void StopMergeableItemsAnimation()
    {
        foreach (var cell in animatedCell)
        {
            cell.Item?.StopMergeAnimation(resetLastPosition: true);
        }

        // Forgetting the pair lets the same two cells start the preview again.
        animatedCell.Clear();
        (pickAnimateCell, putAnimatecell) = (null, null);
    }
}
