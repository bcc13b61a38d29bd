using System.Globalization;
using Quorvale.Engine.Input;
using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// The pop-up over the storage button that says how many pieces of an item the storage holds. Dragging it takes one
/// of them out onto the board.
/// </summary>
public sealed class MetaItemCountInfoButton : Widget, IPressHandler, IDragHandler
{
    private const float ShrinkSeconds = 0.2f;

    private readonly ItemSlot slot = new(96);
    private SceneObject popUp = null!;
    private int itemId = -1;
    private int level;

    public bool IsShowing => popUp.IsActiveSelf;

    public string CountText => slot.Note.Text ?? "";

    private static MetaStorageManager? Storage => MetaStorageManager.Current;

    /// <summary>Shows only when at least one such piece is stored.</summary>
    public void SetDropItemCountInfoPopUp(bool isActive, int id, int itemLevel)
    {
        if (id != -1)
        {
            (itemId, level) = (id, itemLevel);
            slot.Showing(ItemCatalogManager.Instance.GetItemRender(id, itemLevel), Count.ToString(CultureInfo.InvariantCulture));
        }

        if (isActive && Count > 0)
        {
            popUp.LocalScale = Vector3.One;
            popUp.SetActive(true);
        }
        else if (!isActive && popUp.IsActiveSelf && Object.IsActiveInHierarchy)
        {
            popUp.ScaleTo(0, ShrinkSeconds).OnComplete(() => popUp.SetActive(false));
        }
    }

    /// <summary>Holds the pointer, as a control does, so that the take-out goes on over the map.</summary>
    public void OnPointerDown() => UiEvents.Selected = Object;

    public void OnPointerUp()
    {
    }

    public void OnDrag(Touch touch)
    {
        if (Storage is { IsStorageItemOutEnable: false } storage && popUp.IsActiveSelf)
        {
            storage.SetItemTakeOut(true, itemId, level);
            popUp.SetActive(false);
        }
    }

    public void OnDragEnd()
    {
    }

    protected override SceneObject Build()
    {
        popUp = Make(slot).Object.Named("StorageCount").With(new Plate { IsRayTarget = true });
        popUp.SetActive(false);
        return popUp;
    }

    private int Count => Storage?.GetItemCount(itemId, level) ?? 0;
}
