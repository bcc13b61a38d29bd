/*
 * Opens its offer on a click, telling attribution first when it is the starter offer. The id is
 * read at each click and countdown update, so it may be set after the button is made.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>A running offer's button on the HUD.</summary>
public sealed class IAPOfferViewButton(Picture picture) : Widget
{
    public int offerID;

    public void OnButtonClick()
    {
        if (offerID == IAPOfferManager.StarterOfferId)
        {
            AttributionManager.Instance.StarterOfferUiButtonClickEvent();
        }

        IAPOfferManager.Instance.ShowIAPOffer(offerID);
    }

    protected override SceneObject Build() =>
        Column(gap: -22, RoundButton("Offer", Icon(picture, 100), OnButtonClick, HudButtonSize), Make(new OfferCountdown(() => offerID)));
}
