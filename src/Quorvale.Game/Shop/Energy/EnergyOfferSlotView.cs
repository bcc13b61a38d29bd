/*
 * Shows one free pack and pays it out on a press. Init has to come first, because the name under
 * which the pack is marked as taken is built from the record's amounts. Energy goes through the
 * behaviour passed in, so the same card can serve different maps.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>One pack of energy and gems, granted the moment it is taken, once a day.</summary>
public sealed class EnergyOfferSlotView(string picture, BaseEnergyOfferSlotViewBehaviour baseEnergyOfferSlotViewBehaviour) : Widget
{
    private static readonly DailyFreePacks Packs = new("DecoyOfferPacksTaken");

    private DecoyOfferRemoteConfig decoyOfferConfig = new();
    private PushButton buyButton = null!;
    private Label gemsText = null!;
    private Label energyText = null!;

    /// <summary>
    /// 20 gems and 50 energy give DecoyGems_20_Energy_50. Packs is shared by the cards, so two
    /// packs with equal amounts count as the same pack.
    /// </summary>
    private string offerName => $"DecoyGems_{decoyOfferConfig.gemsValue}_Energy_{decoyOfferConfig.energyValue}";

    public void Init(DecoyOfferRemoteConfig record)
    {
        decoyOfferConfig = record;
        gemsText.Showing($"{Constant.GemsIcon} {record.gemsValue}").SetActive(record.gemsValue > 0);
        energyText.Showing($"{Constant.EnergyIcon} {record.energyValue}").SetActive(record.energyValue > 0);
        Packs.Show(buyButton, offerName);
    }

    public void OnBuyButtonClick()
    {
        // The claim is made before anything is given, so a refused one leaves without gifts or
        // analytics.
        if (!Packs.Take(offerName))
        {
            return;
        }

        Packs.Show(buyButton, offerName);
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Claimed");
        CurrencyGift.Gems(decoyOfferConfig.gemsValue, this);
        if (decoyOfferConfig.energyValue > 0)
        {
            baseEnergyOfferSlotViewBehaviour.AddEnergy(decoyOfferConfig.energyValue);
            VFXView.Instance.EnergyAnimation.UIStartAnimation(Position, decoyOfferConfig.energyValue);
        }

        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Successed");
    }

    protected override SceneObject Build() =>
        Card(
            Layered(Rays(320), Icon(picture, 260)).Growing(),
            Row(gap: 24, energyText = Heading(), gemsText = Heading()),
            buyButton = TextButton(LocalizationKeyConstant.FREE, Tone.Green, OnBuyButtonClick))
        .Sized(380, 510);
}
