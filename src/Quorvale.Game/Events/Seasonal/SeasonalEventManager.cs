using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Events;

// TODO(Events): the seasonal pass.
public sealed class SeasonalEventManager : SerializedManager<SeasonalEventManager>
{
    public bool isInitDone { get; private set; }

    public void Init() => isInitDone = true;

    public bool IsSeasonalEventRunning => false;

    public bool IsGoldenTicketBuy => false;

    /// <summary>The chest of the running seasonal event, -1 while none runs.</summary>
    public int GetSeasonalEvenChestItemId() => ItemIDConstant.None;

    /// <summary>The item of the running seasonal event, -1 while none runs.</summary>
    public int GetSeasonalEventItemId() => ItemIDConstant.None;

    public void RegisterOnSeasonalEventPassBuyOrNot(Action<bool, bool> callback)
    {
    }
}
