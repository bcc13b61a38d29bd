/*
 * Shows a price in gems and charges it on a tap. ShowView stores the price and the success action
 * for that tap, and each new call replaces both.
 */
namespace Quorvale.Game.Shop;

/// <summary>Asks for the gems that open an area. It is the caller's action that closes it after the payment.</summary>
public sealed class MapGemsBuyView : BaseView
{
    private PushButton priceButton = null!;
    private Action? successAction;
    private int gemsValue;

    private Label priceButtonText => priceButton.Label;

    public void ShowView(int gemsValue, Action success)
    {
        Show();
        (this.gemsValue, successAction) = (gemsValue, success);
        SetLayout();
    }

    public void OnBuyButtonClick()
    {
        // A price of zero or less charges nothing and does not pass on the success action.
        if (gemsValue > 0)
        {
            // The price goes in as a negative amount: 30 gems become Add(-30).
            DataManager.Gems.Add(-gemsValue, successAction);
        }
    }

    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog("New Land", OnCloseButtonClick,
            Layered(Rays(360), Icon("icons/map", 240)),
            Paragraph("Buy Land Hint"),
            priceButton = TextButton(null, Tone.Gold, OnBuyButtonClick).Named("BuyLand"));

    private void SetLayout() => priceButtonText.Text = $"{Constant.GemsIcon}{gemsValue}";
}
