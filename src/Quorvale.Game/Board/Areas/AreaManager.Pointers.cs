using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

public sealed partial class AreaManager
{
    private const float PointerSeconds = 1.5f;

    private static readonly Vector3 PointerOffset = new(0, 2.5f, 0);
    private static readonly Template<TutorialPointer> tutorialPointerPrefab = TutorialPointer.Template;

    private BaseCell? lastSelectedBlockerCell;

    /// <summary>
    /// Points at a cell for a moment. An item on it gets an arrow whose tip rests on it, from a side where it covers little else, as
    /// a lesson's arrow on an item; its moment counts from when the camera, which may be gliding there, has come to rest.
    /// </summary>
    public void ShowPointerAtCell(BaseCell cell)
    {
        if (cell.Item is not { IsDestroyed: false } item || ITutorialManager.OfMap is null)
        {
            ShowPointer(cell.Position);
        }
        else if (TutorialPointer.AddTo(item) is { } pointer)
        {
            StartRoutine(RemoveOnceSeen(pointer));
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

    private static IEnumerator<Wait> RemoveOnceSeen(TutorialPointer pointer)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => CameraMovement.Current is not { IsMoving: true });
        yield return Wait.Seconds(PointerSeconds);
        if (!pointer.Object.IsDestroyed)
        {
            pointer.Hide(() => pointer.Object.Destroy());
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
