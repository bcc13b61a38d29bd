/*
 * Turns a drag into calls on ItemRemoveHelper, whose isRemoveEnable decides whether the pick
 * succeeds and the shovel moves.
 */
namespace Quorvale.Game.Board;

/// <summary>Carries the shovel from its button to a cell.</summary>
public sealed class ShovelMovement : BaseItemMovement
{
    private static ItemRemoveHelper Remover => ItemRemoveHelper.Instance;

    public override bool ItemPick(Vector3 position)
    {
        ItemDrag(position);
        return Remover.isRemoveEnable;
    }

    public override Vector3 ItemDrag(Vector3 position)
    {
        if (Remover.isRemoveEnable && TargetUnder(position) is { } target)
        {
            Remover.Shovel.SyncPosition(target);
        }

        return Remover.Shovel.Position;
    }

    /// <summary>
    /// With no cell here null is passed on, which asks nothing but still switches removal off.
    /// </summary>
    public override void ItemPut(Vector3 position) => Remover.RemoveItemFormCell(CellUnder(position, cellLayerMask));

    public override bool IsUIMovement() => true;

    /// <summary>
    /// A cell's own position wins over the raw hit point, so the shovel heads for cells; null
    /// leaves it in place.
    /// </summary>
    private Vector3? TargetUnder(Vector3 position) =>
        CellUnder(position, cellLayerMask)?.Position ?? (GetRayHit(position, out var hit, worldLayer) ? hit.Point : null);
}
