using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Board;

/// <summary>Decides what a drop means: a merge, a boost, a move or a refusal. Whatever it means, no item is lost.</summary>
public sealed partial class ItemSwitchAndMergeHelper : SerializedManager<ItemSwitchAndMergeHelper>
{
    private const int SmallestMerge = 3;

    private readonly Listeners<BaseCell> onItemPlaceSwitch = new();
    private BaseMergeRule[] rules = [];

    /// <summary>The chains whose items cover several cells, and how each is put down.</summary>
    public Dictionary<int, BasePlacementRule?> placementRules { get; init; } = [];

    /// <summary>
    /// The meanings of a drop on every map: a refusal where the item cannot go, a merge with equal items,
    /// and the final crystal and instant worker used as boosters.
    /// </summary>
    public static IReadOnlyList<Func<ItemSwitchAndMergeHelper, BaseMergeRule>> BoardRules { get; } =
    [
        _ => new PutCellBlock(OnPutCellBlock),
        board => new SameTypeMerge(board.MergeItems),
        board => new CrystalBoosterMerge(board.UseCrystalBooster),
        board => new InstantWorkerBoosterMerge(board.UseInstantWorkerBooster),
    ];

    /// <summary>
    /// What a drop of a one-cell item on another cell can mean, tried in this order until one applies; a drop that none takes
    /// is a move. Each is made with the helper whose actions it runs. A map with rules of its own gives them here.
    /// </summary>
    public IReadOnlyList<Func<ItemSwitchAndMergeHelper, BaseMergeRule>> mergeRules { get; init; } = BoardRules;

    /// <summary>The chains on which nothing may be dropped, not even an equal item.</summary>
    public IReadOnlyList<int> ItemCanNotPlaceOn { get; init; } = [];

    /// <summary>
    /// The cells whose equal items a lesson merges as one group, whichever of them is dropped on which. A drop between two of
    /// them takes in the others, and no item beside them.
    /// </summary>
    public IReadOnlyList<BaseCell> LessonGroup { get; set; } = [];

    private static bool IsTutorialRunning => ITutorialManager.OfMap is { IsTutorialComplete: false };

    public void RegisterOnItemSwitch(Action<BaseCell> listener) => onItemPlaceSwitch.Add(listener);

    public void DeregisterOnItemSwitch(Action<BaseCell> listener) => onItemPlaceSwitch.Remove(listener);

    public void OnOnItemSwitch(BaseCell cell) => onItemPlaceSwitch.Raise(cell);

    public void AddPlacementRule(int itemId) => placementRules.TryAdd(itemId, null);

    /// <summary>Resolves the drop of the pick cell's item on a cell, or off the board.</summary>
    public void CheckForSwitchOrMerge(BaseCell pickCell, BaseCell? putCell)
    {
        if (pickCell.Item is not { } item)
        {
            return;
        }

        if (placementRules.TryGetValue(item.MyItemID, out var rule))
        {
            PlaceByRule(rule, pickCell, putCell);
        }
        else
        {
            CheckForSingleCellItem(item, pickCell, putCell);
        }
    }

    /// <summary>
    /// Whether a drop of a held item on a target's cell means something for the target, as a merge, a boost or a part for a
    /// castle, rather than a move that pushes it aside or a refusal.
    /// </summary>
    public bool Takes(BaseItem held, BaseItem target)
    {
        if (placementRules.ContainsKey(held.MyItemID) || !held.CanMoveItem())
        {
            return false;
        }

        var isBooster = InstantWorkerBoosterMerge.IsBooster(held);
        return target is BaseCastle castle
            ? castle.PutItemID == held.MyItemID || (isBooster && castle.CanUseInstantWorker())
            : !IsOffLimits(target) && target.CanMoveItem()
                && (SameTypeMerge.Matches(held, target) || CrystalBoosterMerge.Matches(held, target) || (isBooster && target.CanUseInstantWorker()));
    }

    /// <summary>
    /// Whether a drop of a held one-cell item on a cell sends it home because the cell's item takes nothing from it and the two
    /// may not trade places: the cell's item is a landmark, a large item or a building, or the held one is a building.
    /// </summary>
    public bool StandsFast(BaseItem held, BaseCell target) =>
        !placementRules.ContainsKey(held.MyItemID) && target.Item is { } standing && standing != held && !Takes(held, standing)
        && (IsOffLimits(standing) || !MayTradePlaces(held, standing));

    /// <summary>Gives each item that was taken off its cell the nearest free one, or failing that one of the cells just vacated.</summary>
    public static void PlaceItems(IEnumerable<BaseItem> items, IReadOnlyList<BaseCell>? vacated = null)
    {
        foreach (var item in items.Distinct())
        {
            var cell = item.MyCell.myArea.FindNearestEmpty(item.MyCell) ?? vacated?.FirstOrDefault(other => !other.HasItem)
                ?? throw new InvalidOperationException($"The item displaced from {item.MyCell.Point} has nowhere to go.");
            Settle(item, cell);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rules = [.. mergeRules.Select(make => make(this))];
        storageMergeRules = [new PutCellBlockFromStorage(OnPutCellBlockFromStorage), new SameTypeMergeFromStorage(MergeItemsFromStorage)];
    }

    private static void PlaceByRule(BasePlacementRule? rule, BaseCell pickCell, BaseCell? putCell)
    {
        List<BaseCell> covered = [.. AreaManager.Instance.Areas.SelectMany(area => area.Cells).Where(cell => cell.Item == pickCell.Item)];
        if (rule is null)
        {
            pickCell.ResetLastPosition();
        }
        else if (rule.PlaceItem(pickCell, putCell) is { } displaced)
        {
            PlaceItems(displaced, covered);
        }
    }

    private static void ItemPutOnCastle(BaseItem item, BaseCastle castle)
    {
        if (castle.PutItemID == item.MyItemID)
        {
            castle.AddItemInCastle(item, false);
        }
        else if (InstantWorkerBoosterMerge.IsBooster(item) && castle.CanUseInstantWorker())
        {
            castle.UseBooster(item);
            ReturnIfStillOnBoard(item);
        }
        else
        {
            item.ResetItemPosition();
        }
    }

    private static void OnPutCellBlock(BaseCell pickCell, BaseCell? putCell)
    {
        pickCell.ResetLastPosition();
        if (putCell is { TmpLock: true })
        {
            // The lesson holds the cell: the item eases back, and the lesson says again what it wants.
            ITutorialManager.OfMap?.RemindStep();
        }
    }

    /// <summary>The cells that a drop of the pick cell's item on the put cell merges, the put cell first and the pick cell last.</summary>
    private List<BaseCell> GroupOf(BaseCell pickCell, BaseCell putCell) => LessonGroup.Contains(pickCell) && LessonGroup.Contains(putCell)
        ? [putCell, .. LessonGroup.Where(cell => cell != putCell && cell != pickCell && Joins(cell, putCell)), pickCell]
        : [.. putCell.myArea.FindNeighborsWithSameItem(pickCell, putCell), pickCell];

    private static bool Joins(BaseCell cell, BaseCell putCell) => cell is { IsBlock: false, Item: { } item }
        && putCell.Item is { } target && BaseItem.IsMyTypeAndLevel(item, target) && item.CanMergeItem();

    private static void Settle(BaseItem item, BaseCell cell)
    {
        cell.Item = item;
        cell.ResetLastPosition();
    }

    /// <summary>Moves a cell's item to an empty cell.</summary>
    private static void Shift(BaseCell from, BaseCell to)
    {
        var item = from.Item!;
        from.Item = null;
        Settle(item, to);
    }

    private static void ReturnIfStillOnBoard(BaseItem item)
    {
        if (item.MyCell.Item == item)
        {
            item.ResetItemPosition();
        }
    }

    private void CheckForSingleCellItem(BaseItem item, BaseCell pickCell, BaseCell? putCell)
    {
        if (putCell == pickCell || !item.CanMoveItem())
        {
            item.ResetItemPosition();
        }
        else if (putCell?.Item is BaseCastle castle)
        {
            ItemPutOnCastle(item, castle);
        }
        else if (IsOffLimits(putCell?.Item))
        {
            item.ResetItemPosition();
        }
        else if (!Array.Exists(rules, rule => rule.CanPutItem(pickCell, putCell)))
        {
            // A lesson keeps the items that it does not teach where its hand expects them, and a building neither gives way to
            // a dropped item nor pushes one aside; a running lesson then says again what it asks.
            if (IsHeldByLesson(putCell?.Item) || (putCell?.Item is { } standing && !MayTradePlaces(item, standing)))
            {
                item.ResetItemPosition();
                ITutorialManager.OfMap?.RemindStep();
            }
            else
            {
                SwitchCellItems(pickCell, putCell!);
            }
        }
    }

    /// <summary>
    /// Whether a dropped item and the one that stood on the cell may trade places, as loose items do. A building may not: it
    /// moves only in the player's hand and only onto a free cell, so that no roof comes to cover what was moved.
    /// </summary>
    private static bool MayTradePlaces(BaseItem held, BaseItem standing) => held.GivesWayOnDrop && standing.GivesWayOnDrop;

    private static bool IsHeldByLesson(BaseItem? target) => ItemMovementHelper.Current?.Handler<ItemMovement>()?.TutorialHolds(target) == true;

    // Pushing aside one cell's worth of a larger item would tear it apart.
    private bool IsOffLimits(BaseItem? target) => target is { MyItemID: var id }
        && (id is ItemIDConstant.Mine or ItemIDConstant.Castle || ItemCanNotPlaceOn.Contains(id) || placementRules.ContainsKey(id));

    private void SwitchCellItems(BaseCell pickCell, BaseCell putCell)
    {
        var item = pickCell.Item!;
        pickCell.Item = null;
        if (putCell.HasItem)
        {
            var spare = SeenBeside(putCell, putCell.Item) ?? putCell.myArea.FindNearestEmpty(putCell);
            if (spare is null)
            {
                Log.Debug("SwitchCellItems Null he");
            }

            Shift(putCell, spare ?? pickCell);
        }

        Settle(item, putCell);

        // Until it has settled, the item would be drawn at the depth of the cell it came from.
        RuntimeSortHandler.Instance.Arrange();
        SoundManager.Instance.PlaySfx(SFXType.ObjectSnap);
        OnOnItemSwitch(putCell);
    }

    /// <summary>
    /// The first free square beside a cell where an item pushed off it is seen whole: a push that put it behind a roof, a hero
    /// or the HUD would leave the player looking for it. Nothing where no square beside it shows it so.
    /// </summary>
    private static BaseCell? SeenBeside(BaseCell cell, BaseItem pushed)
    {
        var seen = TallCover.SeenWhole(pushed.MyItemID, pushed.Level);
        return cell.NearByCell.FirstOrDefault(near => near.IsFree && seen(near));
    }

    /// <summary>
    /// Whether a drop of the pick cell's item on an equal item makes a merge: with the held one taken off its cell, the items
    /// still joined to the target, and the held one, must come to three.
    /// </summary>
    public bool MakesMerge(BaseCell pickCell, BaseCell putCell) => GroupOf(pickCell, putCell).Count >= SmallestMerge;

    private void MergeItems(BaseCell pickCell, BaseCell putCell)
    {
        var group = GroupOf(pickCell, putCell);
        if (group.Count < SmallestMerge)
        {
            // Three alike in a row do not merge when the middle one is dropped on an end: the ends do not touch. The items
            // change places, and the player learns why nothing merged.
            SwitchCellItems(pickCell, putCell);
            if (!IsTutorialRunning)
            {
                GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.MergeNeedsThree, duration: 2);
            }
        }
        else
        {
            ItemUpgradeManager.Instance.UpgradeItem(group, putCell);
        }
    }
}
