namespace Quorvale.Game.Board;

/// <summary>Hosts an item's badges for as long as the item lives. They start before the item has its cell.</summary>
public sealed class ItemNotification(BaseItem item, params IReadOnlyList<BaseNotification> baseNotifications) : Component
{
    protected override void OnCreate() => InitNotification();

    protected override void OnDestroy()
    {
        foreach (var notification in baseNotifications)
        {
            notification.Destroy();
        }
    }

    private void InitNotification()
    {
        foreach (var notification in baseNotifications)
        {
            notification.Init(item);
        }
    }
}
