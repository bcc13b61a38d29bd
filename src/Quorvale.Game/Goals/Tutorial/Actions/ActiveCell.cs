using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Goals;

/// <summary>Locks every cell of an area but the chosen ones.</summary>
[JsonKind("allow")]
public sealed class ActiveCell : TutorialThings
{
    public int areaId;

    /// <summary>Allowed only where an item stands.</summary>
    public List<int> cellIds = [];

    /// <summary>Allowed in any case: the cells on which something is dropped or lands.</summary>
    public List<int> emptyCellIds = [];

    public bool showSelection;

    private List<SceneObject> selectionObject = [];

    /// <summary>What keeps the items on the marked cells in the camera's view, as the lesson asks the player to work with all of them.</summary>
    private SceneObject? inView;

    public override void Active()
    {
        // An item that the step put on another cell than the one named, to leave a figure in sight, is allowed where it stands.
        List<int> allowed = [.. cellIds.Select(id => CreateItem.StandsOn(areaId, id)).Where(id => Board.FindCell(areaId, id) is { HasItem: true }), .. emptyCellIds];
        var marked = allowed.Where(_ => showSelection).Select(id => Board.FindCell(areaId, id)).OfType<BaseCell>().ToList();
        selectionObject = [.. marked.Select(cell => ITutorialManager.Required.TutorialSelection.Create(cell.Object))];
        if (marked.Count > 0)
        {
            inView = ITutorialManager.Required.Object.AddChild(new SceneObject("marked items").With(new MapTarget(() => Pictures(marked))));
        }

        Board.LockCellTemp(areaId, allowed);
    }

    public override void Deactive()
    {
        RoutineRunner.instance.RoutineStart(UnlockAfterTheDeed());
        selectionObject.ForEach(marker => marker.Destroy());
        selectionObject.Clear();
        inView?.Destroy();
        inView = null;
    }

    /// <summary>Where the pictures of the items on some cells show in the window, a group that the lesson merges among them.</summary>
    private static IEnumerable<Box> Pictures(List<BaseCell> cells) =>
        cells.Select(cell => cell.Item).OfType<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).Distinct()
            .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).Where(box => box.Width > 0 && box.Height > 0);

    public override void Check(ContentCheck check, string file, string path)
    {
        foreach (var id in cellIds.Concat(emptyCellIds))
        {
            check.RequireCell(areaId, id, file, path);
        }
    }

    // A step can end at the first of many rewards, and the others must not spill over cells that later steps need.
    private IEnumerator<Wait> UnlockAfterTheDeed()
    {
        yield return Wait.EndOfFrame;
        Board.UnlockTmpLockCell(areaId);
    }
}
