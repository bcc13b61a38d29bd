using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

public sealed partial class AreaManager
{
    private const float PointerSeconds = 1.5f;

    private static readonly Vector3 PointerOffset = new(0, 2.5f, 0);
    private static readonly Template<TutorialPointer> tutorialPointerPrefab = TutorialPointer.Template;

    private BaseCell? lastSelectedBlockerCell;

    public void ShowPointerAtCell(BaseCell cell) => ShowPointer(cell.Position);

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
