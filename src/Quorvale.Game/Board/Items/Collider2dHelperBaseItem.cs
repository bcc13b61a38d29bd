namespace Quorvale.Game.Board;

/// <summary>Leads from a collider that was hit back to its item.</summary>
public sealed class Collider2dHelperBaseItem(BaseItem item) : Component
{
    public BaseItem Item => item;
}
