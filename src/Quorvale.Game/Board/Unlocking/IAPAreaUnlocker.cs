/*
 * Hands AreaUnlock to the offer manager as callback, after the base class has checked level and
 * records.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Board;

/// <summary>Opens when an offer is taken.</summary>
public sealed class IAPAreaUnlocker(SceneObject cloud, int offerId, int unlockLevel) : BoughtAreaUnlocker(cloud, unlockLevel)
{
    protected override void AskForPayment() => IAPOfferManager.Instance.ShowIAPOffer(offerId, AreaUnlock);
}
