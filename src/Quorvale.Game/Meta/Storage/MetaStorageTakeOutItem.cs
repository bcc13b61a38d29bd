namespace Quorvale.Game.Meta;

// TODO(Meta): the picture that is dragged out of the storage.
public sealed class MetaStorageTakeOutItem : Component
{
    public int itemId { get; set; }

    public int level { get; set; }
}
