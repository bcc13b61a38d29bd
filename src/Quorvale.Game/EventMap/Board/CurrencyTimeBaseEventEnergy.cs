using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's own energy. A spend beyond the balance is refused without a word; a failed test of the balance opens the
/// event's energy view, on its offer the first time in a visit and on its shop after that.
/// </summary>
public sealed class CurrencyTimeBaseEventEnergy : CurrencyTimeBase
{
    /// <summary>Whether a shortfall has opened the offer tab in this visit. It is never stored.</summary>
    public bool IsDecoyOfferShown { get; private set; }

    public override void Add(int value, Action? successAction = null, Vector3 position = default) => TryAdd(value, successAction, position);

    public override bool IsSufficentValue(int value)
    {
        if (base.IsSufficentValue(value))
        {
            return true;
        }

        var view = GameplayUIManager.Current?.FindView<ActiveEventEnergyView>();
        if (IsDecoyOfferShown)
        {
            view?.Show(BaseEnergyView.ShopTab, null);
        }
        else
        {
            IsDecoyOfferShown = true;
            view?.Show(BaseEnergyView.OfferTab, () => view.Show(BaseEnergyView.ShopTab, null));
        }

        return false;
    }
}
