/*
 * Keeps channels and reminders in memory, loaded once at construction, and rewrites the whole file
 * after each change. JsonFile only logs a failed write, so the change still holds in memory. The
 * exposed lists are the live ones and show later changes.
 */
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>Records the schedule in notifications.json. Nothing shows the reminders to the player.</summary>
internal sealed class FileNotificationSchedule : INotificationSchedule
{
    private const string FileName = "notifications.json";

    private readonly JsonFile<Contents> file;
    private readonly Contents contents;

    public FileNotificationSchedule(string dataFolder, ILogger logger)
    {
        file = new(Path.Combine(dataFolder, FileName), logger);
        contents = file.Read();
    }

    public IReadOnlyList<NotificationChannel> Channels => contents.Channels;

    public IReadOnlyList<Reminder> Reminders => contents.Reminders;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Removing first keeps ids unique. A replaced channel moves to the end, and its reminders
        // stay.
        contents.Channels.RemoveAll(other => other.Id == channel.Id);
        contents.Channels.Add(channel);
        file.Write(contents);
    }

    public void DeleteChannel(string channelId)
    {
        contents.Channels.RemoveAll(channel => channel.Id == channelId);
        contents.Reminders.RemoveAll(reminder => reminder.ChannelId == channelId);
        file.Write(contents);
    }

    public void Schedule(Reminder reminder)
    {
        // Nothing is replaced here: scheduling an equal reminder twice keeps both.
        contents.Reminders.Add(reminder);
        file.Write(contents);
    }

    public void CancelAll()
    {
        contents.Reminders.Clear();
        file.Write(contents);
    }

    /// <summary>
    /// The shape of the JSON file. A list missing from it keeps its empty initial value.
    /// </summary>
    private sealed class Contents
    {
        public List<NotificationChannel> Channels { get; init; } = [];

        public List<Reminder> Reminders { get; init; } = [];
    }
}
