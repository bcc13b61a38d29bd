using Quorvale.Engine.Input;

namespace Quorvale.Game.Board;

/// <summary>Gives every gesture on a map to the first of its handlers that picks something.</summary>
/// <param name="listOfMovment">The handlers, highest priority first. They are put under the router's object.</param>
public sealed class ItemMovementHelper(IReadOnlyList<BaseItemMovement> listOfMovment) : Manager<ItemMovementHelper>
{
    /// <summary>How many of the places where the player last worked on the board are kept.</summary>
    private const int MostWorked = 8;

    private readonly Listeners<int, int, BaseCell> onItemPick = new();
    private readonly Listeners<int, int, BaseCell> onItemDrag = new();
    private readonly Listeners<int, int, BaseCell> onItemPut = new();
    private readonly List<(Vector3 Place, double At)> worked = [];
    private BaseItemMovement? itemMovement;
    private BaseCell? lastPickCell;
    private bool isUIClickEnable;

    /// <summary>The map's handler of one kind, or none.</summary>
    public T? Handler<T>()
        where T : BaseItemMovement => listOfMovment.OfType<T>().FirstOrDefault();

    /// <summary>Whether any handler holds the gesture.</summary>
    public bool IsAnyItemPicked => itemMovement is not null;

    /// <summary>Whether an item of the board is held.</summary>
    public bool IsItemPicked => listOfMovment.Any(handler => handler.PickedCell is not null);

    public bool IsItemStatic => itemMovement?.IsStaticItem() ?? false;

    public Vector3 ItemCurrentPosition { get; private set; }

    public void RegisterOnItemPick(Action<int, int, BaseCell> listener) => onItemPick.Add(listener);

    public void DeRegisterOnItemPick(Action<int, int, BaseCell> listener) => onItemPick.Remove(listener);

    public void RegisterOnItemDrag(Action<int, int, BaseCell> listener) => onItemDrag.Add(listener);

    public void DeRegisterOnItemDrag(Action<int, int, BaseCell> listener) => onItemDrag.Remove(listener);

    public void RegisterOnItemPut(Action<int, int, BaseCell> listener) => onItemPut.Add(listener);

    public void DeRegisterOnItemPut(Action<int, int, BaseCell> listener) => onItemPut.Remove(listener);

    public void OnItemPick(int itemId, int level, BaseCell cell) => onItemPick.Raise(itemId, level, cell);

    public void OnItemDrag(int itemId, int level, BaseCell cell) => onItemDrag.Raise(itemId, level, cell);

    public void OnItemPut(int itemId, int level, BaseCell cell) => onItemPut.Raise(itemId, level, cell);

    public void CancelPickItem() => TakeGesture()?.OnTouchCancel();

    /// <summary>
    /// Where on the board the player took an item, to tap or to carry it, or let a carried one go, within the last seconds
    /// of game time; the latest first.
    /// </summary>
    public IEnumerable<Vector3> WorkedSince(double seconds)
    {
        var since = Time.Elapsed - seconds;
        return worked.Where(entry => entry.At >= since).Reverse().Select(entry => entry.Place);
    }

    public void OnMouseDown(Vector3 position)
    {
        // A gesture whose end came while input was off must not swallow this one.
        CancelPickItem();
        ItemCurrentPosition = Vector3.Zero;
        itemMovement = listOfMovment.FirstOrDefault(handler => handler.ItemPick(position));

        // A second tap on one item leaves its pop-up open.
        var pickedCell = itemMovement?.PickedCell;
        if (pickedCell is not null)
        {
            Remember(pickedCell.Position);
        }

        if (pickedCell is null || pickedCell != lastPickCell)
        {
            lastPickCell = pickedCell;
            BaseItemPopup.HideItemLastView();
        }
    }

    public void OnMouseMove(Vector3 position)
    {
        if (itemMovement is not null)
        {
            ItemCurrentPosition = itemMovement.ItemDrag(position);
        }
    }

    public void OnMouseUp(Vector3 position)
    {
        isUIClickEnable = false;
        var handler = TakeGesture();
        if (handler?.PickedCell is not null && ItemCurrentPosition != Vector3.Zero)
        {
            Remember(ItemCurrentPosition);
        }

        // A window that loses the focus ends the touch, but the player has not let go of anything.
        if (Pointer.Touch is { Phase: TouchPhase.Canceled })
        {
            handler?.OnTouchCancel();
        }
        else
        {
            handler?.ItemPut(position);
        }
    }

    /// <summary>Comes in every frame in which the interface holds the pointer.</summary>
    public void OnUIClick(Vector3 position)
    {
        if (isUIClickEnable)
        {
            itemMovement?.ItemDrag(position);
        }
        else if (itemMovement is not null)
        {
            itemMovement.OnTouchCancel();
        }
        else
        {
            itemMovement = listOfMovment.FirstOrDefault(handler => handler.IsUIMovement() && handler.ItemPick(position));
            isUIClickEnable = itemMovement is not null;
        }
    }

    public void OnUIPointerUp(Vector3 position) => OnMouseUp(position);

    protected override void OnAttach() => Object.Containing(listOfMovment.Select(Make));

    protected override void OnCreate()
    {
        base.OnCreate();
        var input = InputManager.Instance;
        input.AddListenerMouseButtonDown(OnMouseDown);
        input.AddListenerMouseButtonMove(OnMouseMove);
        input.AddListenerMouseButtonUp(OnMouseUp);
        input.AddListenerUIClick(OnUIClick);
        input.AddListenerUIPointerUp(OnUIPointerUp);
    }

    private void Remember(Vector3 place)
    {
        worked.Add((place, Time.Elapsed));
        if (worked.Count > MostWorked)
        {
            worked.RemoveAt(0);
        }
    }

    // The router is idle before the handler acts, so that a listener which cancels the gesture cannot end it a second time.
    private BaseItemMovement? TakeGesture()
    {
        var handler = itemMovement;
        itemMovement = null;
        return handler;
    }
}
