using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's quests. They are kept under the event's own key on this device only, count the quests completed in the
/// event, and pay in coins, gems and event energy. A deed that starts a chain's dynamic quest does not count for it.
/// </summary>
public sealed class ActiveEventQuestManager : BaseQuestManager<ActiveEventQuestManager>
{
    public const string QUEST_DATA = "_QuestData";

    /// <summary>Not read: an event map offers no cycle of common quests.</summary>
    public bool canAddCommonQuest;

    public string QuestDataSaveKey => ActiveEventDataManager.Instance.DataSaveKey + QUEST_DATA;

    /// <summary>The first common quest, if the event has one; no part of the event map asks for it.</summary>
    public void StartCommonQuest()
    {
        if (commonQuest.Count > 0)
        {
            AddToQuest(commonQuest[0]);
        }
    }

    /// <summary>The quest-count offer opens when the completed quests reach its count exactly.</summary>
    public void CheckForAllQuestCompleted()
    {
        if (CompleteQuestCount == ActiveEventDataManager.Instance.ActiveEventOfferDataConfig.totalQuest)
        {
            Views.FindView<ActiveEventOfferView>()?.Show();
        }
    }

    /// <summary>
    /// The first quest comes from the map's lesson. A map whose lesson is over, or switched off, with no quest under way and
    /// none completed, as after its record was lost, takes up the line again, so that its quests stay within reach. The
    /// quest joins the HUD's column quietly: the lesson announced it, or the map simply begins with it.
    /// </summary>
    protected override void OnBoardReady()
    {
        if (ActiveEventTutorialManager.Current is { IsTutorialComplete: true } && Progress.questData.Count == 0
            && Progress.completeQuestCount == 0 && allQuests.Count > 0)
        {
            AddToQuest(allQuests[0], announce: false);
        }
    }

    protected override QuestDataConfig? ReadRecord() => PlayerPrefbsHelper.GetJson<QuestDataConfig>(QuestDataSaveKey);

    protected override void WriteRecord(QuestDataConfig record) => PlayerPrefbsHelper.SetJson(QuestDataSaveKey, record);

    protected override void ReportCompleted(QuestConfig quest) =>
        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_QuestData(ActiveEventManager.Current?.GetEventName() ?? "", quest.questID);

    /// <summary>The count grows before the HUD shows it, so the last quest of a line is counted too.</summary>
    protected override void OnQuestsCompleted(int count)
    {
        Progress.completeQuestCount += count;
        (MapContext.Current?.Hud as ActiveEventMainView)?.UpdateQuestCount();
        CheckForAllQuestCompleted();
    }

    protected override void ReportItem(int itemId, int level)
    {
        UpdateQuest(QuestType.Item, 1, itemId, level);
        AddRealtedQuest(itemId);
    }
}
