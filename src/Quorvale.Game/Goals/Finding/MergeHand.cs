using Quorvale.Engine.Input;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// The hand of a Find for what the player makes by merging: over and over, as a lesson's hand does, it drags one item onto
/// another that the drop merges with. Pressing an item does nothing to merge it, so a press on either keeps the hand; it goes
/// once either item leaves its cell, as with the merge, with a press anywhere else, or with the next Find.
/// </summary>
internal sealed class MergeHand(BaseCell from, BaseCell to) : HandThing
{
    private static MergeHand? shown;

    private readonly (BaseItem? dragged, BaseItem? target) items = (from.Item, to.Item);
    private Routine? watch;
    private bool pressedAnItem;

    static MergeHand() => Statics.ResetOnBoot(() => shown = null);

    protected override Vector3 Start => from.Position;

    protected override Vector3 End => to.Position;

    /// <summary>Shows the drag from one cell's item onto another's, in place of any hand shown before.</summary>
    public static void Show(BaseCell from, BaseCell to)
    {
        Drop();
        shown = new MergeHand(from, to);
        shown.watch = RoutineRunner.instance.RoutineStart(shown.Watch());
    }

    public static void Drop()
    {
        shown?.Deactive();
        shown = null;
    }

    public override void Active() => ShowWorldHand(items.dragged?.Render);

    public override void Deactive()
    {
        RoutineRunner.instance.RoutineStop(watch);
        Board.DeregisterOnItemClick(OnItemClick);
        base.Deactive();
    }

    private bool AreInPlace => items is ({ IsDestroyed: false } dragged, { IsDestroyed: false } target) && from.Item == dragged && to.Item == target;

    private bool IsOneOfThem(BaseCell? cell) => cell is not null && (cell == from || cell == to);

    private void OnItemClick(int itemId, int level, BaseCell cell) => pressedAnItem |= IsOneOfThem(cell);

    private IEnumerator<Wait> Watch()
    {
        // As an arrow of a Find does, the hand waits for the views over the map to close, and for the press that asked for it.
        yield return Wait.Until(() => !(BaseView.IsAnyViewBlocking || BaseView.IsViewInQueue) && Pointer.Touch is null);
        if (AreInPlace)
        {
            Active();
            Board.RegisterOnItemClick(OnItemClick);
            do
            {
                pressedAnItem = false;
                yield return Wait.Until(() => Pointer.Touch is not null || !AreInPlace);
                while (Pointer.Touch is not null && AreInPlace)
                {
                    pressedAnItem |= IsOneOfThem(ItemMovementHelper.Current?.Handler<ItemMovement>()?.PickedCell);
                    yield return Wait.NextFrame;
                }

                // The click on an item is heard as the press ends.
                yield return Wait.NextFrame;
            }
            while (AreInPlace && pressedAnItem);
        }

        // Another hand in its place would have stopped this one.
        Drop();
    }
}
