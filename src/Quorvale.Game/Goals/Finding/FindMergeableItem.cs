using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Points at anything that can be merged.</summary>
[JsonKind("mergeable")]
public sealed class FindMergeableItem : FindAction
{
    public override bool FindTask() => Reveal(AreaManager.Instance.FindMergeableItem(), HideTopView);
}
