namespace Quorvale.Game.Board;

/// <summary>Receives the place of an item or a decoration in the board's drawing order.</summary>
public sealed class RuntimeSortApplier : Component
{
    private SortingGroup? sortingGroup;

    public void SetRenderOrder(int order)
    {
        if (sortingGroup is null)
        {
            ScanForSG();
        }

        sortingGroup?.Order = order;
    }

    public void ScanForSG() => sortingGroup = Object.Get<SortingGroup>();
}
