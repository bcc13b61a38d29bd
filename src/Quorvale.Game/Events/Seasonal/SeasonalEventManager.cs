namespace Quorvale.Game.Events;

// TODO(Events): the seasonal pass.
public sealed class SeasonalEventManager : SerializedManager<SeasonalEventManager>
{
    public bool isInitDone { get; private set; }

    public void Init() => isInitDone = true;

    public bool IsSeasonalEventRunning => false;

    public bool IsGoldenTicketBuy => false;

    public void RegisterOnSeasonalEventPassBuyOrNot(Action<bool, bool> callback)
    {
    }
}
