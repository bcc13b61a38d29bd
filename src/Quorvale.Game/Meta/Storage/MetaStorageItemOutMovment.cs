using Quorvale.Engine.Physics;
using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// The gesture that carries a piece out of the storage onto a cell. It takes gestures that begin on the interface, as a
/// take-out begins on a slot of the storage view or on the count pop-up.
/// </summary>
public sealed class MetaStorageItemOutMovment : BaseItemMovement
{
    private RayHit hit;

    private static MetaStorageManager? Storage => MetaStorageManager.Current;

    private static bool IsTakingOut => Storage is { IsStorageItemOutEnable: true, storageOutItem: not null };

    public override bool IsUIMovement() => true;

    public override bool ItemPick(Vector3 position)
    {
        if (!IsTakingOut)
        {
            return base.ItemPick(position);
        }

        ItemDrag(position);
        return true;
    }

    /// <summary>The picture follows the cell under the pointer, or else the ground.</summary>
    public override Vector3 ItemDrag(Vector3 position)
    {
        if (!IsTakingOut)
        {
            return Vector3.Zero;
        }

        var picture = Storage!.storageOutItem!;
        if (GetRayHit(position, out hit, cellLayerMask) && CellOf(hit) is { } cell)
        {
            picture.SyncPosition(cell.Position);
        }
        else if (GetRayHit(position, out hit, worldLayer))
        {
            picture.SyncPosition(hit.Point);
        }

        return picture.Position;
    }

    public override void ItemPut(Vector3 position)
    {
        if (IsTakingOut)
        {
            Storage!.AddItemToCellFromStorage(CellUnder(position, cellLayerMask));
        }
    }
}
