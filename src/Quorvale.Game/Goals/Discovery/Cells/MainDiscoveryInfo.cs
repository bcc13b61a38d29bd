namespace Quorvale.Game.Goals;

/// <summary>Lets a cell read the island's book.</summary>
public sealed class MainDiscoveryInfo : BookDiscoveryInfo<DiscoveryManager>;
