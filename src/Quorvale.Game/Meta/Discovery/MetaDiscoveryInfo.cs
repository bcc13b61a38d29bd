using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>Lets a cell read the valley's book.</summary>
public sealed class MetaDiscoveryInfo : BookDiscoveryInfo<MetaDiscoveryManager>;
