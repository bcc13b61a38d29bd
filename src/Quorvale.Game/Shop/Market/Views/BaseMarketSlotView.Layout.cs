/*
 * Builds the card of a market slot and redraws it from the slot's state. Build puts both the
 * buying and the sold-out layout in place, and ShowStock switches between them. ShowStock reads
 * the item, prices and purchase count, so it has to run after these are set and again when one of
 * them changes.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

public abstract partial class BaseMarketSlotView
{
    private Label lableText = null!;
    private Image iconImage = null!;
    private Image rays = null!;
    private Label numOfQuantityText = null!;
    private SceneObject buyLayout = null!;
    private SceneObject soldOutLayout = null!;
    private Label limitText = null!;
    private PushButton priceButton = null!;
    private PushButton claimButton = null!;

    /// <summary>The button that buys or claims, for the tutorial to point at.</summary>
    public PushButton BuyButton => isFreeClaim ? claimButton : priceButton;

    /// <summary>
    /// The price and claim buttons share one click handler, which decides for itself whether to
    /// charge.
    /// </summary>
    protected override SceneObject Build() =>
        MarketCard(lableText = Paragraph(size: TextSize.Normal), OnInfoButtonClick,
            [rays = Rays(250), iconImage = Icon(200), numOfQuantityText = Outlined(size: TextSize.Large).At(Anchor.BottomRight, -14, 8)],
            buyLayout = Column(gap: 8,
                limitText = Caption("Stock Left", TextSize.Small),
                priceButton = TextButton(null, Tone.Green, OnBuyButtonClick, MarketCardInside, 80).Named("Price"),
                claimButton = TextButton(LocalizationKeyConstant.CLAIM, Tone.Green, OnBuyButtonClick, MarketCardInside, 80)),
            soldOutLayout = Pill(Tone.Grey, Outlined("Sold Out")).Padded(30, 12));

    private void ShowStock()
    {
        lableText.Term = ItemName;
        iconImage.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
        iconImage.Color = IsSoldOut ? Palette.Mist : Color.White;
        numOfQuantityText.Text = $"x {marketItemSlotConfig.numOfQuantity}";
        rays.SetActive(isFreeClaim && !IsSoldOut);
        buyLayout.SetActive(!IsSoldOut);
        soldOutLayout.SetActive(IsSoldOut);
        // A limit of 5 with 2 purchases made shows 3.
        limitText.SetParameter("COUNT", marketItemSlotConfig.limit - remainBuyCount);
        claimButton.SetActive(isFreeClaim);
        // One of the two buttons shows at a time. If both prices are positive, coins win here as
        // they do in OnBuyButtonClick, so the button names the currency that is charged.
        priceButton.SetActive(!isFreeClaim);
        (priceButton.Tone, priceButton.Label.Text) = CoinPrice > 0
            ? (Tone.Green, $"{Constant.CoinIcon} {CoinPrice}")
            : (Tone.Gold, $"{Constant.GemsIcon} {GemPrice}");
    }
}
