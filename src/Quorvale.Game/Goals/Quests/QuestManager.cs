using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>The island's quests, kept in the main save and uploaded, with a cycle of common quests and a login quest.</summary>
public sealed class QuestManager : BaseQuestManager<QuestManager>
{
    public const int LoginQuestId = 110;

    /// <summary>The stored level from which the common quests and the login quest are offered.</summary>
    public const int CommonQuestLevel = 5;

    private static int PlayerLevel => DataManager.Level.Value;

    public static void StopIntereaction(bool isEnable) => GameplayUIManager.StopUIInteraction = isEnable;

    public void CheckAndAddCommonQuest()
    {
        if (PlayerLevel >= CommonQuestLevel && !CurrentQuestConfig.Exists(commonQuest.Contains))
        {
            AddCommonQuest();
        }
    }

    /// <summary>The index moves on before it is used, so the cycle begins with its second quest.</summary>
    public void AddCommonQuest()
    {
        if (commonQuest.Count > 0)
        {
            Progress.commonQuestIndex = Math.Max(0, Progress.commonQuestIndex + 1) % commonQuest.Count;
            AddToQuest(commonQuest[Progress.commonQuestIndex]);
        }
    }

    protected override QuestDataConfig? ReadRecord() => DataManager.Instance.GetLocalSaveQuestData();

    protected override void WriteRecord(QuestDataConfig record)
    {
        DataManager.Instance.SaveQuestDataToLocalData(record);
        CloudSaveManager.Instance.SaveData(PlayerDataConstant.Quest, record);
    }

    protected override void ReportCompleted(QuestConfig quest) => AnalyticsEventManager.Instance.LogEvent_QuestCompletedData(quest.title);

    /// <summary>A common quest is followed by the next of the cycle.</summary>
    protected override void AddFollowUp(QuestConfig quest)
    {
        if (commonQuest.Contains(quest))
        {
            AddCommonQuest();
        }
        else
        {
            base.AddFollowUp(quest);
        }
    }

    protected override void OnBoardReady()
    {
        if (LoginManager.Instance.IsLoggedIn(LoginType.Social))
        {
            UpdateQuest(QuestType.LoginQuest, 1, ItemIDConstant.None, 0);
        }
        else if (PlayerLevel >= CommonQuestLevel)
        {
            AddNewQuest(FindQuest(LoginQuestId));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckAndAddCommonQuest();
        DataManager.Level.RegisterOnCurrencyChangeEvent(AddQuest);
    }

    protected override void OnDestroy()
    {
        if (DataManager.Exists)
        {
            DataManager.Level.RemoveOnCurrencyChangeEvent(AddQuest);
        }

        base.OnDestroy();
    }

    private void AddQuest(int level)
    {
        if (level == CommonQuestLevel)
        {
            AddNewQuest(FindQuest(LoginQuestId));
        }
    }
}
