/*
 * Turns a list of sections into a scrolling page, with a row for each section that passes
 * IsLoadItems. Init builds the rows, and the cells refresh whenever the page is switched on.
 * SetNotification sets the badge and remembers the first row with a gift; SetScrollValue later
 * travels to that row, so the badge must be set before the scroll.
 */
namespace Quorvale.Game.Goals;

/// <summary>A page of the book: a list of sections, and the badge on its tab.</summary>
public sealed class DiscoverTab(IReadOnlyList<DiscoveryUiConfig> items, Template<DiscoveryItemInfo> cell, SceneObject notificationIcon)
    : Widget
{
    private const float scrollTime = 0.4f;
    private const float RowGap = 14;

    private readonly ScrollView scrollRect = ScrollList(DiscoveryView.PageWidth, DiscoveryView.PageHeight, Column(RowGap).Justified(0));
    private readonly List<DiscoveryItemContainerView> itemContainerViews = [];

    /// <summary>The index of the first row with a gift.</summary>
    private int containerCount;
    private Routine? scrolling;

    public bool isNotificationActive => notificationIcon.IsActiveSelf;

    public IReadOnlyList<DiscoveryUiConfig> GetListOfItems() => items;

    public bool IsLoadItems() => items.Any(section => section.IsLoadItems());

    public void Init()
    {
        foreach (var section in items.Where(section => section.IsLoadItems()))
        {
            var row = scrollRect.Content.AddChild(Make(new DiscoveryItemContainerView(cell)));
            row.InitDiscoveryTab(section);
            itemContainerViews.Add(row);
        }
    }

    public void SetDetail() => itemContainerViews.ForEach(row => row.SetDiscoveryTab());

    public void SetNotification()
    {
        // FindIndex gives -1 when no row has a gift: the badge then goes out and the page aims at
        // its top row.
        var first = itemContainerViews.FindIndex(row => row.HasNotification());
        notificationIcon.SetActive(first >= 0);
        containerCount = Math.Max(0, first);
    }

    public void ScrollToTop() => scrollRect.ScrollToStart();

    /// <summary>Brings the first row with a gift to the top, or as near as the list allows.</summary>
    public void SetScrollValue()
    {
        scrolling?.Stop();
        // The view asks its pages to scroll together, so those that are not running leave here.
        if (!IsRunning)
        {
            return;
        }

        scrollRect.Content.Rect.LayOutNow();
        // With rows 300 high, content of 1556 and the third row as the goal, 628 lies above it and
        // 1556 - 760 = 796 can travel. Position 1 is the top, so the target is 1 - 628 / 796,
        // about 0.21.
        var above = itemContainerViews.Take(containerCount).Sum(row => row.Object.Rect.Extent.Y + RowGap);
        var travel = scrollRect.Content.Rect.Extent.Y - scrollRect.Object.Rect.Extent.Y;
        var (start, target) = (scrollRect.NormalizedPosition, 1 - Maths.Clamp01(above / travel));
        scrolling = StartRoutine(
            Progress.Play(scrollTime, t => scrollRect.NormalizedPosition = float.Lerp(start, target, Maths.Clamp01(t))));
    }

    protected override SceneObject Build() => scrollRect.Object;

    protected override void OnEnable() => SetDetail();
}
