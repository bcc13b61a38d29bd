namespace Quorvale.Game.Goals;

/// <summary>Points at an item of the listed chains that can still be merged.</summary>
[JsonKind("mergeableOfChain")]
public sealed class FindSpecificItemTypeQuest : FindItemWithSpecificType
{
    protected override bool OnlyMergeable => true;
}
