using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Lets the player pick up only one kind of item.</summary>
[JsonKind("pickOnly")]
public sealed class PickSpecificItem : TutorialThings
{
    public int itemType;
    public int level;

    public override void Active() => ItemMovementHelper.Instance.Handler<ItemMovement>()?.PickSetPickItem(itemType, level);

    public override void Deactive() => ItemMovementHelper.Instance.Handler<ItemMovement>()?.PickSetPickItem(ItemIDConstant.None, 0);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemType, level, file, path);
}
