namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event map's HUD.
public abstract class ActiveEventMainView : BaseView
{
    public abstract void AddOfferButton(int offerId, Template<IAPOfferViewButton>? template);
}
