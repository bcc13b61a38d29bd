namespace Quorvale.Services;

/// <summary>Reminders for the time when the game is closed.</summary>
public interface INotificationSchedule
{
    IReadOnlyList<NotificationChannel> Channels { get; }

    IReadOnlyList<Reminder> Reminders { get; }

    /// <summary>Adds the channel, or replaces the one with its id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Removes the channel and its reminders.</summary>
    void DeleteChannel(string channelId);

    void Schedule(Reminder reminder);

    void CancelAll();
}
