/*
 * Confirms a purchase for gems in a dialog. Show fills in the texts, picture and price and keeps
 * the callback that delivers the goods; the buy button then charges the gems and hands that
 * delivery to the charge as its follow-up. The view holds one request, so a later Show replaces
 * the price and callback of the one before.
 */
namespace Quorvale.Game.Shop;

/// <summary>Asks before gems are spent on something. It stays open when they do not suffice.</summary>
public sealed class ItemBuyConformationView : BaseView
{
    private Label titleText = null!;
    private Label lableText = null!;
    private Label slotMainText = null!;
    private Label countText = null!;
    private Image iconImage = null!;
    private PushButton buyButton = null!;
    private Action? successAction;
    /// <summary>
    /// Kept from Show, so that a click charges the same amount that the button displays.
    /// </summary>
    private int gemsCount;

    /// <summary>Asks the usual question.</summary>
    public void Show(string? slotMainText, int count, int gemsCount, Picture? iconImage, Action successAction) => Show(
        LocalizationKeyConstant.Confirm, "Do you want to make this Purchase?", slotMainText, count, gemsCount, iconImage, successAction);

    /// <summary>The three texts are terms; the last names the goods.</summary>
    public void Show(
        string titleText,
        string lableText,
        string? slotMainText,
        int count,
        int gemsCount,
        Picture? iconImage,
        Action successAction) => Show(() =>
    {
        (this.titleText.Term, this.lableText.Term, this.slotMainText.Term) = (titleText, lableText, slotMainText);
        (countText.Text, this.iconImage.Sprite) = ($"x {count}", iconImage);
        (this.gemsCount, this.successAction) = (gemsCount, successAction);
        buyButton.Label.SetParameter("AMOUNT", gemsCount);
    });

    /// <summary>
    /// The cost is added as a negative amount. Delivery and closing sit in the callback, so a
    /// charge that does not call back leaves the dialog as it is.
    /// </summary>
    public void OnBuyButtonClick() => DataManager.Gems.Add(-gemsCount, () =>
    {
        successAction?.Invoke();
        Hide();
    });

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            lableText = Paragraph(width: 660),
            Well(slotMainText = Heading(), Layered(Spacer(380), iconImage = Icon(220)), countText = Heading()),
            buyButton = TextButton("Gem Price", Tone.Gold, OnBuyButtonClick).Named(LocalizationKeyConstant.BUY));
}
