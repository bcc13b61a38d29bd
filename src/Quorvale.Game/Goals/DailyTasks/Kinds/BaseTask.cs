using System.Text.Json.Serialization;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>One daily task, with today's progress. The base counts nothing.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseTask
{
    public const string CURRENT_COUNT = "CurrentCounter";
    public const string IS_CLAIM_REAWARD = "IsClaimReaward";

    public int coinRewardAmount;
    public int gemRewardAmount;
    public int energyRewardAmount;
    public List<FindAction> findActions = [];

    public required Picture IconImage { get; init; }

    /// <summary>The term of the task's label.</summary>
    public required string LableStringText { get; init; }

    public int Id { get; set; }

    public DailyMissionType MyMissionType { get; init; }

    public int TotalCount { get; set; }

    [JsonIgnore]
    public int CurrentCount { get; set; }

    public bool IsClaimReward { get; private set; }

    public bool IsFinishTask => CurrentCount >= TotalCount;

    /// <summary>Takes the task up, with its saved progress or with none.</summary>
    public virtual void Init(Dictionary<string, object?>? data)
    {
        CurrentCount = data.GetConverted<int>(CURRENT_COUNT);
        IsClaimReward = data.GetConverted<bool>(IS_CLAIM_REAWARD);
    }

    public virtual Dictionary<string, object?> GetTaskSaveData() =>
        new() { [CURRENT_COUNT] = CurrentCount, [IS_CLAIM_REAWARD] = IsClaimReward };

    public virtual void UpdateTask(int value, DailyMissionType dailyMissionType)
    {
    }

    /// <param name="transform">Where the reward flies from.</param>
    public virtual void GiveReward(SceneObject transform)
    {
        var reward = new UnlockRewardsConfig { coins = coinRewardAmount, gems = gemRewardAmount, energy = energyRewardAmount };
        reward.GiveReward();
        reward.PlayAnimaion(transform);
        AnalyticsEventManager.Instance.LogEvent_DailyTask(MyMissionType.ToString());
        IsClaimReward = true;
        SaveData();
    }

    public virtual void FinishTask()
    {
        CurrentCount = TotalCount;
        SaveData();
    }

    public virtual void OnFindButtonClick() => FindAction.RunFirst(findActions);

    /// <summary>Puts the task back into the pool at the end of its day.</summary>
    public virtual void ResetTask()
    {
        IsClaimReward = false;
        StopListening();
    }

    /// <summary>Lets go of whatever outlives the island's scene. The progress stays.</summary>
    public virtual void StopListening()
    {
    }

    public string GetRewardString() =>
        RewardText.Of(
            (Constant.CoinIcon, coinRewardAmount), (Constant.GemsIcon, gemRewardAmount), (Constant.EnergyIcon, energyRewardAmount));

    protected static void SaveData() => DailyTaskManager.Instance.SaveData();

    protected void Count(int amount)
    {
        CurrentCount = (int)Math.Clamp((long)CurrentCount + amount, 0, TotalCount);
        if (IsFinishTask)
        {
            FinishTask();
        }
    }
}
