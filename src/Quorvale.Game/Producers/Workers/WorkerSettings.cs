namespace Quorvale.Game.Producers;

/// <summary>The numbers of the worker pool and its offers.</summary>
public sealed class WorkerSettings
{
    public const string File = "producers/workers.json";

    public required int defaultWorkerCount;

    /// <summary>The area whose unlocking brings the offer of extra workers.</summary>
    public required int extraWorkerUnlockAreaId;

    /// <summary>The shortest removal for which the free extra worker is pointed out.</summary>
    public required int removeTimeInSeconds;

    public required List<ExtraWorkerSlotDataConfig> offers;

    public static WorkerSettings Read() => ContentFiles.Read<WorkerSettings>(File);
}
