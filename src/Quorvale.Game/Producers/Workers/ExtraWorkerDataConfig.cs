namespace Quorvale.Game.Producers;

/// <summary>The saved state of the extra workers.</summary>
public sealed class ExtraWorkerDataConfig
{
    /// <summary>Extra workers have been taken at least once.</summary>
    public bool isFirstTimeExtraWorkerBuy;

    /// <summary>The minimum date while there are none.</summary>
    public DateTime endTime;

    public int extraAddBuilderCount;
}
