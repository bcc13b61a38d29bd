namespace Quorvale.Game.Board;

/// <summary>The gesture on an item of the board: a tap, a still hold that shows its chain, or a drag that ends in a drop.</summary>
public class ItemMovement : BaseItemMovement
{
    private const float TapSeconds = 0.2f;

    private static readonly TimeSpan HoldTime = TimeSpan.FromSeconds(1);

    private readonly Listeners<BaseCell?, BaseItem> onItemPut = new();
    private BaseItem? pickItem;
    private BaseCell? pressedOver;
    private Tween? singleTapWaitTween;
    private DateTime lastTime;
    private Vector3 itemPos;
    private bool isMoved;
    private int itemType = ItemIDConstant.None;
    private int level;

    public LayerMask cellLayerMask { get; init; } = Layers.Cell;

    public BaseCell? PickedCell { get; private set; }

    /// <summary>The picked item for as long as it stands on the picked cell. A bubble can burst in the player's hand.</summary>
    private BaseItem? HeldItem => PickedCell?.Item == pickItem ? pickItem : null;

    private BaseCastle? CastleOfPickedItem => pickItem is null ? null : CastleAndMineHelper.Current?.GetCastleWithItemId(pickItem.itemID);

    private static ItemSwitchAndMergeHelper Resolver => ItemSwitchAndMergeHelper.Instance;

    private bool IsPickLimited => TutorialManager.Current is { isTutorialPlayed: false } && itemType != ItemIDConstant.None;

    /// <summary>While the tutorial runs, lets only one kind of item be picked. <see cref="ItemIDConstant.None"/> lifts the limit.</summary>
    public void PickSetPickItem(int itemId, int itemLevel) => (itemType, level) = (itemId, itemLevel);

    /// <summary>
    /// Whether a lesson that lets only one kind be picked keeps an item of another kind in its place. A swap would carry it
    /// into the lesson's way, where the hand's drag no longer merges.
    /// </summary>
    public bool TutorialHolds(BaseItem? item) => IsPickLimited && item is not null && !IsTheKindToPick(item);

    public void RegisterOnItemPut(Action<BaseCell?, BaseItem> listener) => onItemPut.Add(listener);

    public void DeregisterOnItemPut(Action<BaseCell?, BaseItem> listener) => onItemPut.Remove(listener);

    public override bool ItemPick(Vector3 position)
    {
        pressedOver = CellUnder(position, cellLayerMask);
        var cell = CellSeenAt(position, pressedOver);
        if (cell is not { HasItem: true, IsBlock: false })
        {
            cell?.OnCellClick();
            return false;
        }

        if (!TutorialAllows(cell.Item))
        {
            return false;
        }

        // An item that cannot move is picked too, or it could not be tapped.
        (PickedCell, pickItem, isMoved, lastTime) = (cell, cell.Item, false, TimeManager.Now);
        singleTapWaitTween = Tween.Delay(this, TapSeconds, OnTapWindowClosed);
        return true;
    }

    public override Vector3 ItemDrag(Vector3 position)
    {
        if (PickedCell is not { } cell || HeldItem is not { } item || !item.CanMoveItem())
        {
            Resolver.StopMergeableItemsAnimation();
            return Vector3.Zero;
        }

        if (GetRayHit(position, out var hit, cellLayerMask) && CellOf(hit) is { } hovered)
        {
            // A pointer that rests on the item, or on the cell behind the part of its picture that was taken, does not shift it.
            if (isMoved || (hovered != pressedOver && !item.IsMyCell(hovered)))
            {
                Carry(item, hovered.Position);
            }

            PreviewMerge(cell, item, hovered);
            itemPos = hit.Point;
            if (isMoved)
            {
                item.ShowDropMarker(!hovered.IsBlock);
            }
        }
        else if (GetRayHit(position, out hit, worldLayer))
        {
            // Over the sea a drop sends the item home, so no square may promise it a place.
            Carry(item, itemPos = hit.Point);
            item.ShowDropMarker(false);
            Resolver.StopMergeableItemsAnimation();
        }

        ItemMovementHelper.Instance.OnItemDrag(item.itemID, item.level, cell);
        if (!isMoved && TimeManager.Now - lastTime > HoldTime && item.CanCallHold())
        {
            item.OnHoldItem();
            EndGesture();
        }

        return itemPos;
    }

    public override void ItemPut(Vector3 position)
    {
        Resolver.StopMergeableItemsAnimation();
        if (PickedCell is { } cell && HeldItem is { } item)
        {
            var putCell = CellUnder(position, cellLayerMask);
            if (singleTapWaitTween is { IsRunning: true } && !isMoved)
            {
                OnCellClick(item, CellSeenAt(position, putCell));
            }
            else
            {
                Drop(cell, item, DropCellAt(position, item, putCell));
            }
        }

        EndGesture();
    }

    public override void OnTouchCancel()
    {
        Resolver.StopMergeableItemsAnimation();
        HeldItem?.StopSelectionParticle();
        HeldItem?.ResetItemPosition();
        EndGesture();
    }

    public override bool IsStaticItem() => HeldItem?.CanMoveItem() == false;

    /// <summary>Hands a released item to the board's rules.</summary>
    protected virtual void Resolve(BaseCell pickCell, BaseCell? putCell) => Resolver.CheckForSwitchOrMerge(pickCell, putCell);

    private static void PreviewMerge(BaseCell cell, BaseItem item, BaseCell hovered)
    {
        if (hovered != cell && hovered is { IsBlock: false, HasItem: true }
            && (SameTypeMerge.Matches(item, hovered.Item) || CrystalBoosterMerge.Matches(item, hovered.Item))
            && hovered.Item.itemID is not (ItemIDConstant.Mine or ItemIDConstant.Castle))
        {
            Resolver.PlayMergeableItemsAnimation(cell, hovered);
        }
        else
        {
            Resolver.StopMergeableItemsAnimation();
        }
    }

    /// <summary>
    /// The cell of the item whose picture the player sees at a point, the frontmost where pictures overlap,
    /// or else the cell under the point. A tall picture reaches up over the cells behind its own.
    /// </summary>
    private BaseCell? CellSeenAt(Vector3 position, BaseCell? under, BaseItem? held = null)
    {
        if (AreaManager.Current is not { } board)
        {
            return under;
        }

        // What a lesson has set aside must not stand in front of what it points at.
        var items = board.Areas.SelectMany(area => area.Cells).Where(cell => !cell.TmpLock).Select(cell => cell.Item).OfType<BaseItem>()
            .Distinct().Where(item => item != held && TutorialAllows(item));
        var screen = InputManager.EventCamera.WorldToScreen(position);
        var candidates = items.ToList();
        var seen = candidates.FirstOrDefault(item => item.Signs.Any(sign => sign.IsActiveInHierarchy && UiEvents.IsUnder(sign, screen)))
            ?? Renderer.FrontmostAt(screen, candidates.SelectMany(item => item.Pictures))?.Object.GetInParents<BaseItem>();
        return seen is null || seen.IsMyCell(under) ? under : seen.MyCell;
    }

    /// <summary>
    /// A drop on the picture of an equal item goes to that item, even where its picture reaches up over the cell behind it.
    /// Any other drop goes to the cell under the pointer, so that the cells behind tall pictures can still be filled.
    /// </summary>
    private BaseCell? DropCellAt(Vector3 position, BaseItem held, BaseCell? under) =>
        CellSeenAt(position, under, held) is { Item: { } seen } cell && SameTypeMerge.Matches(held, seen) ? cell : under;

    private bool TutorialAllows(BaseItem item) => !IsPickLimited || IsTheKindToPick(item);

    private bool IsTheKindToPick(BaseItem item) => item.itemID == itemType && item.level == level;

    private void OnTapWindowClosed()
    {
        if (PickedCell is { } cell && HeldItem is { } item)
        {
            item.OnItemPick();
            CastleOfPickedItem?.HighlightCurrentStar();
            ItemMovementHelper.Instance.OnItemPick(item.itemID, item.level, cell);
        }
    }

    private void Carry(BaseItem item, Vector3 target)
    {
        // A quick hand leaves the cell before the tap window closes, and the item must not slide behind its neighbours meanwhile.
        if (!isMoved)
        {
            isMoved = true;
            item.PlaySelectionParticle();
            SoundManager.Instance.PlaySfx(SFXType.ObjectPick);
        }

        // An item that covers several cells stays in the hand by the cell at which it was taken.
        item.SyncPosition(target + item.MyCell.Position - (PickedCell ?? item.MyCell).Position);
    }

    private void OnCellClick(BaseItem item, BaseCell? putCell)
    {
        if (putCell == PickedCell)
        {
            item.OnItemClicked();
            item.OnItemPut(putCell);
        }
        else
        {
            item.StopSelectionParticle();
        }
    }

    // The item and every listener may take the item off the board, or put another in its place.
    private void Drop(BaseCell cell, BaseItem item, BaseCell? putCell)
    {
        item.OnItemPut(putCell);
        onItemPut.Raise(putCell, item);
        if (cell.Item == item)
        {
            ItemMovementHelper.Instance.OnItemPut(item.itemID, item.level, cell);
        }

        if (cell.Item == item)
        {
            Resolve(cell, putCell);
        }
    }

    private void EndGesture()
    {
        singleTapWaitTween?.Kill();
        CastleOfPickedItem?.DeHighlightCurrentStar();
        (PickedCell, pickItem, pressedOver, isMoved) = (null, null, null, false);
    }
}
