namespace Quorvale.Game.Events;

/// <summary>The saved progress along an event's reward road. TODO(Events): the road's type and the event's data.</summary>
public sealed class EventRewardProgressData
{
    public int eventId;
    public bool isTicketBuy;
    public int curruntPoint;
    public int curruntIndex;
    public List<int> normalClaimIndex = [];
    public List<int> ticketClaimIndex = [];
    public bool isFirstTimeStart;
    public bool isEventOver;
}
