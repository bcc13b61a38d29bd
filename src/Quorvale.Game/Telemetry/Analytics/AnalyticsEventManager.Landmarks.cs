/*
 * Reports what players do at castles, mines and the boat. Most methods pass one key and one value
 * to SendPair, which puts both in the design text, or to SendValue, which leaves the key out of
 * it. Choosing between them therefore changes the design text that reports rely on.
 */
namespace Quorvale.Game.Telemetry;

// Castles, mines and the boat.
public sealed partial class AnalyticsEventManager
{
    /// <summary>
    /// The star level appears in the design text alone; the named event carries just the castle's
    /// name.
    /// </summary>
    public void LogEvent_Castle_RewardCollect(int itemId, int itemLevel, int starLevel)
    {
        string item = GetItemName(itemId, itemLevel);
        Send(EventConstant.Castle_RewardCollect, design: $"{item}:StarLevel_{starLevel}", ("CastleName_", item));
    }

    public void LogEvent_FinalCastle_Data(int itemId, int itemLevel) =>
        SendPair(EventConstant.FinalCastle_Data, GetItemName(itemId, itemLevel), $"XpLevel_{PlayerLevel}");

    /// <summary>
    /// The item's level is left out, so rebuilds of one mine are counted under a single name.
    /// </summary>
    public void LogEvent_Mine_RebuildData(int itemId) => SendValue(EventConstant.Mine_RebuildData, "MineName_", GetChainName(itemId));

    public void LogEvent_Mine_ClaimPlacesData(int itemId, string clickPlace) =>
        SendPair(EventConstant.Mine_ClaimPlacesData, GetChainName(itemId), clickPlace);

    public void LogEvent_Mine_CastleData(string mineName, int rebuildCount) =>
        SendPair(EventConstant.Mine_CastleData, mineName, rebuildCount);

    /// <summary>
    /// SendPair puts the fixed key in the design text too, giving "Mine_Name:" before the mine's
    /// own name.
    /// </summary>
    public void LogEvent_Ad_Mine(string mineName) => SendPair(EventConstant.Mine_OneTimeAdSlot, "Mine_Name", mineName);

    public void LogEvent_Mine_PremiumSlot(string mineName, string level) => SendPair(EventConstant.Mine_PremiumSlot, mineName, level);

    public void LogEvent_Mine_UnlockData(string mineName, int level) => SendPair(EventConstant.Mine_UnlockData, mineName, level);

    /// <summary>
    /// The slot is part of the parameter key, as in "Slot_2", but a bare number in the design text.
    /// </summary>
    public void LogEvent_Ads_boat(int slotNo, int itemId, int level)
    {
        string item = GetItemName(itemId, level);
        Send(EventConstant.Ads_boat, design: $"{slotNo}:{item}", ($"Slot_{slotNo}", item));
    }

    public void LogEvent_Boat_GemsSpend(int itemId, int level, int numberOfItem) =>
        SendPair(EventConstant.Boat_GemsSpend, GetItemName(itemId, level), numberOfItem);

    public void LogEvent_Boat_CompleteInfo(int completeCount) => SendValue(EventConstant.Boat_CompleteInfo, "completeCount", completeCount);

    public void LogEvent_Boat_MissedInfo(int remainOrderCount) =>
        SendValue(EventConstant.Boat_MissedInfo, "remainOrderCount", remainOrderCount);

    public void LogEvent_Boat_MasterpieceCompleted(int itemId, int level) =>
        SendPair(EventConstant.Boat_MasterpieceCompleted, GetItemName(itemId, level), PlayerLevel);

    /// <summary>
    /// The date keeps day, month and year without padding, so equal days give equal text whatever
    /// the time.
    /// </summary>
    public void LogEvent_Boat_Engaged(string actionCall, DateTime date) =>
        SendPair(EventConstant.Boat_Engaged, actionCall, FormatDay(date));
}
