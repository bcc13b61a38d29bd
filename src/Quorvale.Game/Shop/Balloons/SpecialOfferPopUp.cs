/*
 * Show fills the view for one item and keeps the price and both callbacks until the next Show.
 * Buying charges the gems, runs successAction and then hides; the close button only hides. Both
 * ways pass through OnHideStart, which runs hideAction, so on a purchase successAction runs before
 * it.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>Sells a balloon's item for gems.</summary>
public sealed class SpecialOfferPopUp(BaseSpecialOfferPopUpBehaviour specialOfferPopUpBehaviour) : BaseView
{
    private readonly Image itemImage = Icon(260);
    private readonly Label itemName = Heading().Sized(560);
    private readonly Label offerText = Outlined(size: TextSize.Large);
    /// <summary>
    /// Build fills this and buyButton, so it must have run before Show uses them.
    /// </summary>
    private SceneObject offerBadge = null!;
    private PushButton buyButton = null!;
    private int gemsCount;
    private Action? successAction;
    private Action? hideAction;

    /// <param name="hideAction">Runs on closing, whether or not the item was bought.</param>
    public void Show(int itemId, int itemLevel, Action? successAction, Action? hideAction)
    {
        // Kept so that the charge equals the price on the button, even if an offer ends while the
        // view is open.
        gemsCount = specialOfferPopUpBehaviour.GetGemsCount(itemId, itemLevel);
        buyButton.Label.SetParameter("PRICE", gemsCount);
        (this.successAction, this.hideAction) = (successAction, hideAction);
        offerBadge.SetActive(specialOfferPopUpBehaviour.IsActiveOffer(itemId, itemLevel));
        offerText.Text = $"-{specialOfferPopUpBehaviour.GetOfferPercentage(itemId, itemLevel)}%";
        itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, itemLevel);
        itemName.Term = ItemCatalogManager.Instance.GetItemName(itemId, itemLevel);
        Show();
    }

    /// <summary>
    /// The item is handed over in the callback given to Add, not after the call, which ties it to
    /// the payment.
    /// </summary>
    public void OnBuyButtonClick() => DataManager.Gems.Add(-gemsCount, () =>
    {
        successAction?.Invoke();
        Hide();
    });

    public void OnCloseButtonClick() => Hide();

    protected override void OnHideStart()
    {
        base.OnHideStart();
        hideAction?.Invoke();
    }

    protected override SceneObject Build() =>
        Dialog("Balloon Offer Title", onClose: OnCloseButtonClick,
            Prize(itemImage).Containing(offerBadge = Pill(Tone.Red, offerText).Pinned(Anchor.TopRight, 20, -40)),
            itemName,
            Paragraph("Balloon Offer Hint", width: 560),
            buyButton = TextButton("Balloon Price", Tone.Gold, OnBuyButtonClick).Named("Buy"));
}
