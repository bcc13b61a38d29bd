using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Schedules reminders when the player quits, and cancels them when the player is back.</summary>
public sealed class LocalPushNotificationManager(NotificationConfig config) : SerializedManager<LocalPushNotificationManager>
{
    public static bool IsLocalNotificationEnable =>
        RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.LOCAL_PUSH_NOTIFICATION_ENABLE);

    private static INotificationSchedule Schedule => Platform.Services.Notifications;

    /// <param name="pause">True schedules, false cancels.</param>
    public void ScheduleNotification(bool pause)
    {
        if (!GameplayUIManager.Exists || !IsLocalNotificationEnable)
        {
            return;
        }

        // Scheduling starts afresh too, so that a quit asked for twice does not remind twice.
        ClearAllNotificationData();
        if (pause)
        {
            Schedule.RegisterChannel(GetNotificationChannelSetting());
            config.localNotifications.ForEach(kind => kind.ScheduleNotification(config.channelId));
        }
    }

    public void ClearAllNotificationData()
    {
        Schedule.CancelAll();
        Schedule.DeleteChannel(config.channelId);
    }

    private NotificationChannel GetNotificationChannelSetting() =>
        new(config.channelId, $"{config.channelId}channel", "quorvale notification");
}
