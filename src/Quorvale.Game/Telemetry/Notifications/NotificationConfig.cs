namespace Quorvale.Game.Telemetry;

/// <summary>The channel, and the kinds of reminder in the order in which they are scheduled.</summary>
public sealed record NotificationConfig(string channelId, List<BaseLocalNotification> localNotifications)
{
    public const string FileName = "telemetry/notifications.json";

    public static NotificationConfig Load() => ContentFiles.Read<NotificationConfig>(FileName);
}

public sealed record NotificationData(string title, string text);
