using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Shop;

/// <summary>The energy view's second tab: packs of energy and gems.</summary>
public sealed class EnergyOfferView : SubView
{
    private const string offerName = "DecoyOffer";
    private const int SlotCount = 3;

    private readonly EnergyOfferSlotView[] decoyOfferSlotViews =
    [
        .. Enumerable.Range(0, SlotCount)
            .Select(size => Make(new EnergyOfferSlotView($"shop/energy-{size}", new MainGameEnergySlotViewBehaviour()))),
    ];

    public override void Show()
    {
        foreach (var (index, slot) in decoyOfferSlotViews.Index())
        {
            var record = IAPOfferManager.Instance.GetDecoyOfferConfig().ElementAtOrDefault(index);
            slot.SetActive(record is not null);
            slot.Init(record ?? new());
        }

        base.Show();
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Display");
    }

    public override void Hide()
    {
        base.Hide();
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Closed");
    }

    protected override SceneObject Build() => Row(gap: 24, decoyOfferSlotViews);
}
