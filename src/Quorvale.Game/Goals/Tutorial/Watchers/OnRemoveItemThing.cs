/*
 * Compares each removal that the board reports, from Active until Deactive, with the configured
 * item. One matching removal is enough, even if other copies stay on the board.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for an item to leave the board.</summary>
[JsonKind("onRemove")]
public sealed class OnRemoveItemThing : StepWatcher
{
    public int itemId;
    public int level;

    public override void Active() => Board.RegisterOnItemRemove(OnItemRemove);

    public override void Deactive() => Board.DeregisterOnItemRemove(OnItemRemove);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    private void OnItemRemove(int removedId, int removedLevel, BaseCell cell) => RaiseIf(removedId == itemId && removedLevel == level);
}
