using System.Text.Json.Serialization;

namespace Quorvale.Game.Telemetry;

/// <summary>A reward of the pass, earned by watching a number of videos for it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseAdTask
{
    public required int Id { get; init; }

    public required int ItemAmount { get; init; }

    /// <summary>How many videos it takes.</summary>
    public required int TotalCount { get; init; }

    public required string LableStringText { get; init; }

    public Picture? iconImage { get; init; }

    public int CurrentCount { get; private set; }

    public bool IsClaimReward { get; private set; }

    public bool IsFinishTask => CurrentCount >= TotalCount;

    /// <summary>How analytics names the reward, without its amount.</summary>
    protected abstract string RewardName { get; }

    public void Init(AdTaskProgress data) =>
        (CurrentCount, IsClaimReward) = (Math.Clamp(data.CurrentCounter, 0, TotalCount), data.IsClaimReaward);

    public AdTaskProgress GetTaskSaveData() => new(CurrentCount, IsClaimReward);

    public virtual Picture? GetIcon() => iconImage;

    public string GetRewardString() => ItemAmount > 0 ? $"{RewardName} {ItemAmount}" : "";

    public void ResetTask() => Init(new AdTaskProgress());

    /// <summary>Counts watched videos, if they were watched for this task.</summary>
    public void UpdateTask(int id, int value)
    {
        if (id == Id)
        {
            CurrentCount = Math.Clamp(CurrentCount + value, 0, TotalCount);
        }
    }

    /// <summary>Pays a finished task, once.</summary>
    /// <param name="from">Where the reward flies from.</param>
    public void GiveReward(Vector3 from)
    {
        if (IsFinishTask && !IsClaimReward)
        {
            IsClaimReward = true;
            Grant(from);
            AdRewardManager.Instance.SaveData();
        }
    }

    protected abstract void Grant(Vector3 from);
}
