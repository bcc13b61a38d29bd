namespace Quorvale.Game.Producers;

/// <summary>Whatever is gathered by itself is something that a tap collects.</summary>
public sealed class CollectableRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var (index, itemId) in ContentFiles.Read<List<int>>(ItemClickManager.File).Index())
        {
            var isCollectable = check.FindItem(itemId, 0) is CollectableDefinition;
            check.Require(isCollectable, ItemClickManager.File, $"$[{index}]", $"chain {itemId} is no collectable");
        }
    }
}
