namespace Quorvale.Game.Producers;

/// <summary>Marks a building site whose wait a video would shorten.</summary>
public sealed class TimerItemAdNotification : BaseNotification
{
    private TimerItem timerItem = null!;

    public TimerItemAdNotification() =>
        notificationObject = MapSign("icons/video", Tone.Violet, 50).Placed(ItemSpots.RightBadge).Inactive();

    public override void Init(BaseItem item)
    {
        timerItem = (TimerItem)item;
        HideIcon();
        timerItem.Timer.RegisterOnTimerTick(ShowIcon);
        timerItem.RegisterOnItemReady(HideIcon);
        timerItem.RegisterOnTimerCancel(HideIcon);
    }

    public override void Destroy()
    {
        timerItem.Timer.DeregisterOnTimerTick(ShowIcon);
        timerItem.DergisterOnItemReady(HideIcon);
        timerItem.DergisterOnTimerCancel(HideIcon);
    }

    private void ShowIcon(TimeSpan remaining) => notificationObject?.SetActive(
        timerItem is { Timer.IsTicking: true, IsInstantWorkerAnimRunning: false }
        && AdConfigManager.Instance.IsAdAvailableOnBuilding(remaining));
}
