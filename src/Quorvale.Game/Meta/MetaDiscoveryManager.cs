namespace Quorvale.Game.Meta;

// TODO(Meta): the animal map's discovery book.
public sealed class MetaDiscoveryManager : SerializedManager<MetaDiscoveryManager>, IDiscoveryBook
{
    public void AddToDiscovery(int itemID, int level)
    {
    }
}
