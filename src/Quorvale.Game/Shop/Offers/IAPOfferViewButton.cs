namespace Quorvale.Game.Shop;

// TODO(Shop): the offer's picture and countdown, built on Kit.HudButton.
public sealed class IAPOfferViewButton : Widget
{
    public int offerID;

    protected override SceneObject Build() => HudButton("Deals", "icons/offer", null).Object;
}
