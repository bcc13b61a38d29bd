using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>The gesture on an item of the main map, where a lesson of the tutorial can limit what may be picked.</summary>
public class ItemMovement : BaseItemMovement
{
    private readonly Listeners<BaseCell?, BaseItem> onItemPut = new();
    private int itemType = ItemIDConstant.None;
    private int level;
    private IReadOnlyList<GridPoint> cells = [];

    private bool IsPickLimited => ITutorialManager.OfMap is { IsTutorialComplete: false } && itemType != ItemIDConstant.None;

    /// <summary>
    /// While the tutorial runs, lets only one kind of item be picked, and where cells are given only from them, as the one of
    /// three equal items that a lesson's hand brings onto the other two. <see cref="ItemIDConstant.None"/> lifts the limit.
    /// </summary>
    public void PickSetPickItem(int itemId, int itemLevel, IReadOnlyList<GridPoint>? from = null) =>
        (itemType, level, cells) = (itemId, itemLevel, from ?? []);

    /// <summary>
    /// Whether a lesson that lets only one kind be picked keeps an item of another kind in its place. A swap would carry it
    /// into the lesson's way, where the hand's drag no longer merges.
    /// </summary>
    public bool TutorialHolds(BaseItem? item) => IsPickLimited && item is not null && !IsTheKindToPick(item);

    public void RegisterOnItemPut(Action<BaseCell?, BaseItem> listener) => onItemPut.Add(listener);

    public void DeregisterOnItemPut(Action<BaseCell?, BaseItem> listener) => onItemPut.Remove(listener);

    public override bool ItemPick(Vector3 position) => PickBoardItem(position);

    public override Vector3 ItemDrag(Vector3 position) => DragBoardItem(position);

    public override void ItemPut(Vector3 position) => PutBoardItem(position);

    public override void OnTouchCancel() => CancelBoardItem();

    public override bool IsStaticItem() => IsBoardItemStatic();

    protected override bool CanPick(BaseItem item) => !IsPickLimited || IsTheKindToPick(item);

    protected override void OnDropping(BaseCell? putCell, BaseItem item) => onItemPut.Raise(putCell, item);

    private bool IsTheKindToPick(BaseItem item) =>
        item.MyItemID == itemType && item.Level == level && (cells.Count == 0 || cells.Contains(item.MyCell.Point));
}
