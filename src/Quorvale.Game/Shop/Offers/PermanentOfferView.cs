/*
 * Shows three packs as pages of one long row behind a clip mask that is one page wide. Show hands
 * the slots their remote records before the dialog opens. The arrows and ShowSlot move the row
 * through TurnTo, which also stores the page number.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>Three packs that are always on offer, one to a page.</summary>
public sealed class PermanentOfferView : BaseView
{
    public const int EnergySlot = 0;
    public const int GemSlot = 1;
    public const int CoinSlot = 2;

    private const string offerName = "PermanentOffer";
    private const float PageWidth = 620;

    /// <summary>
    /// The order must match both the slot constants and the records from the offer manager, which
    /// Show pairs with the slots by position.
    /// </summary>
    private readonly PermanentOfferSlotView[] permanentOfferSlotViews =
    [
        Make(new PermanentOfferSlotView("PermanentOfferEnergyEndTime", "shop/energy-2")),
        Make(new PermanentOfferSlotView("PermanentOfferGemEndTime", "shop/gems-3")),
        Make(new PermanentOfferSlotView("PermanentOfferCoinEndTime", "shop/coins-2")),
    ];

    private SceneObject pages = null!;
    private int page;

    public void ShowSlot(int index)
    {
        if (index >= 0 && index < permanentOfferSlotViews.Length)
        {
            // Turning first, and in no time, lets the dialog open on the page asked for.
            TurnTo(index, seconds: 0);
            Show();
        }
    }

    public override void Show(Action? action = null)
    {
        foreach (var (slot, record) in permanentOfferSlotViews.Zip(IAPOfferManager.Instance.GetPermanentRemoteConfig()))
        {
            // A null record becomes one with zero amounts, which hides all three labels.
            slot.Init(record ?? new());
        }

        base.Show();
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Display");
    }

    public void HideView()
    {
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Closed");
        Hide();
    }

    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog("Selvaria's Stores", OnCloseButtonClick,
            Row(gap: 10,
                RoundButton("Previous", "icons/arrow-left", () => TurnBy(-1), 88),
                Spacer(PageWidth, 620).With(new ClipMask())
                    .Containing(pages = Row(gap: 0, permanentOfferSlotViews.Select(slot => slot.Sized(PageWidth))).At(Anchor.Left)),
                RoundButton("Next", "icons/arrow-right", () => TurnBy(1), 88)));

    /// <summary>
    /// Adding the length keeps the sum from going negative: from page 0, a step of -1 gives (0 - 1
    /// + 3) % 3 = 2.
    /// </summary>
    private void TurnBy(int step) => TurnTo((page + step + permanentOfferSlotViews.Length) % permanentOfferSlotViews.Length, seconds: 0.3f);

    /// <summary>
    /// The row moves left by whole pages, so page 2 puts it at -1240.
    /// </summary>
    private void TurnTo(int index, float seconds) => pages.MoveAnchoredTo(new Vector2(-PageWidth * (page = index), 0), seconds);
}
