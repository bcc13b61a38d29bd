using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Board;

/// <summary>
/// Takes one kind of thing through a gesture for the router. Positions lie on the camera's plane.
/// A handler of board items builds its gesture from the protected steps: a tap, a still hold that shows the item's chain,
/// or a drag that ends in a drop. Its hooks say what may be picked, what happens while an item is carried,
/// and whether something other than a cell takes the drop.
/// </summary>
public class BaseItemMovement : Component
{
    /// <summary>
    /// A release within this time of the press makes a tap. It counts on the pointer's clock, from the press to the release as
    /// the host reported them, so that a quick click stays a click while frames run long.
    /// </summary>
    private const float TapSeconds = 0.2f;

    private static readonly TimeSpan HoldTime = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How far the pointer may wander from the press, as a share of the window's shorter side, and still be held still: a
    /// hand's tremble, well short of a cell at any size.
    /// </summary>
    private const float StillReach = 0.02f;

    /// <summary>How far, in world units, an item that may not move follows the pointer before it eases back: a tug, well within its cell.</summary>
    private const float TugReach = 0.3f;

    /// <summary>The words that say why an item under the fog stays where it is.</summary>
    private const string FogHoldsTerm = "Fog Info Text";

    private const float FogToastSeconds = 2.5f;

    private BaseItem? pickItem;
    private BaseCell? pressedOver;
    private Vector2 pressedAt;
    private double? tapOpenedAt;
    private DateTime lastTime;
    private Vector3 itemPos;
    private bool isMoved;
    private BaseItem? tugged;
    private bool isRefusalTold;

    /// <summary>The layer of the things that this handler picks.</summary>
    public LayerMask itemLayerMask { get; init; }

    public LayerMask worldLayer { get; init; } = Layers.Ground;

    public LayerMask cellLayerMask { get; init; } = Layers.Cell;

    /// <summary>The cell whose item this handler holds, or none.</summary>
    public BaseCell? PickedCell { get; private set; }

    /// <summary>The picked item for as long as it stands on the picked cell. A bubble can burst in the player's hand.</summary>
    protected BaseItem? HeldItem => PickedCell?.Item == pickItem ? pickItem : null;

    private BaseCastle? CastleOfPickedItem => pickItem is null ? null : CastleAndMineHelper.Current?.GetCastleWithItemId(pickItem.MyItemID);

    private static ItemSwitchAndMergeHelper Resolver => ItemSwitchAndMergeHelper.Instance;

    private static double PointerSeconds => Pointer.Touch?.Seconds ?? Time.ClockElapsed;

    /// <summary>Answers whether this handler takes the gesture that begins here.</summary>
    public virtual bool ItemPick(Vector3 position) => false;

    /// <summary>One frame of the gesture. Returns the point of the map that the pointer is over, or zero while nothing is moved.</summary>
    public virtual Vector3 ItemDrag(Vector3 position) => Vector3.Zero;

    public virtual void ItemPut(Vector3 position)
    {
    }

    /// <summary>The gesture was taken away. This can come in several frames running, and <see cref="ItemPut"/> may still follow.</summary>
    public virtual void OnTouchCancel()
    {
    }

    public virtual bool IsStaticItem() => false;

    /// <summary>Whether this handler takes gestures that begin on the interface.</summary>
    public virtual bool IsUIMovement() => false;

    public static bool GetRayHit(Vector3 position, out RayHit hit, LayerMask layerMask) =>
        Colliders.Raycast(new Ray(position, InputManager.EventCamera.Forward), layerMask, out hit);

    protected static BaseCell? CellUnder(Vector3 position, LayerMask layerMask) =>
        GetRayHit(position, out var hit, layerMask) ? CellOf(hit) : null;

    protected static BaseCell? CellOf(RayHit hit) => hit.Collider.Object.Get<BaseCell>();

    /// <summary>Whether this item may be taken, and may stand in front of what the player presses.</summary>
    protected virtual bool CanPick(BaseItem item) => true;

    /// <summary>Runs every frame in which the item follows the pointer, after it has moved.</summary>
    protected virtual void OnCarried(BaseItem item)
    {
    }

    /// <summary>Takes a drop that is not meant for the board. True when the drop is finished.</summary>
    protected virtual bool TakesDrop(BaseCell pickCell, BaseItem item, BaseCell? putCell) => false;

    /// <summary>Hears a drop for the board, after the item has been told and before the router's listeners.</summary>
    protected virtual void OnDropping(BaseCell? putCell, BaseItem item)
    {
    }

    /// <summary>Hands a released item to the board's rules.</summary>
    protected virtual void Resolve(BaseCell pickCell, BaseCell? putCell) => Resolver.CheckForSwitchOrMerge(pickCell, putCell);

    /// <summary>Whether the pointer, in its present phase, still lies within the tap window of the press.</summary>
    protected bool IsTapWindowOpen => tapOpenedAt is { } opened && PointerSeconds - opened < TapSeconds;

    /// <summary>Opens the tap window at the press that the pointer makes now.</summary>
    protected void OpenTapWindow() => tapOpenedAt = PointerSeconds;

    protected void CloseTapWindow() => tapOpenedAt = null;

    /// <summary>Takes the item that the player presses, and opens the tap window. A press on an empty or fogged cell is the cell's.</summary>
    protected bool PickBoardItem(Vector3 position)
    {
        pressedOver = CellUnder(position, cellLayerMask);
        var cell = LockedAreaSignedAt(position) ?? CellSeenAt(position, pressedOver);
        if (FoggedItemPressed(position, cell) is { } fogged)
        {
            // The press still shows the cell's heal bar, and a drag of the item tugs it and tells the player why it stays.
            cell!.OnCellClick();
            (tugged, isRefusalTold, pressedAt) = (fogged, false, ScreenPointOf(position));
            return true;
        }

        if (cell is not { HasItem: true, IsBlock: false })
        {
            // An item that the lesson holds back stays where it is, and the lesson says again what it asks, as for a refused drop.
            if (IsHeldByLesson(position, pressedOver) || ItemSeenAt(position, item => !CanPick(item)) is not null)
            {
                ITutorialManager.OfMap?.RemindStep();
            }

            cell?.OnCellClick();
            return false;
        }

        if (!CanPick(cell.Item))
        {
            ITutorialManager.OfMap?.RemindStep();
            return false;
        }

        // An item that cannot move is picked too, or it could not be tapped.
        (PickedCell, pickItem, isMoved, lastTime, pressedAt) = (cell, cell.Item, false, TimeManager.Now, ScreenPointOf(position));
        OpenTapWindow();
        return true;
    }

    protected Vector3 DragBoardItem(Vector3 position)
    {
        if (tugged is not null)
        {
            Tug(position);
            return Vector3.Zero;
        }

        if (tapOpenedAt is not null && !IsTapWindowOpen)
        {
            CloseTapWindow();
            OnTapWindowClosed();
        }

        if (PickedCell is not { } cell || HeldItem is not { } item || !item.CanMoveItem())
        {
            Resolver.StopMergeableItemsAnimation();
            return Vector3.Zero;
        }

        if (GetRayHit(position, out var hit, cellLayerMask) && CellOf(hit) is { } hovered)
        {
            // The item stands where a release would put it, with the square under it, so the player sees where it will land.
            var target = DropCellAt(position, item, hovered) ?? hovered;

            // A pointer that rests on the item, or on the cell behind the part of its picture that was taken, does not shift it,
            // unless it has gone clearly away from the press: a drag that ends there must not become a hold.
            if (isMoved || HasLeftThePress(position) || (target != pressedOver && !item.IsMyCell(target)))
            {
                Carry(item, target.Position);
            }

            PreviewMerge(cell, item, target);
            itemPos = hit.Point;
            if (isMoved)
            {
                item.ShowDropMarker(!target.IsBlock && !Resolver.StandsFast(item, target));
            }
        }
        else if (GetRayHit(position, out hit, worldLayer))
        {
            // Over the sea a drop sends the item home, so no square may promise it a place.
            Carry(item, itemPos = hit.Point);
            item.ShowDropMarker(false);
            Resolver.StopMergeableItemsAnimation();
        }

        ItemMovementHelper.Instance.OnItemDrag(item.MyItemID, item.Level, cell);
        if (!isMoved && TimeManager.Now - lastTime > HoldTime && item.CanCallHold())
        {
            item.OnHoldItem();
            EndGesture();
        }

        return itemPos;
    }

    protected void PutBoardItem(Vector3 position)
    {
        Resolver.StopMergeableItemsAnimation();
        LetGoOfTug();
        if (PickedCell is { } cell && HeldItem is { } item)
        {
            var putCell = CellUnder(position, cellLayerMask);
            if (IsTapWindowOpen && !isMoved)
            {
                OnCellClick(item, CellSeenAt(position, putCell));
            }
            else if (!TakesDrop(cell, item, putCell))
            {
                Drop(cell, item, DropCellAt(position, item, putCell));
            }
        }

        EndGesture();
    }

    protected void CancelBoardItem()
    {
        Resolver.StopMergeableItemsAnimation();
        LetGoOfTug();
        HeldItem?.StopSelectionParticle();
        HeldItem?.ResetItemPosition();
        EndGesture();
    }

    protected bool IsBoardItemStatic() => HeldItem?.CanMoveItem() == false;

    private static void PreviewMerge(BaseCell cell, BaseItem item, BaseCell hovered)
    {
        if (hovered != cell && hovered is { IsBlock: false, HasItem: true }
            && ((SameTypeMerge.Matches(item, hovered.Item) && Resolver.MakesMerge(cell, hovered))
                || CrystalBoosterMerge.Matches(item, hovered.Item))
            && hovered.Item.MyItemID is not (ItemIDConstant.Mine or ItemIDConstant.Castle))
        {
            Resolver.PlayMergeableItemsAnimation(cell, hovered);
        }
        else
        {
            Resolver.StopMergeableItemsAnimation();
        }
    }

    private static Vector2 ScreenPointOf(Vector3 position) => InputManager.EventCamera.WorldToScreen(position);

    private bool HasLeftThePress(Vector3 position) =>
        Vector2.Distance(ScreenPointOf(position), pressedAt) > MathF.Min(Screen.Width, Screen.Height) * StillReach;

    /// <summary>
    /// The cell of the item whose picture the player sees at a point, the frontmost where pictures overlap; where no picture is
    /// solid, of the item whose picture's box holds the point; or else the cell under the point. A tall picture reaches up over
    /// the cells behind its own, and a press on a clear part of it, as between the tips of a twig, is meant for it all the same.
    /// </summary>
    private BaseCell? CellSeenAt(Vector3 position, BaseCell? under) =>
        (ItemSeenAt(position, CanPick) ?? ItemSpanningAt(position, CanPick)) is { } seen && !seen.IsMyCell(under) ? seen.MyCell : under;

    /// <summary>The item, of those that may count, whose sign or picture the player sees at a point, the frontmost where pictures overlap.</summary>
    private static BaseItem? ItemSeenAt(Vector3 position, Func<BaseItem, bool> counts)
    {
        if (AreaManager.Current is not { } board)
        {
            return null;
        }

        // What a lesson has set aside must not stand in front of what it points at.
        var candidates = board.Areas.SelectMany(area => area.Cells).Where(cell => !cell.TmpLock).Select(cell => cell.Item).OfType<BaseItem>()
            .Distinct().Where(counts).ToList();
        var screen = InputManager.EventCamera.WorldToScreen(position);
        return candidates.FirstOrDefault(item => item.Signs.Any(sign => sign.IsActiveInHierarchy && UiEvents.IsUnder(sign, screen)))
            ?? Renderer.FrontmostAt(screen, candidates.SelectMany(item => item.Pictures))?.Object.GetInParents<BaseItem>();
    }

    /// <summary>
    /// The item, of those out of the fog that may count, whose picture's box holds a point where no item's picture is solid,
    /// the frontmost where boxes overlap. A picture that is solid there, even one that a lesson holds back, keeps the point;
    /// the item in the player's hand, if any, is passed over, since it follows the pointer.
    /// </summary>
    private static BaseItem? ItemSpanningAt(Vector3 position, Func<BaseItem, bool> counts, BaseItem? held = null)
    {
        if (AreaManager.Current is not { } board)
        {
            return null;
        }

        var cells = board.Areas.SelectMany(area => area.Cells).Where(cell => cell.HasItem && cell.Item != held).ToList();
        var screen = ScreenPointOf(position);
        if (Renderer.FrontmostAt(screen, cells.Select(cell => cell.Item!).Distinct().SelectMany(item => item.Pictures)) is not null)
        {
            return null;
        }

        var candidates = cells.Where(cell => cell is { TmpLock: false, IsBlock: false }).Select(cell => cell.Item!).Distinct().Where(counts);
        return Renderer.FrontmostSpanningAt(screen, candidates.SelectMany(item => item.Pictures))?.Object.GetInParents<BaseItem>();
    }

    /// <summary>
    /// Whether the player presses an item that a lesson holds back: one out of the fog, in an open area, on a cell that the
    /// lesson has locked, under the point or with its picture there.
    /// </summary>
    private static bool IsHeldByLesson(Vector3 position, BaseCell? under)
    {
        if (AreaManager.Current is not { } board)
        {
            return false;
        }

        static bool IsHeld(BaseCell cell) => cell is { TmpLock: true, isBlock: false, HasItem: true } && cell.myArea.IsAreaUnlock;
        var screen = InputManager.EventCamera.WorldToScreen(position);
        return (under is not null && IsHeld(under))
            || Renderer.FrontmostAt(screen, board.Areas.SelectMany(area => area.Cells).Where(IsHeld).SelectMany(cell => cell.Item!.Pictures)) is not null;
    }

    /// <summary>
    /// A cell of the locked area whose sign lies under the point. A sign stands up over the cells behind its area, which may be
    /// another area's, and a tap on it asks its own area what it lacks.
    /// </summary>
    private static BaseCell? LockedAreaSignedAt(Vector3 position)
    {
        if (AreaManager.Current is not { } board)
        {
            return null;
        }

        var screen = InputManager.EventCamera.WorldToScreen(position);
        return board.Areas.FirstOrDefault(area => !area.IsAreaUnlock
                && area.LockCloudObject?.LockCloudObject?.Object is { IsActiveInHierarchy: true } sign && UiEvents.IsUnder(sign, screen))
            ?.Cells is [var first, ..] ? first : null;
    }

    /// <summary>
    /// A drop on the picture of an item that takes the held one, as an equal item or a building that the Master Gnome finishes,
    /// goes to that item, even where its picture reaches up over the cell behind it. So does a drop on a building's picture,
    /// which sends the held one home: the player aimed at the building, and what stands behind its roof is not to be pushed
    /// aside. Where no picture is solid, as between the tips of a twig, the drop goes to the item whose picture's box holds the
    /// point if it takes the held one and, for an equal item, makes a merge: the cell under the point may be the held item's
    /// own, and the drop would come to nothing. The item need not be one that the player may pick. Any other drop goes to the
    /// cell under the pointer, so that the cells behind tall pictures can still be filled. A press that has not left its place is a tap or a hold in the making, and
    /// stays on its own cell: only a drag reaches for the clear part of another item's picture.
    /// </summary>
    private BaseCell? DropCellAt(Vector3 position, BaseItem held, BaseCell? under)
    {
        if (ItemSeenAt(position, item => item != held) is { } seen)
        {
            return Resolver.Takes(held, seen) || seen is { GivesWayOnDrop: false } ? seen.MyCell : under;
        }

        if (!isMoved && !HasLeftThePress(position))
        {
            return under;
        }

        return ItemSpanningAt(position, item => item != held && TakesWhereClear(held, item), held)?.MyCell ?? under;
    }

    private static bool TakesWhereClear(BaseItem held, BaseItem target) => Resolver.Takes(held, target)
        && (!SameTypeMerge.Matches(held, target) || Resolver.MakesMerge(held.MyCell, target.MyCell));

    /// <summary>
    /// The item under the fog, in an open area, whose picture the player presses: it may not move, and a drag says so. A cell
    /// that a piece keeps shut, as on an event's map, points at that piece at the press instead.
    /// </summary>
    private static BaseItem? FoggedItemPressed(Vector3 position, BaseCell? cell) =>
        cell is Cell { IsBlock: true, HasItem: true, TmpLock: false, myArea.IsAreaUnlock: true }
            && Renderer.FrontmostAt(ScreenPointOf(position), cell.Item.Pictures) is not null
            ? cell.Item
            : null;

    /// <summary>
    /// An item that may not move follows a pointer gone clearly away from the press only a little, and the first such frame
    /// says why; the release eases it back into its cell.
    /// </summary>
    private void Tug(Vector3 position)
    {
        if (tugged is not { } item || !item.IsAlive() || !HasLeftThePress(position) || !GetRayHit(position, out var hit, worldLayer))
        {
            return;
        }

        var pull = hit.Point - item.MyCell.Position;
        item.SyncPosition(item.MyCell.Position + (pull.Length() > TugReach ? Vector3.Normalize(pull) * TugReach : pull));
        if (!isRefusalTold)
        {
            isRefusalTold = true;
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(MergeLocalization.GetTranslate(FogHoldsTerm) ?? FogHoldsTerm, FogToastSeconds);
        }
    }

    private void LetGoOfTug()
    {
        if (tugged is { } item && item.IsAlive() && isRefusalTold)
        {
            item.ResetItemPosition();
        }

        (tugged, isRefusalTold) = (null, false);
    }

    private void OnTapWindowClosed()
    {
        if (PickedCell is { } cell && HeldItem is { } item)
        {
            item.OnItemPick();
            CastleOfPickedItem?.HighlightCurrentStar();
            ItemMovementHelper.Instance.OnItemPick(item.MyItemID, item.Level, cell);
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
        OnCarried(item);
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
        OnDropping(putCell, item);
        if (cell.Item == item)
        {
            ItemMovementHelper.Instance.OnItemPut(item.MyItemID, item.Level, cell);
        }

        if (cell.Item == item)
        {
            Resolve(cell, putCell);
        }
    }

    private void EndGesture()
    {
        CloseTapWindow();
        CastleOfPickedItem?.DeHighlightCurrentStar();
        (PickedCell, pickItem, pressedOver, isMoved) = (null, null, null, false);
    }
}
