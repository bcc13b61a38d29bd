/*
 * Lays out three cards (small coin pack, big coin pack, video) and turns their clicks into event
 * energy. Amounts and prices come from the manager's settings and ad config. Show refreshes the
 * small pack and the video, while ActiveEventEnergyShopManager drives the big pack and repaints
 * the video card when an ad loads or its window resets. Coin purchases are carried out here, but
 * the manager adds a video's energy and this class only animates and reports it. The manager looks
 * this view up while it is being created, so the view has to be registered first.
 */
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The event energy shop's tab: the last coins into event energy, a coin pack whose price rises with each purchase for a
/// day, and a video for free energy. Its spin button stays hidden: the wheel belongs to the island.
/// </summary>
/// <param name="pictures">The map's energy pictures, by size: the key with -0, -1 and -2.</param>
public sealed class ActiveEventEnergyShopView(string pictures = EnergyOfferView.PackPictures) : SubView
{
    private const string AdPlacement = "EnergyShopActiveEvent";

    private Label energyPackCountText = null!;
    private PushButton energyPackButton = null!;
    private SceneObject energyPackSlot = null!;
    private SceneObject comingSoon = null!;
    private BigEnergyPack bigPack = null!;
    private Image adPicture = null!;
    private Label energyText = null!;
    private PushButton adActiveButton = null!;
    private PushButton adClaimedButton = null!;

    /// <summary>
    /// Set only by SetLayoutEnergyPackSlot, so it holds the price worked out from the coin balance
    /// at the last Show or coin purchase here.
    /// </summary>
    public int BuyCoinValue { get; private set; }

    public int AdvancedPackBuyCoinValue => bigPack.Price;

    public PushButton EnergyPackButton => energyPackButton;

    public PushButton AdvancedPackButton => bigPack.Button;

    public PushButton AdButton => adActiveButton;

    public bool IsComingSoon => comingSoon.IsActiveSelf;

    /// <summary>
    /// Reads the grey button, which also shows while no ad is available, so true does not prove
    /// that the window's count is reached.
    /// </summary>
    public bool IsAdUsedUp => adClaimedButton.Object.IsActiveSelf;

    private static ActiveEventEnergyShopManager Shop => ActiveEventEnergyShopManager.Instance;

    private static EnergyShopSettings Packs => Shop.Settings.packs;

    public override void Show()
    {
        // Both cards are filled before the tab appears. The big pack is not refreshed here, as its
        // layout and timer come from the manager's BigPackPriceDay.
        SetLayoutEnergyPackSlot();
        SetLayoutAdSlot();
        base.Show();
    }

    /// <summary>
    /// Passed to BigPackPriceDay as a callback; the number of packs bought so far selects the price
    /// shown.
    /// </summary>
    public void SetLayoutAdvancePackSlot(ActiveEventEnergyShopData data, bool showTimer) => bigPack.Show(Packs, data.advancePackBuyCount, showTimer);

    public void AdvancePackSetTimer(TimeSpan remaining) => bigPack.ShowPriceFallsIn(remaining);

    public void SetLayoutAdSlot()
    {
        // Needs both a count below totalAd and an available ad. With totalAd 3, a count of 2 still
        // offers the video and a count of 3 turns the card grey.
        if (Shop.IsEventExtraEnergyAdAvailable())
        {
            energyText.Text = $"{Constant.EnergyIcon} {Shop.GetEventEnergyShopAdConfig().energyCount}";
            adActiveButton.SetActive(true);
            adClaimedButton.SetActive(false);
            adPicture.Material = Material.Default;
        }
        else
        {
            SetLayoutAdSlotDeactivate();
        }
    }

    public void SetLayoutAdSlotDeactivate()
    {
        // The amount is written here too, so a card that is grey from its first layout still shows
        // what a video gives.
        energyText.Text = $"{Constant.EnergyIcon} {Shop.GetEventEnergyShopAdConfig().energyCount}";
        adActiveButton.SetActive(false);
        adClaimedButton.SetActive(true);
        adPicture.Material = Material.Grey;
    }

    protected override SceneObject Build()
    {
        // Made before the row because its labels and button are placed in the second card. Until
        // Build has run bigPack is null, and the members that read it cannot be used.
        bigPack = new BigEnergyPack(lineWidth: 280, buttonWidth: 280, OnAdvancedPackButtonClick);
        return Row(gap: 24,
            Offer("Small Pack", Icon(EnergyOfferView.PackPicture(pictures, 0), 200),
                Layered(
                    energyPackSlot = Column(gap: 10,
                        energyPackCountText = Heading(),
                        energyPackButton = TextButton("Coin Price", Tone.Green, OnEnergyPackButtonClick, 280).Named("EnergyPack")),
                    (comingSoon = Paragraph("Coming Soon", 280, TextSize.Small).Object))),
            Offer("Big Pack", Icon(EnergyOfferView.PackPicture(pictures, 2), 200),
                Column(gap: 8, Row(gap: 10, bigPack.Energy, bigPack.Bonus), bigPack.PriceFalls, bigPack.Button)),
            Offer("Video Gift", adPicture = Icon(EnergyOfferView.PackPicture(pictures, 1), 200),
                Column(gap: 8,
                    energyText = Heading(),
                    Layered(
                        adActiveButton = TextButton(LocalizationKeyConstant.WATCH, Tone.Violet, OnAdButtonClick, 280).Named("Watch"),
                        adClaimedButton = TextButton(LocalizationKeyConstant.WATCH, Tone.Grey, null, 280)))),

            // The wheel's own view lives only on the island.
            TextButton(LocalizationKeyConstant.SPIN, Tone.Green, OnSpinButtonClick).Object.Inactive());
    }

    private static SceneObject Offer(string title, Image picture, INode foot) =>
        Card(Caption(title), Layered(Rays(280), picture).Growing(), foot).Sized(380, 510);

    private void SetLayoutEnergyPackSlot()
    {
        (BuyCoinValue, var energy) = Packs.SmallPack(DataManager.Coin.Value);
        // The slot and the "Coming Soon" text lie on top of each other, so they are switched by
        // opposite tests: a balance that buys 0 energy hides the button as well as the price.
        energyPackSlot.SetActive(energy > 0);
        comingSoon.SetActive(energy == 0);
        energyPackCountText.Text = $"{Constant.EnergyIcon}{energy}";
        energyPackButton.Label.SetParameter("PRICE", BuyCoinValue);
    }

    private void OnEnergyPackButtonClick()
    {
        // Copied first because SetLayoutEnergyPackSlot overwrites BuyCoinValue; the energy must
        // follow from the coins really taken. At 10 coins per energy, for example, a price of 250
        // gives 25.
        var price = BuyCoinValue;
        DataManager.Coin.Add(-price, () =>
        {
            GiveEnergy(price / EnergyShopSettings.CoinsPerEnergy, energyPackButton);
            SetLayoutEnergyPackSlot();
        });
    }

    private void OnAdvancedPackButtonClick()
    {
        // Kept from before the purchase is counted, since AdvancedePackBuy can move the price and
        // analytics must report what was paid.
        var price = AdvancedPackBuyCoinValue;
        DataManager.Coin.Add(-price, () =>
        {
            GiveEnergy(Packs.advancedPackGiveEnergyCount + Packs.advancedPackGiveExtraEnergyCount, bigPack.Energy);
            Shop.AdvancedePackBuy();
            // The big pack also spends coins, so the small pack's offer has to be worked out again
            // from what is left.
            SetLayoutEnergyPackSlot();
            ActiveEventAnalyticEventHelper.Current?.ActiveEventEnergyBuyUniqueData(price);
        });
    }

    private void OnAdButtonClick()
    {
        AnalyticsEventManager.Instance.LogEvent_Ads_Info(AdPlacement, "Click");
        // The argument can be ignored: the manager calls back only after a video watched to its
        // end.
        Shop.ShowAd(_ => OnAdSuccess());
    }

    private void OnAdSuccess()
    {
        // The manager has already added this energy and counted the video, so it is read only for
        // the animation and analytics. Adding it here would pay twice.
        var energy = Shop.GetEventEnergyShopAdConfig().energyCount;
        VFXView.Instance.EnergyAnimation.UIStartAnimation(adPicture.Position, energy);
        var analytics = AnalyticsEventManager.Instance;
        analytics.LogEvent_ActiveEvent_AdsData(ActiveEventManager.Current?.GetEventName() ?? "", "ActiveEventEnergyShop", $"{energy}");
        analytics.LogEvent_Ads_Info(AdPlacement, "Success");
        analytics.AdDesignEvent(AdPlacement);
        SetLayoutAdSlot();
    }

    private void OnSpinButtonClick()
    {
        Hide();
        GameplayUIManager.Instance.FindView<SpinWheelView>()?.Show();
    }

    /// <summary>
    /// Shared by the two coin packs and pays into the event's energy, not the island's.
    /// </summary>
    private static void GiveEnergy(int energy, INode from) =>
        CurrencyGift.Give(ActiveEventDataManager.EventEnergy, VFXView.Instance.EnergyAnimation, energy, from);
}
