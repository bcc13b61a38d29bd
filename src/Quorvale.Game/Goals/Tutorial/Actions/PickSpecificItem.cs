using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// Lets the player pick up only one kind of item, and where cells are given only from them: the others stay where they are,
/// and a press on one has the lesson say again what it asks.
/// </summary>
[JsonKind("pickOnly")]
public sealed class PickSpecificItem : TutorialThings
{
    public int itemType;
    public int level;
    public List<GridPoint> cells = [];

    public override void Active() => ItemMovementHelper.Instance.Handler<ItemMovement>()?.PickSetPickItem(itemType, level, cells);

    public override void Deactive() => ItemMovementHelper.Instance.Handler<ItemMovement>()?.PickSetPickItem(ItemIDConstant.None, 0);

    public override void Check(ContentCheck check, string file, string path)
    {
        check.RequireItem(itemType, level, file, path);
        cells.ForEach(point => check.RequireCell(point, file, path));
    }
}
