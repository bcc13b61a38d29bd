using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>
/// Keeps one map's current quests, counts deeds against them, pays for the completed ones and adds those that follow.
/// Each map says where it keeps the progress and how it reports a completed quest; its HUD shows the new ones.
/// </summary>
public abstract class BaseQuestManager<T> : SerializedManager<T>, IQuestManager
    where T : BaseQuestManager<T>
{
    public required List<BaseQuest> quests;
    public required List<QuestConfig> commonQuest;
    public required List<QuestConfig> allQuests;
    public required Dictionary<int, QuestConfig> dynamicQuest;

    private readonly List<QuestConfig> newQuestConfigs = [];
    private readonly Listeners<int> onQuestComplete = new();

    /// <summary>In the order in which they were added.</summary>
    public List<QuestConfig> CurrentQuestConfig { get; set; } = [];

    /// <summary>Added, but not yet announced.</summary>
    public IReadOnlyList<QuestConfig> NewQuests => newQuestConfigs;

    public IReadOnlyList<QuestSaveDataConfig> QuestData => Progress.questData;

    public int CompleteQuestCount => Progress.completeQuestCount;

    protected QuestDataConfig Progress { get; private set; } = new();

    protected static GameplayUIManager Views => GameplayUIManager.Instance;

    public void RegisterOnQuestComplete(Action<int> action) => onQuestComplete.Add(action);

    public void DeregisterOnQuestComplete(Action<int> action) => onQuestComplete.Remove(action);

    public QuestConfig? FindQuest(int questId) => allQuests.Find(quest => quest.questID == questId);

    public List<QuestConfig> FindQuestAll(QuestType questType) => CurrentQuestConfig.FindAll(quest => quest.QuestType == questType);

    public QuestSaveDataConfig GetQuestData(int questId) => Progress.questData.Find(record => record.questId == questId) ?? new();

    public void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel, BaseCell? at = null)
    {
        quests.ForEach(kind => kind.UpdateQuest(questType, count, itemId, itemLevel));
        Conclude(CompleteQuest(itemId, itemLevel, at), itemId);
    }

    /// <summary>Takes out the quests that are complete after a report, celebrates them and pays for them.</summary>
    /// <param name="at">Where the deed of the report was done, if it left nothing of its own to see.</param>
    public List<QuestConfig> CompleteQuest(int itemID, int itemLevel, BaseCell? at = null) =>
        Pay([.. quests.SelectMany(kind => kind.IsCompleteQuest(itemID, itemLevel))], at);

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

    /// <summary>Adds a quest without asking the kinds; one that is not announced only joins the HUD's column.</summary>
    public void AddToQuest(QuestConfig questConfig, bool announce = true)
    {
        if (CurrentQuestConfig.Contains(questConfig))
        {
            return;
        }

        Progress.AddNewData(questConfig.questID, questConfig.targetCount);
        CurrentQuestConfig.Add(questConfig);
        if (announce)
        {
            newQuestConfigs.Add(questConfig);
        }

        SaveQuestData();
        StartRoutine(WaitForGameSceneLoad(questConfig, announce));
    }

    public void RemoveFromQuest(QuestConfig questConfig)
    {
        CurrentQuestConfig.Remove(questConfig);
        Progress.RemoveQuestData(questConfig.questID);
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
        !CurrentQuestConfig.Exists(quest => quest.itemID == itemId) && !Progress.IsItemsQuestCompleted(itemId);

    public void SaveQuestData() => WriteRecord(Progress);

    /// <summary>The saved progress, or none.</summary>
    protected abstract QuestDataConfig? ReadRecord();

    protected abstract void WriteRecord(QuestDataConfig record);

    protected abstract void ReportCompleted(QuestConfig quest);

    /// <summary>What comes after a completed quest: by default the quest that it leads to.</summary>
    protected virtual void AddFollowUp(QuestConfig quest)
    {
        if (quest.nextQuest is { } next)
        {
            AddToQuest(next);
        }
    }

    /// <summary>After a report has completed quests and added those that follow, before the record is saved.</summary>
    protected virtual void OnQuestsCompleted(int count)
    {
    }

    /// <summary>Once the board is there; its item events count for the quests.</summary>
    protected virtual void OnBoardReady()
    {
    }

    protected virtual void ReportItem(int itemId, int level)
    {
        AddRealtedQuest(itemId);
        UpdateQuest(QuestType.Item, 1, itemId, level);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Progress = ReadRecord() ?? new();
        MapQuest();
    }

    protected override void OnStart() => StartRoutine(WaitForAreaInit());

    protected override void OnDestroy()
    {
        AreaManager.Current?.DeregisterOnItemAdd(OnItemAdd);
        ItemUpgradeManager.Current?.DeregisterOnItemUpgrade(OnItemUpgrade);
        ItemUpgradeManager.Current?.DeregisterOnProductsMade(OnProductsMade);
        base.OnDestroy();
    }

    private List<QuestConfig> Pay(List<QuestConfig> completed, BaseCell? at)
    {
        foreach (var quest in completed)
        {
            ReportCompleted(quest);
            Celebrate(quest, at);
            quest.GiveReward();
        }

        return completed;
    }

    /// <param name="itemId">The chain of the deed, which a quest that closes its chain closes.</param>
    private void Conclude(List<QuestConfig> completed, int itemId)
    {
        foreach (var quest in completed)
        {
            onQuestComplete.Raise(quest.questID);
            AddFollowUp(quest);
            if (quest.addTypeToCompleteQuests)
            {
                Progress.AddToCompleteQuest(itemId);
            }
        }

        if (completed.Count > 0)
        {
            OnQuestsCompleted(completed.Count);
        }

        SaveQuestData();
    }

    /// <summary>
    /// Completes a current quest whose goal the map already holds, as an item that the player made before the quest came, which
    /// no deed would report again.
    /// </summary>
    private void CompleteIfDone(QuestConfig quest)
    {
        if (CurrentQuestConfig.Contains(quest) && quests.Exists(kind => kind.IsDone(quest)))
        {
            RemoveFromQuest(quest);
            Conclude(Pay([quest], at: null), quest.itemID);
        }
    }

    private static void Celebrate(QuestConfig quest, BaseCell? at)
    {
        switch (quest.questViewType)
        {
            case QuestViewType.CompleteView:
                Views.GetView<QuestComplateView>().Show(quest, at);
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
        CurrentQuestConfig = [.. Progress.questData.Select(record => FindQuest(record.questId)).OfType<QuestConfig>().Distinct()];

    private IEnumerator<Wait> WaitForAreaInit()
    {
        while (!AreaManager.Exists || !ItemUpgradeManager.Exists)
        {
            yield return Wait.NextFrame;
        }

        AreaManager.Instance.RegisterOnItemAdd(OnItemAdd);
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(OnItemUpgrade);
        ItemUpgradeManager.Instance.RegisterOnProductsMade(OnProductsMade);
        OnBoardReady();

        // A save from before a quest counted what was already done holds such quests still open.
        CurrentQuestConfig.ToList().ForEach(CompleteIfDone);
    }

    // An announced quest's button waits for the flight of its pop-up to grow it in; one that is not announced shows at once.
    // A quest that is done already is completed then.
    private IEnumerator<Wait> WaitForGameSceneLoad(QuestConfig config, bool announce)
    {
        if (!GameplayUIManager.Exists)
        {
            yield return Wait.Until(() => GameplayUIManager.Exists);
            yield return Wait.Seconds(1);
        }

        if (announce)
        {
            MapContext.Current?.Hud?.AddNewQuest(config);
            QuestConfig[] unannounced = [.. newQuestConfigs];
            newQuestConfigs.Clear();
            Array.ForEach(unannounced, Views.GetView<NewQuestView>().Show);
        }
        else
        {
            MapContext.Current?.Hud?.SetQuest();
        }

        // Once it is shown, so that the player sees the quest come before it is celebrated.
        CompleteIfDone(config);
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
}
