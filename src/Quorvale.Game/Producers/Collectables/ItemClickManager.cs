namespace Quorvale.Game.Producers;

// TODO(Producers): the stored setting, and collecting ingredients.
public sealed class ItemClickManager : Manager<ItemClickManager>
{
    public bool isConfirmCollectViewShown { get; set; } = true;
}
