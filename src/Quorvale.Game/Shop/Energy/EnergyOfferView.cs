using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The energy view's second tab: packs of energy and gems, whose energy goes to the map's own.</summary>
/// <param name="packs">The map's packs, one for each slot.</param>
/// <param name="offerName">The name under which analytics hear of the tab.</param>
/// <param name="pictures">The map's energy pictures, by size: the key with -0, -1 and -2.</param>
public sealed class EnergyOfferView(
    Func<IReadOnlyList<DecoyOfferRemoteConfig>> packs, BaseEnergyOfferSlotViewBehaviour slotBehaviour, string offerName = "DecoyOffer",
    string pictures = EnergyOfferView.PackPictures) : SubView
{
    /// <summary>The island's energy pictures, which a map without its own shows.</summary>
    public const string PackPictures = "shop/energy";

    private const int SlotCount = 3;

    private readonly EnergyOfferSlotView[] decoyOfferSlotViews =
    [
        .. Enumerable.Range(0, SlotCount).Select(size => Make(new EnergyOfferSlotView(PackPicture(pictures, size), slotBehaviour))),
    ];

    /// <summary>The picture of a pack of the given size, 0 to 2.</summary>
    public static string PackPicture(string pictures, int size) => $"{pictures}-{size}";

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
