/*
 * Shows the coins, gems and energy of a mail, one slot each, and plays their flight on a claim.
 * Init keeps the amounts that PlayAnimation later reads. The flight here only shows the reward;
 * MailConfig.GiveReward hands it out.
 */
namespace Quorvale.Game.Shop;

public sealed class MailCurrencyRewardUiComponent : BaseMailUIComponent
{
    private readonly ItemSlot coinSlot = Slot();
    private readonly ItemSlot gemSlot = Slot();
    private readonly ItemSlot energySlot = Slot();
    private CurrencyMailComponentData currencyMail = new();

    public override void Init(MailConfig mail)
    {
        base.Init(mail);
        // An absent or unreadable part becomes a fresh record, so the code below never meets null.
        currencyMail = mail.Part<CurrencyMailComponentData>(MailSlotType.CurrencyReward) ?? new();
        Fill(coinSlot, "shop/coins-0", currencyMail.coinValue);
        Fill(gemSlot, "shop/gems-0", currencyMail.gemValue);
        Fill(energySlot, "shop/energy-0", currencyMail.energyValue);
    }

    public override void PlayAnimation()
    {
        var effects = VFXView.Instance;
        Fly(effects.CoinAnimation, coinSlot, currencyMail.coinValue);
        Fly(effects.GemsAnimation, gemSlot, currencyMail.gemValue);
        Fly(effects.EnergyAnimation, energySlot, currencyMail.energyValue);
    }

    protected override SceneObject Build() => Row(gap: 20, coinSlot, gemSlot, energySlot);

    /// <summary>
    /// An amount of zero or less hides its slot.
    /// </summary>
    private static void Fill(ItemSlot slot, string picture, int amount) =>
        slot.Showing(Picture.Get(picture), $"x {amount}").SetActive(amount > 0);

    private static void Fly(CurrencyAnimation flight, ItemSlot from, int amount)
    {
        // Skips the currencies whose slots Fill has hidden.
        if (amount > 0)
        {
            flight.UIStartAnimation(from.Position, amount);
        }
    }
}
