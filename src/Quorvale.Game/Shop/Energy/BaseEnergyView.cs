namespace Quorvale.Game.Shop;

/// <summary>Where the player of any map goes for energy: the map's shop on one tab, its offers on the other.</summary>
public abstract class BaseEnergyView(SubView shop, SubView offers) : BaseView
{
    public const int ShopTab = 0;
    public const int OfferTab = 1;

    private PushButton energyShopSelectObj = null!;
    private PushButton energyOfferSelectObj = null!;

    /// <summary>Tab 0 is the shop; any other number the offers.</summary>
    public void SetTitle(int index)
    {
        energyShopSelectObj.SetChosen(index == ShopTab);
        energyOfferSelectObj.SetChosen(index != ShopTab);
        var (opened, closed) = index == ShopTab ? (shop, offers) : (offers, shop);
        if (closed.IsActive)
        {
            closed.Hide();
        }

        opened.Show();
    }

    protected override SceneObject Build() =>
        Dialog("Energy", onClose: Hide,
            Row(gap: 16,
                energyShopSelectObj = Tab("Shop", () => SetTitle(ShopTab)),
                energyOfferSelectObj = Tab("Offers", () => SetTitle(OfferTab))),
            Spacer(1400, 560).Containing(Make(shop), Make(offers).Inactive()));
}
