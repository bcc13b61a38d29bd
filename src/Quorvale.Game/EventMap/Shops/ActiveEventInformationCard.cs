namespace Quorvale.Game.EventMap;

// TODO(EventMap/Shops): the event's information cards, which the tutorial shows.
public sealed class ActiveEventInformationCard
{
    public static void Open()
    {
    }
}
