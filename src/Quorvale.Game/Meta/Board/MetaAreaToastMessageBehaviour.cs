using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>Takes the chain toast's chains from the valley's book.</summary>
public sealed class MetaAreaToastMessageBehaviour : BaseAreaToastMessageBehaviour
{
    public override DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId) => MetaDiscoveryManager.Current?.GetDiscoveryConfigUI(itemId);
}
