/*
 * Shows one pack and grants it on a tap. Init fills the widgets that Build has assigned, so Build
 * must come first. A tap then asks Packs whether the pack may be taken; if so, its gems and coins
 * fly from the icon and the button is refreshed.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>One pack, granted the moment it is taken, once a day.</summary>
public sealed class GemsShopSlotView : Widget
{
    private static readonly DailyFreePacks Packs = new("GemShopPacksTaken");

    private GemShopConfig gemsSlotConfig = new();
    private PushButton buyButton = null!;
    private Label gemsText = null!;
    private Label coinText = null!;
    private Image iconImage = null!;
    private Image imageRays = null!;
    private SceneObject greenLable = null!;
    private SceneObject yellowLable = null!;

    /// <summary>
    /// Both the key under which Packs tracks the pack and its name in analytics: 50 gems and 200
    /// coins give "Gems_50_Coins_200". Packs with equal amounts therefore share one key.
    /// </summary>
    private string PackName => $"Gems_{gemsSlotConfig.gemValue}_Coins_{gemsSlotConfig.coinValue}";

    public void Init(GemShopConfig pack)
    {
        gemsSlotConfig = pack;
        gemsText.Showing($"{Constant.GemsIcon} {pack.gemValue}").SetActive(pack.gemValue > 0);
        coinText.Showing($"{Constant.CoinIcon} {pack.coinValue}").SetActive(pack.coinValue > 0);
        (iconImage.Sprite, iconImage.Rect.Size) = ShopManager.Instance.GetUIConfig(pack.imageIndex);
        greenLable.SetActive(pack.isShowGreenLable);
        yellowLable.SetActive(pack.isShowYellowLable);
        // The rays turn behind the icon when either label is shown.
        imageRays.SetActive(pack.isShowGreenLable || pack.isShowYellowLable);
        Packs.Show(buyButton, PackName);
    }

    public void OnBuyButtonClick()
    {
        AnalyticsEventManager.Instance.LogEvent_GemShop_ClickData(PackName, "Click");
        // Take must come before the gifts, since its refusal is what stops a second grant.
        if (!Packs.Take(PackName))
        {
            return;
        }

        AnalyticsEventManager.Instance.LogEvent_GemShop_ClickData(PackName, "BuySuccess");
        CurrencyGift.Gems(gemsSlotConfig.gemValue, iconImage);
        CurrencyGift.Coins(gemsSlotConfig.coinValue, iconImage);
        // Runs after Take, so that the button reflects the pack just taken.
        Packs.Show(buyButton, PackName);
    }

    protected override SceneObject Build() =>
        Card(
            Spacer(260, 196).Containing(imageRays = Rays(250), iconImage = Icon(180)),
            Row(gap: 18, gemsText = Heading(), coinText = Heading()),
            buyButton = TextButton(LocalizationKeyConstant.FREE, Tone.Green, OnBuyButtonClick, width: 240, height: 80),
            Column(gap: 4,
                greenLable = Pill(Tone.Green, Outlined("Popular", TextSize.Small)),
                yellowLable = Pill(Tone.Gold, Outlined("Biggest", TextSize.Small))).Pinned(Anchor.TopLeft, 82, -32));
}
