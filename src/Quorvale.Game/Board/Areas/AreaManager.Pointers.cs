using Quorvale.Engine.Input;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

public sealed partial class AreaManager
{
    private const float PointerSeconds = 1.5f;

    private static readonly Vector3 PointerOffset = new(0, 2.5f, 0);
    private static readonly Template<TutorialPointer> tutorialPointerPrefab = TutorialPointer.Template;

    private BaseCell? lastSelectedBlockerCell;
    private Action? dropCellArrow;
    private int cellArrows;

    /// <summary>
    /// Points at a cell, as a Find does, with one arrow at a time: an earlier one goes as this one comes. An item on the cell gets
    /// an arrow whose tip rests on it, from a side where it covers little else, as a lesson's arrow on an item. The arrow stays
    /// while the camera glides there and the player looks, and goes with the player's next press, or with the item.
    /// </summary>
    public void ShowPointerAtCell(BaseCell cell)
    {
        dropCellArrow?.Invoke();
        if (cell.Item is not { IsDestroyed: false } item || ITutorialManager.OfMap is null)
        {
            var pointer = tutorialPointerPrefab.Spawn(Object, Object.ToLocal(cell.Position));
            pointer.Show(PointerOffset, 0, "");
            KeepUntilPressed(pointer, pointer.Recycle);
        }
        else if (TutorialPointer.AddTo(item) is { } pointer)
        {
            KeepUntilPressed(pointer, () =>
            {
                // Off the item straight away, as its destruction waits for the frame's end, so that a Find that points at the
                // same item again finds no arrow in its place.
                pointer.Object.SetParent(null);
                pointer.Object.Destroy();
            });
        }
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

    private void KeepUntilPressed(TutorialPointer pointer, Action remove)
    {
        var shown = ++cellArrows;
        dropCellArrow = () =>
        {
            dropCellArrow = null;
            if (!pointer.Object.IsDestroyed)
            {
                remove();
            }
        };
        StartRoutine(DropOnNextPress(shown));
    }

    private IEnumerator<Wait> DropOnNextPress(int shown)
    {
        // The press that asked for the arrow may not yet be over.
        yield return Wait.Until(() => Pointer.Touch is null || shown != cellArrows);
        yield return Wait.Until(() => Pointer.Touch is not null || shown != cellArrows);
        if (shown == cellArrows)
        {
            dropCellArrow?.Invoke();
        }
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
