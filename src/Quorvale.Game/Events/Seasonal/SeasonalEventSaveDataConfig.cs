namespace Quorvale.Game.Events;

/// <summary>What is saved of one seasonal event.</summary>
public sealed class SeasonalEventSaveDataConfig
{
    public bool isPassBuy;
}
