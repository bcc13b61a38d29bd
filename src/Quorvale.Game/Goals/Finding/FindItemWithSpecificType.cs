using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Points at any item of the first listed chain that is on the board.</summary>
[JsonKind("chain")]
public class FindItemWithSpecificType : FindAction
{
    public List<int> itemIds = [];

    protected virtual bool OnlyMergeable => false;

    public override IEnumerable<ItemIdAndLevelConfig> NamedItems() => itemIds.Select(id => new ItemIdAndLevelConfig { itemId = id });

    /// <summary>Looking for items that can merge, it shows how two of the first listed chain merge, where a drag merges them.</summary>
    public override bool FindTask()
    {
        var groups = itemIds.Select(id => AreaManager.Instance.GetItemsWithItemId(id, OnlyMergeable)).ToList();
        return (OnlyMergeable && groups.Find(cells => cells.Count > 0) is { } first && RevealMerge(first, HideTopView))
            || Reveal(PickFromFirst(groups), HideTopView);
    }
}
