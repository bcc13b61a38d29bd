using Quorvale.Engine.Input;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Board;

public sealed partial class AreaManager
{
    private const float PointerSeconds = 1.5f;

    /// <summary>The frames after a press in which a pop-up or a dialog of the item's that the press opened has come up.</summary>
    private const int PopupOpeningFrames = 2;

    private static readonly Vector3 PointerOffset = new(0, 2.5f, 0);
    private static readonly Template<TutorialPointer> tutorialPointerPrefab = TutorialPointer.Template;

    private BaseCell? lastSelectedBlockerCell;
    private Action? dropCellArrow;
    private int cellArrows;

    /// <summary>
    /// Points at a cell, as a Find does, with one arrow at a time: an earlier one goes as this one comes. An item on the cell gets
    /// an arrow whose tip rests on it, from a side where it covers little else, as a lesson's arrow on an item. The arrow waits
    /// for the views over the map to close, stays while the camera glides there and the player looks, and goes with the
    /// player's next press, or with the item. A press that opens the item's pop-up moves it onto the green button there, as a
    /// lesson's arrow, until the press after; one that opens a dialog of the item's, as a chest's, moves it onto the dialog's
    /// green button for as long as the dialog stays open, and back onto the item where the dialog left it as it was. A press on
    /// the item that does nothing, as on a seed packet with no two others to merge with, keeps it there: the player has yet to
    /// do something with the item.
    /// </summary>
    public void ShowPointerAtCell(BaseCell cell)
    {
        dropCellArrow?.Invoke();
        StartRoutine(PointAt(cell, ++cellArrows));
    }

    public void ShowPointerOnArea(Area area) => ShowPointer(area.Position);

    public void ShowPointerOnBlockerCell(BaseCell cell)
    {
        GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.RemoveBlocker);
        if (lastSelectedBlockerCell != cell)
        {
            lastSelectedBlockerCell = cell;
            ShowPointer(cell.Position, () => lastSelectedBlockerCell = null);
        }
    }

    private IEnumerator<Wait> PointAt(BaseCell cell, int shown)
    {
        // The deed that freed the item may complete a quest in the same moment, and its pop-up queues after this. An arrow
        // behind a view would show dimmed, and the press that closes the view would take it along.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => shown != cellArrows || !(BaseView.IsAnyViewBlocking || BaseView.IsViewInQueue));
        if (shown != cellArrows || Show(cell) is not { } pointer)
        {
            yield break;
        }

        // The press that asked for the arrow may not yet be over.
        yield return Wait.Until(() => Pointer.Touch is null || shown != cellArrows);
        var (item, clicked, picked) = (cell.Item, false, false);
        void OnClick(int itemId, int level, BaseCell at) => clicked |= item is not null && at.Item == item;
        RegisterOnItemClick(OnClick);
        ControlArrow? onDialog = null;
        while (shown == cellArrows)
        {
            (clicked, picked) = (false, false);
            yield return Wait.Until(() => Pointer.Touch is not null || shown != cellArrows);
            var (wasOnItem, open, items) = (pointer.IsOnItem, BaseView.OpenViews.ToList(), ItemsOnMap());
            while (Pointer.Touch is not null && shown == cellArrows)
            {
                // A press held on the item picks it up without a click, and shows no more than its name.
                picked |= item is not null && ItemMovementHelper.Current?.Handler<ItemMovement>()?.PickedCell == cell;
                yield return Wait.NextFrame;
            }

            for (var frame = 0; frame < PopupOpeningFrames; frame++)
            {
                yield return Wait.NextFrame;
            }

            if (shown != cellArrows || pointer.Object.IsDestroyed)
            {
                break;
            }

            // A press on the item opens its pop-up on the map, where the arrow goes on to the button to press next.
            if (wasOnItem && !pointer.IsOnItem)
            {
                continue;
            }

            // Or it opens a dialog of the item's over the map, as a chest's: the arrow there stands on the dialog's green button,
            // and the one on the item, dimmed behind it, hides. Presses within the dialog that leave it open, as on its list,
            // keep the arrow there. A dialog put away with the item left as it was, as a chest left shut, brings the arrow back
            // onto the item: the player has yet to do what the Find asked.
            if (clicked && BaseView.OpenViews is [.., var view] && !open.Contains(view) && GreenButtonOf(view) is { } button)
            {
                pointer.Object.SetActive(false);
                onDialog = ControlArrow.AddTo(button);
                yield return Wait.Until(() => !BaseView.OpenViews.Contains(view) || shown != cellArrows);
                onDialog.Object.Destroy();
                onDialog = null;
                // What the dialog did, as the chest's lid opening, shows once it has gone.
                yield return Wait.Until(() => !(BaseView.IsAnyViewBlocking || BaseView.IsViewInQueue) || shown != cellArrows);
                yield return Wait.NextFrame;
                if (shown != cellArrows || pointer.Object.IsDestroyed || item is SpillingItem { IsOpen: true } || !DidNothingTo(cell, item, items))
                {
                    break;
                }

                pointer.Object.SetActive(true);
            }
            else if (!((clicked || picked) && DidNothingTo(cell, item, items)))
            {
                break;
            }
        }

        DeregisterOnItemClick(OnClick);
        if (onDialog.IsAlive())
        {
            onDialog.Object.Destroy();
        }

        if (shown == cellArrows)
        {
            dropCellArrow?.Invoke();
        }
    }

    /// <summary>The items on the map now, to tell whether a press made or took any.</summary>
    private static HashSet<BaseItem> ItemsOnMap() => [.. SceneLoader.FindAll<BaseItem>().Where(item => !item.IsDestroyed)];

    /// <summary>
    /// Whether a press on a cell's item left it there and opened nothing over the map, nor made or took any item, as a spill or
    /// a collection does.
    /// </summary>
    private static bool DidNothingTo(BaseCell cell, BaseItem? item, HashSet<BaseItem> before) =>
        item is { IsDestroyed: false } && cell.Item == item && !BaseView.IsAnyViewBlocking && !BaseView.IsViewInQueue && ItemsOnMap().SetEquals(before);

    /// <summary>The green button of a view, which is how this game marks the way on.</summary>
    private static SceneObject? GreenButtonOf(BaseView view) =>
        view.Object.GetInChildren<PushButton>()
            .FirstOrDefault(button => button is { IsRunning: true, Tone: Tone.Green, Interactable: true } && button.Object.IsActiveInHierarchy)?.Object;

    /// <summary>Shows the arrow of <see cref="ShowPointerAtCell"/>, and sets it to go when the arrow is dropped.</summary>
    private TutorialPointer? Show(BaseCell cell)
    {
        TutorialPointer pointer;
        Action remove;
        if (cell.Item is not { IsDestroyed: false } item || ITutorialManager.OfMap is null)
        {
            pointer = tutorialPointerPrefab.Spawn(Object, Object.ToLocal(cell.Position));
            pointer.Show(PointerOffset, 0, "");
            remove = pointer.Recycle;
        }
        else if (TutorialPointer.AddTo(item, isLessonSized: true) is { } onItem)
        {
            pointer = onItem;
            remove = () =>
            {
                // Off the item straight away, as its destruction waits for the frame's end, so that a Find that points at the
                // same item again finds no arrow in its place.
                pointer.Object.SetParent(null);
                pointer.Object.Destroy();
            };
        }
        else
        {
            return null;
        }

        dropCellArrow = () =>
        {
            dropCellArrow = null;
            if (!pointer.Object.IsDestroyed)
            {
                remove();
            }
        };
        return pointer;
    }

    private void ShowPointer(Vector3 position, Action? onGone = null)
    {
        var pointer = tutorialPointerPrefab.Spawn(Object, Object.ToLocal(position));
        pointer.Show(PointerOffset, 0, "");
        Tween.Delay(this, PointerSeconds, () => pointer.Hide(() =>
        {
            pointer.Recycle();
            onGone?.Invoke();
        }));
    }
}
