namespace Quorvale.Game.Producers;

/// <summary>The video badge of a building.</summary>
public sealed class TimerItemAdNotification() : BuildVideoNotification(size: 50, ItemSpots.RightBadge);
