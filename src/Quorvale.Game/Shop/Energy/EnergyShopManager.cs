namespace Quorvale.Game.Shop;

// TODO(Shop): the energy shop.
public sealed class EnergyShopManager : SerializedManager<EnergyShopManager>
{
    public bool IsEnergyTutorialComplete => false;

    public bool IsCurruntSpinCollected => false;

    public IReadOnlyList<SpinActiveTimeData> SpinActiveTimeData => [];
}
