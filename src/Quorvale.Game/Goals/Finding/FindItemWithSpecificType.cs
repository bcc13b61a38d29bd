using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Points at any item of the first listed chain that is on the board.</summary>
[JsonKind("chain")]
public class FindItemWithSpecificType : FindAction
{
    public List<int> itemIds = [];

    protected virtual bool OnlyMergeable => false;

    public override IEnumerable<ItemIdAndLevelConfig> NamedItems() => itemIds.Select(id => new ItemIdAndLevelConfig { itemId = id });

    public override bool FindTask() =>
        Reveal(PickFromFirst(itemIds.Select(id => AreaManager.Instance.GetItemsWithItemId(id, OnlyMergeable))), HideTopView);
}
