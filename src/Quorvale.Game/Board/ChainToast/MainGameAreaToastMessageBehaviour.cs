using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>Takes the chain toast's chains from the island's discovery book.</summary>
public sealed class MainGameAreaToastMessageBehaviour : BaseAreaToastMessageBehaviour
{
    public override DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId) => DiscoveryManager.Instance.GetDiscoveryConfigUI(itemId);
}
