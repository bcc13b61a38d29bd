namespace Quorvale.Game.Telemetry;

/// <summary>The pass as it is stored.</summary>
public sealed class AdRewardTaskSaveDataConfig
{
    public DateTime endTime;

    /// <summary>The JSON text of each task's <see cref="AdTaskProgress"/>, by task id, in the order of the list.</summary>
    public OrderedDictionary<int, string?>? adTaskData = [];
}

/// <summary>One task's progress as it is stored.</summary>
public sealed record AdTaskProgress(int CurrentCounter = 0, bool IsClaimReaward = false);
