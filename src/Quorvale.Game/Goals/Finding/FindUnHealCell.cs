using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Points at the first fogged cell of the open land.</summary>
[JsonKind("fog")]
public sealed class FindUnHealCell : FindAction
{
    public override bool FindTask() => Reveal(AreaManager.Instance.GetUnHealCell(), HideTopView);
}
