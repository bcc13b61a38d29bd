using Quorvale.Engine.Input;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

/// <summary>The shovel: dragged from its button onto an item, it offers to clear the item from the board.</summary>
public sealed class ItemRemoveHelper : Manager<ItemRemoveHelper>
{
    private List<BaseItem> highlighted = [];

    public Shovel Shovel { get; } = Make(new Shovel()).Inactive();

    public bool isRemoveEnable { get; private set; }

    public void SetEnableRemove(bool enable)
    {
        isRemoveEnable = enable;
        Shovel.SetActive(enable);
        if (!enable)
        {
            StopAnimation();
        }
    }

    /// <summary>Readies the shovel under the pointer, and shows what it could remove.</summary>
    public void ResetShovelPosition()
    {
        StartAnimation();
        Shovel.Position = InputManager.EventCamera.ScreenToWorld(Pointer.Position);
    }

    public void RemoveItemFormCell(BaseCell? cell)
    {
        if (isRemoveEnable && cell?.Item is { } item && IsRemovable(cell, item))
        {
            GameplayUIManager.Instance.GetView<RemoveConformationView>().Show(item.MyItemID, item.Level, () => Remove(cell, item));
        }

        SetEnableRemove(false);
    }

    public void StartAnimation()
    {
        StopAnimation();
        var items = AreaManager.Instance.GetUnlockCell().Select(cell => cell.Item).OfType<BaseItem>();
        highlighted = [.. items.Where(item => !item.Irremovable)];
        highlighted.ForEach(item => item.SetShovelAnimation(true));
    }

    public void StopAnimation()
    {
        highlighted.FindAll(item => item.IsAlive()).ForEach(item => item.SetShovelAnimation(false));
        highlighted.Clear();
    }

    protected override void OnAttach() => Object.AddChild(Shovel);

    // A gesture can end unheard: a dialog opens, the window loses the focus, or the press slips off the button.
    protected override void OnFrame()
    {
        if (Pointer.Touch is null && (isRemoveEnable || highlighted.Count > 0))
        {
            SetEnableRemove(false);
        }
    }

    private static bool IsRemovable(BaseCell cell, BaseItem item) =>
        cell.Item == item && !cell.IsBlock && item.CanMoveItem() && !item.Irremovable;

    // The board lives on behind the question, so by now the cell may be empty or hold something else.
    private static void Remove(BaseCell cell, BaseItem item)
    {
        if (IsRemovable(cell, item))
        {
            AnalyticsEventManager.Instance.LogEvent_ShovelRemoveData(item.MyItemID, item.Level);
            cell.RemoveItem();
        }
    }
}
