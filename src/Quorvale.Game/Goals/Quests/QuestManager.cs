namespace Quorvale.Game.Goals;

/// <summary>Keeps the island's current quests, counts deeds against them, pays for the completed ones and adds those that follow.</summary>
public sealed class QuestManager : SerializedManager<QuestManager>
{
    public const int LoginQuestId = 110;

    /// <summary>The stored level from which the common quests and the login quest are offered.</summary>
    public const int CommonQuestLevel = 5;

    public required List<BaseQuest> quests;
    public required List<QuestConfig> commonQuest;
    public required List<QuestConfig> allQuests;
    public required Dictionary<int, QuestConfig> dynamicQuest;

    private readonly List<QuestConfig> newQuestConfigs = [];
    private readonly Listeners<int> onQuestComplete = new();
    private QuestDataConfig questDataConfig = new();

    /// <summary>In the order in which they were added.</summary>
    public List<QuestConfig> CurrentQuestConfig { get; set; } = [];

    /// <summary>Added, but not yet announced.</summary>
    public IReadOnlyList<QuestConfig> NewQuests => newQuestConfigs;

    public IReadOnlyList<QuestSaveDataConfig> QuestData => questDataConfig.questData;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    private static int PlayerLevel => DataManager.Level.Value;

    public static void StopIntereaction(bool isEnable) => GameplayUIManager.StopUIInteraction = isEnable;

    public void RegisterOnQuestComplete(Action<int> action) => onQuestComplete.Add(action);

    public void DeregisterOnQuestComplete(Action<int> action) => onQuestComplete.Remove(action);

    /// <summary>Any quest of the island, current or not.</summary>
    public QuestConfig? FindQuest(int questId) => allQuests.Find(quest => quest.questID == questId);

    public List<QuestConfig> FindQuestAll(QuestType questType) => CurrentQuestConfig.FindAll(quest => quest.QuestType == questType);

    /// <summary>The live record of a current quest. Any other quest gets an empty one that is not kept.</summary>
    public QuestSaveDataConfig GetQuestData(int questId) => questDataConfig.questData.Find(record => record.questId == questId) ?? new();

    /// <summary>Reports a deed.</summary>
    /// <param name="itemId">The chain concerned, or -1 for none.</param>
    public void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel)
    {
        quests.ForEach(kind => kind.UpdateQuest(questType, count, itemId, itemLevel));
        foreach (var quest in CompleteQuest(itemId, itemLevel))
        {
            onQuestComplete.Raise(quest.questID);
            if (commonQuest.Contains(quest))
            {
                AddCommonQuest();
            }
            else if (quest.nextQuest is { } next)
            {
                AddToQuest(next);
            }

            if (quest.addTypeToCompleteQuests)
            {
                questDataConfig.AddToCompleteQuest(itemId);
            }
        }

        SaveQuestData();
    }

    /// <summary>Takes out the quests that are complete after a report, celebrates them and pays for them.</summary>
    public List<QuestConfig> CompleteQuest(int itemID, int itemLevel)
    {
        List<QuestConfig> completed = [.. quests.SelectMany(kind => kind.IsCompleteQuest(itemID, itemLevel))];
        foreach (var quest in completed)
        {
            AnalyticsEventManager.Instance.LogEvent_QuestCompletedData(quest.title);
            Celebrate(quest);
            quest.GiveReward();
        }

        return completed;
    }

    /// <summary>Adds a quest if one of the kinds takes it on.</summary>
    public void AddNewQuest(QuestConfig? config)
    {
        if (config is null)
        {
            return;
        }

        newQuestConfigs.Clear();
        if (quests.Exists(kind => kind.IsValid(config)))
        {
            AddToQuest(config);
        }
    }

    /// <summary>Adds a quest without asking the kinds.</summary>
    public void AddToQuest(QuestConfig questConfig)
    {
        if (CurrentQuestConfig.Contains(questConfig))
        {
            return;
        }

        questDataConfig.AddNewData(questConfig.questID, questConfig.targetCount);
        CurrentQuestConfig.Add(questConfig);
        newQuestConfigs.Add(questConfig);
        SaveQuestData();
        StartRoutine(WaitForGameSceneLoad(questConfig));
    }

    public void RemoveFromQuest(QuestConfig questConfig)
    {
        CurrentQuestConfig.Remove(questConfig);
        questDataConfig.RemoveQuestData(questConfig.questID);
    }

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
            questDataConfig.commonQuestIndex = Math.Max(0, questDataConfig.commonQuestIndex + 1) % commonQuest.Count;
            AddToQuest(commonQuest[questDataConfig.commonQuestIndex]);
        }
    }

    public void AddRealtedQuest(int itemId)
    {
        if (IsAddedNewQuest(itemId))
        {
            AddNewQuest(dynamicQuest.GetValueOrDefault(itemId));
        }
    }

    /// <summary>Whether a chain may offer its dynamic quest.</summary>
    public bool IsAddedNewQuest(int itemId) =>
        !CurrentQuestConfig.Exists(quest => quest.itemID == itemId) && !questDataConfig.IsItemsQuestCompleted(itemId);

    public void SaveQuestData()
    {
        DataManager.Instance.SaveQuestDataToLocalData(questDataConfig);
        CloudSaveManager.Instance.SaveData(PlayerDataConstant.Quest, questDataConfig);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        questDataConfig = DataManager.Instance.GetLocalSaveQuestData() ?? new();
        MapQuest();
        CheckAndAddCommonQuest();
        DataManager.Level.RegisterOnCurrencyChangeEvent(AddQuest);
    }

    protected override void OnStart() => StartRoutine(WaitForAreaInit());

    protected override void OnDestroy()
    {
        AreaManager.Current?.DeregisterOnItemAdd(OnItemAdd);
        ItemUpgradeManager.Current?.DeregisterOnItemUpgrade(OnItemUpgrade);
        if (DataManager.Exists)
        {
            DataManager.Level.RemoveOnCurrencyChangeEvent(AddQuest);
        }

        base.OnDestroy();
    }

    private static void Celebrate(QuestConfig quest)
    {
        switch (quest.questViewType)
        {
            case QuestViewType.CompleteView:
                Views.GetView<QuestComplateView>().Show(quest);
                break;
            case QuestViewType.CharacterUnlockView:
                Views.FindView<CharacterUnlockView>()?.Show(quest);
                break;
            case QuestViewType.CastleUnlockView:
                Views.FindView<CastleUnlockView>()?.Show(quest);
                break;
        }
    }

    private void MapQuest() =>
        CurrentQuestConfig = [.. questDataConfig.questData.Select(record => FindQuest(record.questId)).OfType<QuestConfig>().Distinct()];

    private IEnumerator<Wait> WaitForAreaInit()
    {
        while (!AreaManager.Exists || !ItemUpgradeManager.Exists)
        {
            yield return Wait.NextFrame;
        }

        AreaManager.Instance.RegisterOnItemAdd(OnItemAdd);
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(OnItemUpgrade);
        ItemUpgradeManager.Instance.RegisterOnProductsMade(OnProductsMade);
        if (LoginManager.Instance.IsLoggedIn(LoginType.Social))
        {
            UpdateQuest(QuestType.LoginQuest, 1, ItemIDConstant.None, 0);
        }
        else if (PlayerLevel >= CommonQuestLevel)
        {
            AddNewQuest(FindQuest(LoginQuestId));
        }
    }

    private IEnumerator<Wait> WaitForGameSceneLoad(QuestConfig config)
    {
        if (!GameplayUIManager.Exists)
        {
            yield return Wait.Until(() => GameplayUIManager.Exists);
            yield return Wait.Seconds(1);
        }

        Views.GetView<MainView>().AddNewQuest(config);
        QuestConfig[] unannounced = [.. newQuestConfigs];
        newQuestConfigs.Clear();
        Array.ForEach(unannounced, Views.GetView<NewQuestView>().Show);
    }

    private void AddQuest(int level)
    {
        if (level == CommonQuestLevel)
        {
            AddNewQuest(FindQuest(LoginQuestId));
        }
    }

    private void OnItemAdd(int itemId, int level, BaseCell cell) => ReportItem(itemId, level);

    private void OnItemUpgrade(int itemId, int level, IReadOnlyList<BaseCell> cells) => ReportItem(itemId, level);

    private void OnProductsMade(int itemId, int level, int count)
    {
        if (itemId is ItemIDConstant.InstantWorker or ItemIDConstant.Crystal)
        {
            var quest = itemId == ItemIDConstant.Crystal ? QuestType.CommonQuestCreateCrystal : QuestType.CommonQuestCreateInstantBuilder;
            UpdateQuest(quest, count, itemId, level);
        }
    }

    private void ReportItem(int itemId, int level)
    {
        AddRealtedQuest(itemId);
        UpdateQuest(QuestType.Item, 1, itemId, level);
    }
}
