using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>An area of the animal map that opens when its offer is taken, from one of the map's own levels on.</summary>
public sealed class MetaIAPAreaUnlocker(SceneObject cloud, int offerId, int unlockLevel) : BoughtAreaUnlocker(cloud, unlockLevel)
{
    protected override Currency Level => MetaDataManager.MetaPlayerLevel;

    protected override bool IgnoresTaps => MetaStorageManager.Current?.IsStorageViewActive() == true;

    protected override void AskForPayment() => IAPOfferManager.Instance.ShowIAPOffer(offerId, AreaUnlock);
}
