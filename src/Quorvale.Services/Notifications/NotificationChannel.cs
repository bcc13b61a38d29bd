namespace Quorvale.Services;

/// <summary>A named group of reminders.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
