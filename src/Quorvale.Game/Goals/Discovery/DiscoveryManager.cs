namespace Quorvale.Game.Goals;

// TODO(Goals): the discovery book.
public sealed class DiscoveryManager : SerializedManager<DiscoveryManager>
{
    public Dictionary<int, List<int>> unClaimedItem = [];

    public void RegisterOnUnClaimedItemValueChange(Action<int, int> action)
    {
    }
}
