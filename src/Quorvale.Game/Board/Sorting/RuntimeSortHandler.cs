using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Board;

/// <summary>
/// Gives items and decorations their drawing order: the nearer to a point far beyond the top of the screen, the further back.
/// </summary>
public sealed class RuntimeSortHandler(IReadOnlyList<RuntimeSortApplier> cellDecorations) : Manager<RuntimeSortHandler>
{
    private static readonly Vector3 originPointZ = new(-1000, 0, 1000);

    private List<RuntimeSortApplier> allItems = [];

    public void Arrange()
    {
        allItems.Clear();
        FillAllBoardItems();
        FillAllCellDecorationItems();
        SortByDistance();
        SetSortOrder();
    }

    protected override void OnStart() => Arrange();

    private void FillAllBoardItems() =>
        allItems.AddRange(AreaManager.Instance.GetAllItems().Select(item => item.SortApplier).OfType<RuntimeSortApplier>().Distinct());

    private void FillAllCellDecorationItems() => allItems.AddRange(cellDecorations);

    private void SortByDistance() =>
        allItems = [.. allItems.Where(entry => entry.IsAlive()).OrderBy(entry => Vector3.DistanceSquared(entry.Position, originPointZ))];

    private void SetSortOrder()
    {
        for (var i = 0; i < allItems.Count; i++)
        {
            allItems[i].SetRenderOrder(i);
        }
    }
}
