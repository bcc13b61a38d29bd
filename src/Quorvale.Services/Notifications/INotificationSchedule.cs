namespace Quorvale.Services;

/// <summary>A named group of reminders.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A reminder that is due at a local time, and again after each <paramref name="Repeat"/> if that is given.</summary>
public sealed record Reminder(string ChannelId, string Title, string Text, DateTime FireTime, TimeSpan? Repeat = null)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}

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
