using Quorvale.Engine.Input;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// The hand of a Find for what the player makes by merging: as a lesson's hand does, it drags one item onto another that the
/// drop merges with, a few times over. Pressing an item does nothing to merge it, so a press on either keeps the hand; it goes
/// once either item leaves its cell, as with the merge, with a press anywhere else, with the next Find, or once it has shown
/// the drag its few times: a hint that the player has let be is not left over the board for good.
/// </summary>
internal sealed class MergeHand(BaseCell from, BaseCell to) : HandThing
{
    /// <summary>How many times the hand shows the drag before it goes, as a HUD pointer of a Find runs its few loops.</summary>
    private const int Showings = 3;

    private static MergeHand? shown;

    private readonly (BaseItem? dragged, BaseItem? target) items = (from.Item, to.Item);
    private Routine? watch;
    private bool pressedAnItem;
    private int showings;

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

    protected override void OnNewStart() => showings++;

    private bool IsShownOut => showings >= Showings;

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
                yield return Wait.Until(() => Pointer.Touch is not null || !AreInPlace || IsShownOut);
                while (Pointer.Touch is not null && AreInPlace)
                {
                    pressedAnItem |= IsOneOfThem(ItemMovementHelper.Current?.Handler<ItemMovement>()?.PickedCell);
                    yield return Wait.NextFrame;
                }

                // The click on an item is heard as the press ends.
                yield return Wait.NextFrame;
            }
            while (AreInPlace && pressedAnItem && !IsShownOut);
        }

        // Another hand in its place would have stopped this one.
        Drop();
    }
}
