using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Points at the first of the listed items that stands on a usable cell.</summary>
[JsonKind("item")]
public sealed class FindItemWithIdAndLevelQuest : FindAction
{
    public List<ItemIdAndLevelConfig> items = [];

    public override IEnumerable<ItemIdAndLevelConfig> NamedItems() => items;

    public override bool FindTask() =>
        Reveal(PickFromFirst(items.Select(item => AreaManager.Instance.FindItemCell(item.itemId, item.level))), HideQuestInfo);
}
