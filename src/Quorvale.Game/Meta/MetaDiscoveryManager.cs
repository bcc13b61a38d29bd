namespace Quorvale.Game.Meta;

// TODO(Meta): the animal map's discovery book.
public sealed class MetaDiscoveryManager : SerializedManager<MetaDiscoveryManager>
{
    public void AddToDiscovery(int itemId, int level)
    {
    }
}
