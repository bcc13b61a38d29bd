/*
 * Presents one building's trade at a time, reusing a fixed set of rows for whichever tab is
 * selected. Show finds the tab by item id and level, and SetTabDetail then refills headings, rows
 * and buttons from the active trading helper. An exchange is not run on the click: it is stored in
 * hideDone, the view hides, and OnViewHideDone runs it. Build must have made the tab buttons and
 * both exchange buttons before any of this touches them.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The trades of an event map's buildings, a tab for each: the current trade's lines with their progress, what it pays, and
/// the exchange button, live once every line is on the board.
/// </summary>
public sealed class EventTradingView(IReadOnlyList<TradingTabDetail> tabDetail, IReadOnlyList<FindAction> findAction) : BaseView
{
    /// <summary>The most lines that a trade may ask for, or give.</summary>
    public const int RowCount = 4;

    /// <summary>
    /// Delay before the mark moves under a tab when the view is not yet active; on an active view
    /// the delay is 0.
    /// </summary>
    public const float TabMoveSeconds = 0.2f;

    private const float ArrowDrop = 62;

    /// <summary>
    /// Rows are made once and never added to; a trade with 2 lines fills the first two and leaves
    /// the others hidden.
    /// </summary>
    private readonly EventTradingPopUpItem[] eventOrder = [.. Enumerable.Range(0, RowCount).Select(_ => Make(new EventTradingPopUpItem()))];
    private readonly EventTradingPopUpItem[] eventReward = [.. Enumerable.Range(0, RowCount).Select(_ => Make(new EventTradingPopUpItem()))];
    private readonly PointerArrowConfig exchangeButtonAerrowConfig = Make(new PointerArrowConfig(ArrowDirection.Up));
    private readonly Image logoImage = Icon(320);
    private readonly Label orderHeading = Caption();
    private readonly Label orderRewardHeading = Caption();
    private readonly Label selectionTabText = Title();
    /// <summary>The mark under the selected tab's button.</summary>
    private readonly SceneObject selectionRect = Icon("icons/arrow-up", 40).Object.Inactive();
    private PushButton ExchangeButton = null!;
    private PushButton ExchangeDisableButton = null!;
    /// <summary>
    /// The exchange waiting for the view to finish hiding; null means that closing does nothing
    /// further.
    /// </summary>
    private Action? hideDone;
    private float delayCall;

    public IReadOnlyList<TradingTabDetail> TabDetail => tabDetail;

    public TradingTabDetail? selectedTab { get; private set; }

    public static bool IsExchangePopUpTutorialComplete => PlayerPrefbsHelper.GetInt(TutorialKey) == 1;

    /// <summary>
    /// The key starts with the active event's save key, so the arrow hint is remembered separately
    /// for each such key.
    /// </summary>
    private static string TutorialKey => ActiveEventDataManager.Instance.DataSaveKey + "IsExchangePopUpTutorialComplete";

    private static ActiveEventTradingItemHelper Buildings => ActiveEventTradingItemHelper.Instance;

    /// <summary>Opens the view on a building's tab, on a map that has the view.</summary>
    public static void Open(int itemid, int level) => GameplayUIManager.Instance.FindView<EventTradingView>()?.Show(itemid, level);

    public void Show(int itemid, int level, Action? action = null) => Show(() =>
    {
        // Drops any exchange left from an earlier click, so that closing this newly opened view
        // cannot run it.
        hideDone = null;
        // Without a matching tab this is null: the details are not refilled, and the exchange
        // button's click does nothing.
        selectedTab = tabDetail.FirstOrDefault(tab => tab.HasSameIdAndLevel(itemid, level));
        if (selectedTab is not null)
        {
            SetTabDetail(selectedTab);
        }

        SetTab();
        action?.Invoke();
    });

    public void OnTabButtonClick(int tab)
    {
        // An index outside the list gives null here instead of throwing.
        if (tabDetail.ElementAtOrDefault(tab) is not { } detail)
        {
            return;
        }

        // A building with a reward still pending does not get its tab selected; the view closes
        // and the player gets the area-full notice.
        if (Buildings.IsRewardPending(detail.itemID, detail.level))
        {
            Hide();
            PendingRewards.ShowAreaFull();
            return;
        }

        selectedTab = detail;
        SetTabDetail(detail);
    }

    public void SetTab() => SetTabLock();

    /// <summary>A tab is locked while its building's main cell is not usable.</summary>
    public void SetTabLock()
    {
        foreach (var tab in tabDetail)
        {
            tab.SetTabName();
            tab.SetTabButtonLock(Buildings.IsItemLock(tab.itemID, tab.level));
        }
    }

    public void SetTabDetail(TradingTabDetail tab)
    {
        delayCall = IsActive ? 0 : TabMoveSeconds;
        // Must come before the rows are filled, since filling touches only as many rows as there
        // are lines. Going from a trade of 3 lines to one of 1 would otherwise leave two old items
        // on show.
        ResetAll();
        foreach (var other in tabDetail)
        {
            other.tabButton?.SetChosen(other == tab);
        }

        Tween.Delay(this, delayCall, () => MoveSelection(tab));
        selectionTabText.Text = MergeLocalization.GetTranslate(tab.tabName);
        logoImage.Sprite = tab.logoImage;
        logoImage.Object.Sized(tab.x, tab.y);
        orderHeading.Text = MergeLocalization.GetTranslate(tab.orderHeader);
        orderRewardHeading.Text = MergeLocalization.GetTranslate(tab.orderRewardHeader);
        SetExchangeButton(tab.itemID, tab.level);
        SetOrder(tab.itemID, tab.level);
        SetOrderReward(tab.itemID, tab.level);
    }

    public void SetExchangeButton(int itemID, int level)
    {
        // Exactly one of the two buttons is active, and the arrow appears only with the live one,
        // until the first exchange click is recorded.
        var isLive = IsAllOrderFullFill(itemID, level);
        ExchangeButton.SetActive(isLive);
        ExchangeDisableButton.SetActive(!isLive);
        if (isLive && !IsExchangePopUpTutorialCompleted())
        {
            // Below the button, pointing up at it, clear of its label.
            exchangeButtonAerrowConfig.Show(Anchor.Bottom, new Vector2(0, -ArrowDrop));
        }
        else
        {
            exchangeButtonAerrowConfig.Hide();
        }
    }

    public void SetOrder(int itemID, int level)
    {
        // Zip stops at the shorter side, so lines beyond RowCount would not be shown; the content
        // check keeps trades within it.
        foreach (var (row, line) in eventOrder.Zip(Buildings.GetOrderData(itemID, level)))
        {
            row.SetEventOrderTradingItem(line);
        }
    }

    public void SetOrderReward(int itemID, int level)
    {
        // Missing reward data counts as no lines, which leaves the reward rows hidden.
        foreach (var (row, line) in eventReward.Zip(Buildings.GetOrderRewardData(itemID, level) ?? []))
        {
            row.SetEventOrderRewardTradingItem(line);
        }
    }

    /// <summary>
    /// True for an empty list as well, as no line is left to fail.
    /// </summary>
    public bool IsAllOrderFullFill(int itemID, int level) => Buildings.GetOrderData(itemID, level).TrueForAll(line => line.CanOrderComplete());

    public bool IsExchangePopUpTutorialCompleted() => IsExchangePopUpTutorialComplete;

    public void completeTutorial() => PlayerPrefbsHelper.SetInt(TutorialKey, 1);

    public void ResetAll()
    {
        foreach (var row in eventOrder.Concat(eventReward))
        {
            row.Object.SetActive(false);
        }
    }

    public bool IsMyOrderInprogress(int itemId, int level) => selectedTab?.HasSameIdAndLevel(itemId, level) == true;

    /// <summary>Input stays off until the building has run the exchange.</summary>
    public void OnExchangeButtonClick()
    {
        if (selectedTab is not { } tab)
        {
            return;
        }

        HoldInput();
        completeTutorial();
        // Captures the tab as it was at the click, so a later change of selectedTab cannot
        // redirect the exchange to another building.
        hideDone = () => Buildings.ExchangeItem(tab.itemID, tab.level);
        Hide();
    }

    public void OnExchangeDisableButtonClick()
    {
        // Stops at the first action that reports a task found, so the order of the list is its
        // priority.
        foreach (var action in findAction)
        {
            if (action.FindTask())
            {
                return;
            }
        }
    }

    /// <summary>The terms of every tab, for the term table.</summary>
    public IEnumerable<string> AddViewDetailsToLocalization() =>
        tabDetail.SelectMany(tab => new[] { tab.orderHeader, tab.orderRewardHeader, tab.tabName }).Select(term => "Active Event/" + term);

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        exchangeButtonAerrowConfig.Hide();
        // Only a close that began with the exchange button has something stored here. The field is
        // emptied before the call, so one click runs one exchange.
        if (hideDone is { } exchange)
        {
            // A closing view gives the input back, and the exchange needs it held until it is done.
            hideDone = null;
            HoldInput();
            exchange();
        }
    }

    protected override SceneObject Build()
    {
        // Runs before the layout below, which reads each tabButton. Every pass has its own index,
        // so each button opens its own tab.
        foreach (var (index, tab) in tabDetail.Index())
        {
            tab.tabButton = Make(new ViewTabButton(() => OnTabButtonClick(index)));
        }

        return Dialog(selectionTabText, Hide,
            Row(gap: 12, tabDetail.Select(tab => Layered(tab.tabButton!))),

            // Room for the arrow under the selected tab, clear of the headings below it.
            Spacer(0, 16),
            Row(gap: 24,
                logoImage,
                Column(gap: 14,
                    orderHeading,
                    Row(gap: 12, eventOrder),
                    orderRewardHeading,
                    Row(gap: 12, eventReward),
                    Layered(
                        ExchangeButton = TextButton("Exchange", Tone.Green, OnExchangeButtonClick),
                        ExchangeDisableButton = TextButton("Exchange", Tone.Grey, OnExchangeDisableButtonClick),
                        exchangeButtonAerrowConfig))),
            selectionRect.Pinned(Anchor.Center));
    }

    /// <summary>
    /// Turns off three separate inputs: events, UI interaction and camera movement. Nothing in this
    /// class turns them on again, so code that calls this relies on the exchange or the closing
    /// view to do it.
    /// </summary>
    private static void HoldInput()
    {
        EventSystemHelper.Current?.SetIntractable(false);
        GameplayUIManager.StopUIInteraction = true;
        InputManager.Current?.CanMoveCamera = false;
    }

    private void MoveSelection(TradingTabDetail tab)
    {
        if (tab.tabButton is { } button)
        {
            // The parent is changed first because the pin places the mark relative to it. The mark
            // starts inactive and is first shown here.
            selectionRect.SetParent(button.Object);
            selectionRect.Pinned(Anchor.Bottom, y: -26).SetActive(true);
        }
    }
}
