using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>Where a map's chain toast finds its chains. Each map has a discovery book of its own.</summary>
public class BaseAreaToastMessageBehaviour
{
    public virtual DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId) => null;
}
