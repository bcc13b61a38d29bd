namespace Quorvale.Game.Goals;

/// <summary>The island's book opens at the first gift that waits, the heroes' tab counting for every tab.</summary>
public sealed class DiscoveryBehavior : BookViewBehaviour<DiscoveryManager>
{
    public override DiscoveryTabType GetNotificationTabNumber(
        IReadOnlyDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails,
        DiscoveryCharacterTab? characterDiscoveryTab) =>
        tabDetails.FirstOrDefault(
            tab => tab.Value.discoverTab is { isNotificationActive: true } || characterDiscoveryTab is { isNotificationActive: true }).Key;
}
