/*
 * Switches between the pages of a book and keeps their badges, scroll and selected cell in step.
 * InitDiscovery must have built the rows before badges can find gifts. On Show, a behaviour with a
 * book refreshes the badges, listens for changes to the gifts and, after a short delay, calls
 * OnTabButton with the tab it picks. Hiding ends the listening and clears the selection.
 */
namespace Quorvale.Game.Goals;

/// <summary>The window of a map's discovery book. Its two behaviours say which book that is.</summary>
public sealed partial class DiscoveryView(
    IReadOnlyList<BookTab> tabs,
    BaseDiscoveryViewBehaviour discoveryViewBehaviour,
    BaseDiscoveryItemInfoBehaviour discoveryItemInfoBehaviour) : BaseView
{
    private const float MarkerSeconds = 0.18f;

    /// <summary>
    /// Keeps the order in which Build adds the tabs, since the behaviours search it for the first
    /// tab with a gift.
    /// </summary>
    private readonly OrderedDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails = [];
    private DiscoveryCharacterTab? characterDiscoveryTab;
    private DiscoveryItemInfo? selectedItem;

    private List<DiscoverTab> Pages => [.. tabDetails.Values.Select(tab => tab.discoverTab).OfType<DiscoverTab>()];

    /// <summary>Builds the rows and cells, once for the scene.</summary>
    public void InitDiscovery()
    {
        characterDiscoveryTab?.Init();
        Pages.ForEach(page => page.Init());
    }

    public override void Show(Action? action = null)
    {
        base.Show(action);
        discoveryViewBehaviour.Show(this);
    }

    /// <param name="delay">Seconds until the page scrolls to its first gift.</param>
    public void OnTabButton(DiscoveryTabType tabType, float delay = 0)
    {
        // The heroes' tab has no DiscoverTab, so IsItemsLoaded is false for it and it must be let
        // through by name. A refused tab leaves the title, mark and open page untouched.
        if (tabType != DiscoveryTabType.Character && !IsItemsLoaded(tabType))
        {
            Log.Debug(nameof(IsItemsLoaded));
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show("Coming soon!");
            return;
        }

        var chosen = tabDetails[tabType];
        (titleText.Term, selectionIcon.Sprite) = (chosen.title, chosen.icon);
        selectionRect.MoveAnchoredTo(chosen.tabRect.AnchoredPosition, MarkerSeconds);
        ShowOnly(tabType);
        // The scroll comes after ShowOnly, as a page that is switched off ignores it. On opening,
        // the behaviour waits 0.1 seconds before the tab and 0.45 more before this.
        Tween.Delay(this, delay, () =>
        {
            characterDiscoveryTab?.discoveryCharacterItemInfo.SetScrollValue();
            Pages.ForEach(page => page.SetScrollValue());
        });
    }

    public void SetNotification()
    {
        // The base behaviour returns null, which fails the pattern just as an empty dictionary
        // does, and the badges then stay as they are.
        if (GetUnclaimItem() is { Count: > 0 })
        {
            RefreshBadges();
        }
    }

    /// <summary>
    /// One change can move the first gift to another row, so the badges are worked out afresh
    /// whatever the item. Without a count check here, claiming the last gift also puts its badge
    /// out.
    /// </summary>
    public void OnUnClaimedItemValueChange(int itemId, int itemLevel) => RefreshBadges();

    public bool IsItemsLoaded(DiscoveryTabType type) => tabDetails.TryGetValue(type, out var tab) && tab.discoverTab?.IsLoadItems() == true;

    public DiscoveryTabType GetNotificationTabNumber() =>
        discoveryViewBehaviour.GetNotificationTabNumber(tabDetails, characterDiscoveryTab);

    public Dictionary<int, List<int>>? GetUnclaimItem() => discoveryViewBehaviour.GetUnclaimItem();

    public void ResetScrollposition() => Pages.ForEach(page => page.ScrollToTop());

    /// <summary>Lets the mark of the player's portrait follow a new choice.</summary>
    public void SetSelectionStatus() => Pages.ForEach(page => page.SetDetail());

    public void SetSelectedItem(DiscoveryItemInfo? cell)
    {
        // The old cell is cleared before the new one is marked, so choosing the same cell again
        // leaves it marked.
        selectedItem?.SetSelection(false);
        selectedItem = cell;
        cell?.SetSelection(true);
    }

    public void ResetCharacterIcon() => characterDiscoveryTab?.ResetIcon();

    protected override void OnHideStart()
    {
        base.OnHideStart();
        discoveryViewBehaviour.Hide(this);
        SetSelectedItem(null);
    }

    // A page refreshes when it is switched on, which must come after the next opening has set the badges.
    protected override void OnViewHideDone() => ShowOnly(null);

    private void ShowOnly(DiscoveryTabType? tabType)
    {
        // Null equals no tab type, so it switches every page off.
        characterDiscoveryTab?.SetActive(tabType == DiscoveryTabType.Character);
        foreach (var (type, tab) in tabDetails)
        {
            tab.discoverTab?.SetActive(type == tabType);
        }
    }

    private void RefreshBadges()
    {
        characterDiscoveryTab?.SetNotification();
        Pages.ForEach(page => page.SetNotification());
    }
}
