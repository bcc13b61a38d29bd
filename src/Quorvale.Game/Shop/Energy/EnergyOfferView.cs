using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The energy view's second tab: packs of energy and gems, whose energy goes to the map's own.</summary>
/// <param name="packs">The map's packs, one for each slot.</param>
/// <param name="offerName">The name under which analytics hear of the tab.</param>
public sealed class EnergyOfferView(
    Func<IReadOnlyList<DecoyOfferRemoteConfig>> packs, BaseEnergyOfferSlotViewBehaviour slotBehaviour, string offerName = "DecoyOffer") : SubView
{
    private const int SlotCount = 3;

    private readonly EnergyOfferSlotView[] decoyOfferSlotViews =
    [
        .. Enumerable.Range(0, SlotCount).Select(size => Make(new EnergyOfferSlotView($"shop/energy-{size}", slotBehaviour))),
    ];

    public override void Show()
    {
        foreach (var (index, slot) in decoyOfferSlotViews.Index())
        {
            var record = packs().ElementAtOrDefault(index);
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
