using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.State;

/// <summary>Gems. A spend beyond the balance opens the gem offer or the gem shop instead.</summary>
public sealed class CurrencyGems : Currency
{
    public override void Add(int value, Action? successAction = null, Vector3 position = default)
    {
        if (!TryAdd(value, successAction, position))
        {
            OfferMore();
        }
        else if (value < 0)
        {
            AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Gems_spent);
        }
    }

    private static void OfferMore()
    {
        if (IAPOfferManager.Current?.ShowGemOneTimeOffer() != true)
        {
            GameplayUIManager.Instance.ShowView<GemsShopView>();
        }
    }
}
