using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>The valley's book opens at the first tab whose gifts wait, or else at its common animals. It has no heroes' tab.</summary>
public sealed class MetaDiscoveryBehaviour : BookViewBehaviour<MetaDiscoveryManager>
{
    public override DiscoveryTabType GetNotificationTabNumber(
        IReadOnlyDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails,
        DiscoveryCharacterTab? characterDiscoveryTab) => FirstWaitingTab(tabDetails, DiscoveryTabType.MetaCommonItem);
}
