/*
 * Keeps a boat sign on an item in step with the boat's wishes. Init stores the item, registers
 * ShowIcon for the boat's changes and runs it once; Destroy ends the registration. Subclasses say
 * through CanBeShipped whether the item could go.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Producers;

/// <summary>Marks an item that the boat asks for, while it could be handed over.</summary>
public abstract class BoatWishNotification<TItem> : BaseNotification
    where TItem : BaseItem
{
    protected BoatWishNotification() => notificationObject = MapSign("icons/boat", Tone.Blue, 50).Placed(ItemSpots.LeftBadge).Inactive();

    protected TItem Item { get; private set; } = null!;

    protected abstract bool CanBeShipped { get; }

    public override void Init(BaseItem item)
    {
        Item = (TItem)item;
        BoatManager.Current?.RegisterOnBoatItemChange(ShowIcon);
        ShowIcon();
    }

    public override void Destroy()
    {
        BoatManager.Current?.DeregisterOnBoatItemChange(ShowIcon);
        base.Destroy();
    }

    /// <summary>
    /// With no boat manager the comparison is null == true, which is false, so the sign hides.
    /// </summary>
    public sealed override void ShowIcon() =>
        notificationObject?.SetActive(CanBeShipped && BoatManager.Current?.IsShowNotification(Item.MyItemID, Item.Level) == true);
}
