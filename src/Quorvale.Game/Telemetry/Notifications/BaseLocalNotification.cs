using System.Text.Json.Serialization;
using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>A kind of reminder. One whose source is not on the current map schedules nothing.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseLocalNotification
{
    protected static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public required NotificationData notificationData { get; init; }

    public bool IsEnable => SoundManager.Instance.IsNotificationOn && LocalPushNotificationManager.IsLocalNotificationEnable;

    protected virtual TimeSpan? Repeat => null;

    public virtual bool CanSendNotification() => IsEnable;

    public void ScheduleNotification(string channelId)
    {
        if (!CanSendNotification())
        {
            return;
        }

        var now = Time.Now;
        foreach (var delay in GetFireTimes(now).Where(delay => delay > TimeSpan.Zero))
        {
            var (title, text) = notificationData;
            Platform.Services.Notifications.Schedule(new Reminder(channelId, title, text, now + delay, Repeat)
            {
                SmallIcon = "small_icon",
                LargeIcon = "large_icon",
            });
        }
    }

    /// <summary>The time until a time of day comes round, today or tomorrow; none at that very moment.</summary>
    protected static TimeSpan UntilNext(TimeSpan timeOfDay, DateTime now) =>
        timeOfDay - now.TimeOfDay + (now.TimeOfDay > timeOfDay ? Day : default);

    /// <summary>The time until each reminder of this kind. Any that is not positive is left out.</summary>
    protected abstract IEnumerable<TimeSpan> GetFireTimes(DateTime now);
}
