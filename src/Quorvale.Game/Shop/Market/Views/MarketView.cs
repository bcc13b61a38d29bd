/*
 * Runs the tabs, the badge, the restock timer and the scrolling of a market window, leaving what
 * differs between maps to the behaviour object. Showing it picks a tab, then lets the behaviour
 * register the timer and call back into InitMarketView to fill the tabs. Hiding it goes back
 * through the behaviour, which stops the timer and gives out the bubble's rewards before the
 * bubble is released. One scroll routine at most is kept, and each new scroll stops the one
 * before.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>The market of any map. Its tabs and its behaviour are the map's own.</summary>
public sealed partial class MarketView(
    BaseMarketViewBehaviour baseMarketBehaviour, int resetMarketGemsAmount, IReadOnlyList<MarketTabConfig> tabs) : BaseView
{
    private const float ScrollSeconds = 1;
    private const float QuickScrollSeconds = 0.2f;

    private readonly Dictionary<MarketTabType, MarketTabConfig> tabDetails = tabs.ToDictionary(tab => tab.type);
    private Routine? scrolling;

    /// <summary>Shows the purchases of this visit.</summary>
    public CollectingBubble RewardBubbleObject { get; } = Make(new CollectingBubble());

    /// <param name="tabIndex">The number of a <see cref="MarketTabType"/>.</param>
    public void Show(int tabIndex)
    {
        // Calling Show on an open market only changes the tab and refreshes it; beginning the
        // bubble again is kept for a new visit.
        if (!IsActive)
        {
            RewardBubbleObject.Begin();
        }

        OnTabButton(tabIndex);
        baseMarketBehaviour.Show(this, SetTimerText);
        Show();
    }

    /// <summary>Builds every tab afresh from the market's records.</summary>
    public void InitMarketView()
    {
        (tabDetails.GetValueOrDefault(MarketTabType.Coin)?.page as MarketCoinTab)?.Init();
        baseMarketBehaviour.InitMarketView(tabDetails);
        // Runs after the tabs are filled, because the badge is worked out from their slot views.
        foreach (var tab in tabs)
        {
            SetSpecialTabNotifyIcon(tab.type);
        }
    }

    /// <summary>A tab that this market lacks, such as the coins of a map that sells none, shows its first tab instead.</summary>
    public void OnTabButton(int discoverTabType)
    {
        // The number is cast without a range check, so an unknown one also falls back to the first
        // tab. The list of tabs must therefore not be empty.
        var chosen = tabDetails.ContainsKey((MarketTabType)discoverTabType) ? (MarketTabType)discoverTabType : tabs[0].type;
        foreach (var tab in tabs)
        {
            tab.page.SetActive(tab.type == chosen);
            tabButtons[tab.type].SetChosen(tab.type == chosen);
        }

        purchaseCoinGO.SetActive(chosen == MarketTabType.Coin);
        resetMarketTimerinfoBar.SetActive(chosen != MarketTabType.Coin);
        // Stopped before the jump to the start, or a running scroll would go on moving the shelf
        // of the newly chosen tab.
        scrolling?.Stop();
        scrollRect.ScrollToStart();
        if (chosen == MarketTabType.Special)
        {
            SetScrollValue(chosen);
        }
    }

    public void SetSpecialTabNotifyIcon(MarketTabType marketTabType)
    {
        // Tabs without a badge are passed over, so they leave the map's market notification as it
        // is.
        if (tabNotifyIcon.TryGetValue(marketTabType, out var badge))
        {
            var isActive = SlotsOf(marketTabType).Any(slot => slot.HasFreeChestWaiting);
            badge.SetActive(isActive);
            baseMarketBehaviour.SetMarketNotification(isActive);
        }
    }

    /// <summary>
    /// Empty for a tab that is missing or holds coin packs, so callers need no null check.
    /// </summary>
    public IReadOnlyList<BaseMarketSlotView> SlotsOf(MarketTabType type) =>
        tabDetails.GetValueOrDefault(type)?.marketTab?.MarketSlotViews ?? [];

    public BaseMarketSlotView? GetSlotFreeChestSlot() => SlotsOf(MarketTabType.Special).FirstOrDefault(slot => slot.IsFreeChestSlot());

    public BaseMarketSlotView? GetSlotMetaFreeChestSlot() => SlotsOf(MarketTabType.MetaItem).FirstOrDefault(slot => slot.IsFreeChestSlot());

    public BaseMarketSlotView? GetSlotRareChestSlot() =>
        SlotsOf(MarketTabType.MetaItem).FirstOrDefault(slot => slot is { itemId: ItemIDConstant.RareChest, level: 1 });

    public void ScrollToFreeChest() => ScrollTo(1, QuickScrollSeconds);

    public void OnResetButtonClick() => GameplayUIManager.Instance.GetView<MessageView>().Show(
        LocalizationKeyConstant.Confirm, "Do you want to reset all slots?", "Reset 99", baseMarketBehaviour.ResetMarket, "Cancel",
        gemsCount: resetMarketGemsAmount);

    public void OnHideButtonClick() => Hide();

    protected override void OnHideStart()
    {
        base.OnHideStart();
        // Before the bubble is released, since this call gives out the rewards in it.
        baseMarketBehaviour.Hide();
        RewardBubbleObject.ReleaseTowards(this);
    }

    private void SetTimerText(TimeSpan timeSpan) => timerText.Text = timeSpan.FormatTimeLeft();

    private void SetScrollValue(MarketTabType type)
    {
        var slots = SlotsOf(type);
        // With no free chest waiting, the default entry has index 0, which scrolls to the start.
        var chestIndex = slots.Index().FirstOrDefault(entry => entry.Item.HasFreeChestWaiting).Index;
        // Turns an index into a position from 0 to 1: the third of five slots gives 2 / 4 = 0.5.
        // The Max keeps the divisor at 1 for a tab with one slot or none.
        ScrollTo((float)chestIndex / Math.Max(1, slots.Count - 1), ScrollSeconds);
    }

    /// <summary>
    /// Starts from wherever the shelf stands now. On an inactive view it only stops the old scroll
    /// and starts none.
    /// </summary>
    private void ScrollTo(float target, float seconds)
    {
        scrolling?.Stop();
        if (IsActive)
        {
            var start = scrollRect.NormalizedPosition;
            // The closing action sets the exact target, whatever the last step of the
            // interpolation reached.
            scrolling = StartRoutine(Progress.Play(
                seconds, t => scrollRect.NormalizedPosition = float.Lerp(start, target, t), () => scrollRect.NormalizedPosition = target));
        }
    }
}
