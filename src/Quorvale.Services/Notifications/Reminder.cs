namespace Quorvale.Services;

/// <summary>A reminder that is due at a local time, and again after each <paramref name="Repeat"/> if that is given.</summary>
public sealed record Reminder(string ChannelId, string Title, string Text, DateTime FireTime, TimeSpan? Repeat = null)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}
