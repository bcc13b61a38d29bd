namespace Quorvale.Game.Board;

/// <summary>Hosts an item's badges for as long as the item lives. They start once the item has its cell and its saved state.</summary>
public sealed class ItemNotification(BaseItem item, params IReadOnlyList<BaseNotification> baseNotifications) : Component
{
    private IReadOnlyList<BaseNotification> started = [];

    protected override void OnStart() => InitNotification();

    protected override void OnDestroy()
    {
        foreach (var notification in started)
        {
            notification.Destroy();
        }
    }

    private void InitNotification()
    {
        started = baseNotifications;
        foreach (var notification in baseNotifications)
        {
            notification.Init(item);
        }
    }
}
