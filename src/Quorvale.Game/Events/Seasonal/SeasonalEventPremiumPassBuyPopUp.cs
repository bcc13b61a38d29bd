/*
 * Offers one season's premium pass and takes it when the button is pressed. Show binds the
 * progress and the success callback, refreshes the pictures and only then opens the view. The
 * press reads both back, looks the season up again and leaves the change itself to the current
 * SeasonalEventManager.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>The season's premium pass: what its row gives, and the button that takes it.</summary>
public sealed class SeasonalEventPremiumPassBuyPopUp : BaseView
{
    public const string Claimed = "Claimed";
    public const string Successed = "Successed";

    private Image chestImage = null!;
    private SeasonalEventRewardProgressData? rewardProgressData;
    private Action? buySucessAction;

    /// <summary>
    /// Slots 0 to 3 each show the premium reward of the stage at their own position.
    /// </summary>
    public List<SeasonalEventPremiumPassUIItemSlot> ItemSlots { get; } = [.. Enumerable.Range(0, 4).Select(index => new SeasonalEventPremiumPassUIItemSlot(index))];

    public void Show(SeasonalEventRewardProgressData progress, Action? onBuySuccess)
    {
        Init(progress);
        buySucessAction = onBuySuccess;
        Show();
    }

    public void Init(SeasonalEventRewardProgressData progress)
    {
        rewardProgressData = progress;
        ItemSlots.ForEach(slot => slot.Init(progress));
        var freeChest = SeasonalEventManager.Current?.GetSeasonalEventFreeChestItem() ?? ItemIDConstant.None;
        chestImage.Sprite = ItemCatalogManager.Instance.GetItemRender(freeChest, 0);
    }

    /// <summary>Takes the pass. A season that is over by now takes nothing, so nothing is reported as taken.</summary>
    public void OnBuyButtonClick()
    {
        // Without a bound progress or a current manager the press does nothing, and the offer
        // stays open.
        if (rewardProgressData is not { } progress || SeasonalEventManager.Current is not { } seasons)
        {
            return;
        }

        var productId = progress.eventData.productId;
        AnalyticsEventManager.Current?.LogEvent_IAPPacks(productId, Claimed);
        // The offer can outlast its season, so the season is tested at the press. An ended one
        // leaves Claimed logged without Successed, and the callback is not run.
        if (seasons.Find(progress.eventId) is not { } season || !season.IsEventActive())
        {
            Hide();
            return;
        }

        seasons.BuyGoldenTicket(progress.eventId);
        AnalyticsEventManager.Current?.LogEvent_IAPPacks(productId, Successed);
        // Runs after the pass is bought, so a callback that redraws from the progress comes after
        // the purchase.
        buySucessAction?.Invoke();
        Hide();
        seasons.ShowSeasonalEventRewardRoad(progress.eventId);
        seasons.OnSeasonalEventPassBuyOrNot(true, true);
    }

    protected override SceneObject Build() =>
        Dialog("Premium Pass", onClose: Hide,
            Row(gap: 24,
                Layered(Icon("seasons/pass", 300), chestImage = ItemIcon(140).At(Anchor.BottomRight)),
                Column(gap: 10, Caption("Premium Pass Rewards"), Grid(2, 12, ItemSlots.Select(slot => Make(slot))))),
            TextButton("Free", Tone.Gold, OnBuyButtonClick).Named("TakePass"));
}
