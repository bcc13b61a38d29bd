/*
 * Subscribes to the board's removals from Active until Deactive, and searches the board afresh
 * after each one.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for a removal after which no usable cell holds its item.</summary>
[JsonKind("onAllRemoved")]
public sealed class OnAllItemRemoveThing : StepWatcher
{
    public int itemId;
    public int level;

    public override void Active() => Board.RegisterOnItemRemove(OnItemRemove);

    public override void Deactive() => Board.DeregisterOnItemRemove(OnItemRemove);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    /// <summary>
    /// The removed item itself is not compared, so losing an unrelated item also raises the event
    /// if the search then comes up empty.
    /// </summary>
    private void OnItemRemove(int removedId, int removedLevel, BaseCell cell) => RaiseIf(Board.FindItemCell(itemId, level).Count == 0);
}
