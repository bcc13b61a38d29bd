namespace Quorvale.Game.Goals;

/// <summary>The island's book opens at the first gift that waits.</summary>
public sealed class DiscoveryBehavior : BaseDiscoveryViewBehaviour
{
    private const float TabDelay = 0.1f;
    private const float ScrollDelay = 0.45f;

    public override void Show(DiscoveryView discoveryView)
    {
        discoveryView.SetNotification();
        DiscoveryManager.Instance.RegisterOnUnClaimedItemValueChange(discoveryView.OnUnClaimedItemValueChange);
        Tween.Delay(discoveryView, TabDelay, () => discoveryView.OnTabButton(discoveryView.GetNotificationTabNumber(), ScrollDelay));
        discoveryView.ResetScrollposition();
    }

    public override void Hide(DiscoveryView discoveryView)
    {
        discoveryView.ResetCharacterIcon();
        DiscoveryManager.Instance.RemoveOnUnClaimedItemValueChange(discoveryView.OnUnClaimedItemValueChange);
    }

    public override Dictionary<int, List<int>> GetUnclaimItem() => DiscoveryManager.Instance.UnClaimedItem;

    public override DiscoveryTabType GetNotificationTabNumber(
        IReadOnlyDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails,
        DiscoveryCharacterTab? characterDiscoveryTab) =>
        tabDetails.FirstOrDefault(
            tab => tab.Value.discoverTab is { isNotificationActive: true } || characterDiscoveryTab is { isNotificationActive: true }).Key;
}
