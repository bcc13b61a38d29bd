using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A hint behind a Find button: it shows the player something that helps with a goal.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class FindAction
{
    /// <summary>The share of an item's picture that may be hidden, as by a leaf of a tree beside it, while it still shows whole.</summary>
    private const float MostHiddenInSight = 0.1f;

    /// <summary>The chains that the action names, for the content check.</summary>
    public virtual IEnumerable<ItemIdAndLevelConfig> NamedItems() => [];

    /// <summary>False when there was nothing to show. Then nothing has changed.</summary>
    public abstract bool FindTask();

    /// <summary>Tries the actions in order until one shows something.</summary>
    public static bool RunFirst(IEnumerable<FindAction> actions) => actions.Any(action => action.FindTask());

    /// <summary>Closes the view in the way, points at a cell and brings the camera to it. False without a cell.</summary>
    protected static bool Reveal(BaseCell? cell, Action clearTheWay)
    {
        if (cell is null)
        {
            return false;
        }

        clearTheWay();
        MergeHand.Drop();
        AreaManager.Instance.ShowPointerAtCell(cell);
        // It comes to rest in the opened land around the cell, where no sign or figure lies half under the HUD.
        var camera = CameraMovement.Instance;
        var item = cell.Item;
        camera.Find(cell.Position, camera.Camera.Size, item is null ? null : () => TutorialPointer.ShownBoxOf(item));
        return true;
    }

    /// <summary>
    /// Shows how two of the cells' items merge, with a hand that drags one onto another that the drop merges with, and brings
    /// the camera to them: an arrow on an item made by merging tells nothing, as a press on it does nothing. It shows items that
    /// the player sees whole before others, and the two nearest each other. False where no drag merges two of them.
    /// </summary>
    protected static bool RevealMerge(IReadOnlyCollection<BaseCell> cells, Action clearTheWay)
    {
        var merging = ItemSwitchAndMergeHelper.Instance;
        var drags = (from dragged in cells
                     from target in cells
                     where dragged != target && !dragged.IsBlock && !target.IsBlock && dragged.Item is { } item && target.Item is { } other
                         && BaseItem.IsMyTypeAndLevel(item, other) && merging.MakesMerge(dragged, target)
                     select (dragged, target)).ToList();
        if (drags.Count == 0)
        {
            return false;
        }

        var hidden = drags.SelectMany(drag => new[] { drag.dragged, drag.target }).Distinct().ToDictionary(cell => cell, cell => ItemSight.HiddenShare(cell.Item!));
        var (from, to) = drags.MinBy(drag =>
            (Math.Max(hidden[drag.dragged], hidden[drag.target]) > MostHiddenInSight, Vector3.Distance(drag.dragged.Position, drag.target.Position)));
        clearTheWay();
        MergeHand.Show(from, to);
        var camera = CameraMovement.Instance;
        var onto = to.Item!;
        camera.Find((from.Position + to.Position) / 2, camera.Camera.Size, () => TutorialPointer.ShownBoxOf(onto));
        return true;
    }

    /// <summary>
    /// A random cell of the first group with an item that the player sees whole and can reach, out of the fog; where no group
    /// has one, the cell of the first group that has any whose item shows most.
    /// </summary>
    protected static BaseCell? PickFromFirst(IEnumerable<IReadOnlyList<BaseCell>> groups)
    {
        var found = groups.Where(cells => cells.Count > 0).ToList();
        var hidden = found.SelectMany(cells => cells).Distinct()
            .ToDictionary(cell => cell, cell => cell.IsBlock || cell.Item is not { } item ? 1 : ItemSight.HiddenShare(item));
        return found.Select(cells => cells.Where(cell => hidden[cell] <= MostHiddenInSight).ToList()).FirstOrDefault(whole => whole.Count > 0) is { } inSight
            ? Chance.Pick(inSight)
            : found.FirstOrDefault()?.MinBy(cell => hidden[cell]);
    }

    protected static void HideTopView() => InputManager.Instance.HideLastOpenView();

    protected static void HideQuestInfo() => GameplayUIManager.Instance.HideView<QuestInfoView>();
}
