namespace Quorvale.Game.Events;

// TODO(Events): the progress on the season's reward road.
public sealed class SeasonalEventRewardProgressData
{
    public string eventId = "";
}
