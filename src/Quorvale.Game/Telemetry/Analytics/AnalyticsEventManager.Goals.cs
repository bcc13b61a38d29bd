/*
 * Reports finished quests, discoveries, daily tasks, stories and cinematics through the shared
 * sending helpers, adding the player's level or last healed cell where a report needs context.
 */
namespace Quorvale.Game.Telemetry;

// Quests, discoveries, daily tasks and stories.
public sealed partial class AnalyticsEventManager
{
    public void LogEvent_QuestCompletedData(string title) =>
        Send(EventConstant.QuestCompleted_Data, design: $"{title}:XpLevel_{PlayerLevel}", (title, PlayerLevel));

    /// <summary>
    /// The trailing spaces in two of the keys are part of the reported names.
    /// </summary>
    public void LogEvent_DiscoveryInfo(int itemId, int itemLevel)
    {
        string item = GetItemName(itemId, itemLevel);
        string cell = GetLastHealCellName();
        Send(EventConstant.Discovery_Info, design: $"{item}:{PlayerLevel}:{cell}",
            ("ItemName ", item), ("XpLevel_", PlayerLevel), ("LastHealCell ", cell));
    }

    public void LogEvent_DailyTask(string name, int itemId, int itemLevel) =>
        SendPair(EventConstant.DailyTask_Data, name, GetItemName(itemId, itemLevel));

    /// <summary>
    /// With no item to report, the name serves as both key and value.
    /// </summary>
    public void LogEvent_DailyTask(string name) => SendValue(EventConstant.DailyTask_Data, name, name);

    /// <summary>
    /// The date is reduced to its day, so 5 March 2024 becomes "5d3m2024y" and the time is lost.
    /// </summary>
    public void LogEvent_DailyTask_Engaged(string actionCall, DateTime date) =>
        SendPair(EventConstant.DailyTask_Engaged, actionCall, FormatDay(date));

    public void LogEvent_Story_Skip(int storyId) => SendValue(EventConstant.Story_Skip_Info, "StoryNo", storyId);

    public void LogEvent_Cinematic_Step(int stepId) => SendValue(EventConstant.Cinematic_Step_New, "Cinematic_Step", stepId);

    public void LogEvent_Cinematic_Skip(int stepId) => SendValue(EventConstant.Cinematic_Skip, "Cinematic_Skip", stepId);
}
