namespace Quorvale.Game.Shop;

/// <summary>Where the player goes for energy on the island: the shop with its spins on one tab, the offers on the other.</summary>
public sealed class EnergyView : BaseEnergyView
{
    private readonly EnergyShopView shop;

    public EnergyView()
        : this(new EnergyShopView())
    {
    }

    private EnergyView(EnergyShopView shop)
        : base(shop, new EnergyOfferView(() => IAPOfferManager.Instance.GetDecoyOfferConfig(), new MainGameEnergySlotViewBehaviour()))
        => this.shop = shop;

    public void Show(int index)
    {
        Show();
        SetTitle(index);
    }

    public void SetLayoutAdSlot() => shop.SetLayoutAdSlot();

    public void ClaimSpinWheelReward() => shop.ClaimSpinWheelReward();

    /// <summary>Puts the spin slot back to the free wheel, whatever the argument.</summary>
    public void SetLayoutPremiumSpinSlot(bool isActive) => shop.SetLayoutPremiumSpinSlot(false);
}
