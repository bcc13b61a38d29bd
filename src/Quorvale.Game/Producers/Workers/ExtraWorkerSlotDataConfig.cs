namespace Quorvale.Game.Producers;

/// <summary>One offer of extra workers.</summary>
public sealed class ExtraWorkerSlotDataConfig
{
    public required int extraWorkerDays;
    public required int extraAddBuilderCount;

    /// <summary>The term on the offer's button.</summary>
    public string priceLabel = LocalizationKeyConstant.FREE;

    /// <summary>This is the offer to take first; the others open after it.</summary>
    public bool isFirstTimeFree;
}
