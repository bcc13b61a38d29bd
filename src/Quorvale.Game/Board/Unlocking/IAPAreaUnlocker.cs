namespace Quorvale.Game.Board;

/// <summary>Opens when an offer is taken.</summary>
public sealed class IAPAreaUnlocker(SceneObject cloud, int offerId, int unlockLevel) : BoughtAreaUnlocker(cloud, unlockLevel)
{
    public override bool IsAreaUnlock() => SceneManager.CurrentScene switch
    {
        BuildInSceneName.GAMEPLAY_SCENE => base.IsAreaUnlock(),
        BuildInSceneName.META_GAMEPLAY_SCENE => MetaDataManager.Instance.IsAreaUnlock(AreaId),
        _ => false,
    };

    protected override void AskForPayment() => IAPOfferManager.Instance.ShowIAPOffer(offerId, AreaUnlock);
}
