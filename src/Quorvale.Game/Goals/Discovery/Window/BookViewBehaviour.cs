namespace Quorvale.Game.Goals;

/// <summary>A map's book window opens at the first gift that waits in the map's book, and follows its gifts while open.</summary>
public abstract class BookViewBehaviour<T> : BaseDiscoveryViewBehaviour
    where T : BaseDiscoveryManager<T>
{
    private const float TabDelay = 0.1f;
    private const float ScrollDelay = 0.45f;

    private static T Book => Manager<T>.Instance;

    public override void Show(DiscoveryView discoveryView)
    {
        discoveryView.SetNotification();
        Book.RegisterOnUnClaimedItemValueChange(discoveryView.OnUnClaimedItemValueChange);
        Tween.Delay(discoveryView, TabDelay, () => discoveryView.OnTabButton(discoveryView.GetNotificationTabNumber(), ScrollDelay));
        discoveryView.ResetScrollposition();
    }

    public override void Hide(DiscoveryView discoveryView)
    {
        discoveryView.ResetCharacterIcon();
        Book.RemoveOnUnClaimedItemValueChange(discoveryView.OnUnClaimedItemValueChange);
    }

    public override Dictionary<int, List<int>> GetUnclaimItem() => Book.UnClaimedItem;

    /// <summary>The first tab whose gifts wait, in the order of the tabs, or else the given one.</summary>
    protected static DiscoveryTabType FirstWaitingTab(IReadOnlyDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails, DiscoveryTabType otherwise) =>
        tabDetails.Where(tab => tab.Value.discoverTab is { isNotificationActive: true }).Select(tab => tab.Key).DefaultIfEmpty(otherwise).First();
}
