using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Shop;

/// <summary>Where the player goes for energy: the shop on one tab, the offers on the other.</summary>
public sealed class EnergyView : BaseView
{
    public const int ShopTab = 0;
    public const int OfferTab = 1;

    private PushButton energyShopSelectObj = null!;
    private PushButton energyOfferSelectObj = null!;
    private EnergyShopView shop = null!;
    private EnergyOfferView offers = null!;

    public void Show(int index)
    {
        Show();
        SetTitle(index);
    }

    public void SetTitle(int index)
    {
        energyShopSelectObj.SetChosen(index == ShopTab);
        energyOfferSelectObj.SetChosen(index != ShopTab);
        (SubView opened, SubView closed) = index == ShopTab ? ((SubView)shop, (SubView)offers) : (offers, shop);
        if (closed.IsActive)
        {
            closed.Hide();
        }

        opened.Show();
    }

    public void SetLayoutAdSlot() => shop.SetLayoutAdSlot();

    public void ClaimSpinWheelReward() => shop.ClaimSpinWheelReward();

    /// <summary>Puts the spin slot back to the free wheel, whatever the argument.</summary>
    public void SetLayoutPremiumSpinSlot(bool isActive) => shop.SetLayoutPremiumSpinSlot(false);

    protected override SceneObject Build() =>
        Dialog("Energy", onClose: Hide,
            Row(gap: 16,
                energyShopSelectObj = Tab("Shop", () => SetTitle(ShopTab)),
                energyOfferSelectObj = Tab("Offers", () => SetTitle(OfferTab))),
            Spacer(1400, 560).Containing(shop = Make(new EnergyShopView()), offers = Make(new EnergyOfferView()).Inactive()));
}
