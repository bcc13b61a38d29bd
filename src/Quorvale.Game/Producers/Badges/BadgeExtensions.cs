using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

public static class BadgeExtensions
{
    /// <summary>Stands badges on an item that is being built.</summary>
    public static void WithBadges(this BaseItem item, params IReadOnlyList<BaseNotification> badges) =>
        item.Containing(badges.Select(badge => badge.GetNotificaionObject())).With(new ItemNotification(item, badges));
}
