using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for an item to be moved onto a cell. A merge there does not count.</summary>
[JsonKind("onMove")]
public sealed class MoveItemThing : StepWatcher
{
    public int itemId;
    public int level;
    public GridPoint cell;

    public override void Active() => ItemSwitchAndMergeHelper.Instance.RegisterOnItemSwitch(OnItemSwitch);

    public override void Deactive() => ItemSwitchAndMergeHelper.Instance.DeregisterOnItemSwitch(OnItemSwitch);

    public override void Check(ContentCheck check, string file, string path)
    {
        check.RequireItem(itemId, level, file, path);
        check.RequireCell(cell, file, path);
    }

    private void OnItemSwitch(BaseCell putCell) => RaiseIf(putCell.Point == cell && Holds(putCell, itemId, level));
}
