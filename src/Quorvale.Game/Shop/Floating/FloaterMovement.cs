using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>Drags the floaters of one layer about. A release soon after the press is a tap, even after a drag.</summary>
public abstract class FloaterMovement : BaseItemMovement
{
    private IFloater? selected;

    // What is held can leave the map before it is let go.
    private IFloater? Held => selected.IsAlive() ? selected : null;

    public override bool ItemPick(Vector3 position)
    {
        if (!GetRayHit(position, out var hit, itemLayerMask))
        {
            return false;
        }

        selected = hit.Object.Get<IFloater>();
        Held?.OnPointerDown();
        OpenTapWindow();
        return true;
    }

    public override Vector3 ItemDrag(Vector3 position)
    {
        if (GetRayHit(position, out var hit, worldLayer))
        {
            Held?.SyncPosition(hit.Point);
        }

        return hit.Point;
    }

    public override void ItemPut(Vector3 position)
    {
        var tapped = IsTapWindowOpen ? Held : null;
        OnTouchCancel();
        tapped?.OnClick();
    }

    public override void OnTouchCancel()
    {
        Held?.OnPointerUp();
        CloseTapWindow();
        selected = null;
    }
}
