/*
 * Reports passive events, leaderboard tournaments, boosters and the treasure train. Three private
 * helpers at the end fix the shape of road stages, last-stage offers and league results, so that
 * related reports keep the same layout. The first two also serve the event map's reports, so
 * changing them alters both kinds of event.
 */
namespace Quorvale.Game.Telemetry;

// Passive events, tournaments, boosters and the treasure train.
public sealed partial class AnalyticsEventManager
{
    public void LogEvent_PassiveEvent_Annousement(string eventName) =>
        SendValue(EventConstant.PassiveEvent_Annousement, eventName, eventName);

    /// <summary>
    /// Goes out under the reward road's event name, with "Start" where a stage would give its index
    /// and item.
    /// </summary>
    public void LogEvent_PassiveEvent_Start(string eventName) => SendPair(EventConstant.PassiveEvent_RewardRoad, eventName, "Start");

    public void LogEvent_PassiveEvent_RewardRoad(string eventName, int rewardIndex, int itemId, int itemLevel) =>
        SendRoadStage(EventConstant.PassiveEvent_RewardRoad, eventName, rewardIndex, GetItemName(itemId, itemLevel));

    /// <summary>
    /// The player's level is appended to the item, so a level 3 item won at player level 20 reads
    /// "Name_3_20".
    /// </summary>
    public void LogEvent_PassiveEvent_FinalRewardReached(string eventName, int itemId, int itemLevel) =>
        SendPair(EventConstant.PassiveEvent_FinalRewardReached, eventName, $"{GetItemName(itemId, itemLevel)}_{PlayerLevel}");

    public void LogEvent_PassiveEvent_SoClosedOffer(string eventName, int index, string action) =>
        SendLastStageOffer(EventConstant.PassiveEvent_SoClosedOffer, eventName, index, action);

    /// <summary>
    /// The named event is keyed by the event's id; its name appears in the design text alone.
    /// </summary>
    public void LogEvent_PassiveEvent_GoldenTicketBuyInfo(string eventName, int eventID) =>
        Send(EventConstant.PassiveEvent_GoldenTicketBuyInfo, design: $"{eventName}:{eventID}:{PlayerLevel}", (eventID, PlayerLevel));

    /// <summary>
    /// The id and name are joined into one key, which separates two tournaments that share a name.
    /// </summary>
    public void LogEvent_LeaderBoard_Start(int eventId, string eventName, string league) =>
        SendPair(EventConstant.LeaderboardEvent_Start, $"{eventId}_{eventName}", league);

    public void LogEvent_LeaderBoard_Enter(int eventId, string eventName, string league) =>
        SendPair(EventConstant.Leaderboard_Entered, $"{eventId}_{eventName}", league);

    public void LogEvent_LeaderBoard_Ended(int eventId, string eventName, int playerRank) =>
        SendPair(EventConstant.Leaderboard_Ended, $"{eventId}_{eventName}", playerRank);

    public void LogEvent_LeaderBoard_LeaugeUp(int eventId, string eventName, int playerRank, string league) =>
        SendLeagueResult(EventConstant.Leaderboard_Leaugeup, $"{eventId}_{eventName}", playerRank, league);

    public void LogEvent_LeaderBoard_LeaugeDown(int eventId, string eventName, int playerRank, string league) =>
        SendLeagueResult(EventConstant.Leaderboard_Leaugedown, $"{eventId}_{eventName}", playerRank, league);

    public void LogEvent_LeaderBoard_LeaugeRetained(int eventId, string eventName, int playerRank, string league) =>
        SendLeagueResult(EventConstant.Leaderboard_Leaugeretained, $"{eventId}_{eventName}", playerRank, league);

    public void LogEvent_LeaderBoard_CurrentLeauge(string league) =>
        SendValue(EventConstant.Leaderboard_Leaugeretained, "CurrentLeauge", league);

    public void BoosterEvent_Energy_Pixies(string action) => SendValue(EventConstant.BoosterEventEnergyPixies, action, action);

    /// <summary>Without an item, as for an order, the label stands in for the item's name.</summary>
    public void BoosterEvent_GoldenTimer(int itemID, int level, int coinValue, string lable = "")
    {
        // A missing level is enough to choose the label, even when the item is known. The label
        // also precedes the coin value, so "Order" with 40 coins gives "Order:Order40", while an
        // item with no label gives "Name_2:40".
        string name = itemID == None || level == None ? lable : GetItemName(itemID, level);
        Send(EventConstant.BoosterEventGoldenTimer, design: $"{name}:{lable}{coinValue}", (name, coinValue));
    }

    public void LogEvent_TreasureTrain_Reward(int trainId, int index) => SendPair(EventConstant.TreasureTrain_Reward, trainId, index);

    /// <summary>
    /// The index and the item become two parameters of one event, each key prefixed with the
    /// event's name. The design text joins them in order, as in "Name:4:Item_2".
    /// </summary>
    private void SendRoadStage(string name, string eventName, int rewardIndex, string item) =>
        Send(name, design: $"{eventName}:{rewardIndex}:{item}", ($"{eventName}_rewardIndex", rewardIndex), ($"{eventName}_itemName", item));

    /// <summary>
    /// Index and action share a single parameter value, such as "4_Buy", but are separate levels in
    /// the design text.
    /// </summary>
    private void SendLastStageOffer(string name, string eventName, int index, string action) =>
        Send(name, design: $"{eventName}:{index}:{action}", (eventName, $"{index}_{action}"));

    /// <summary>
    /// Two parameters form a chain: the tournament leads to the league, and the league leads to the
    /// rank. The design text keeps that order, so the rank comes last although it is passed before
    /// the league.
    /// </summary>
    private void SendLeagueResult(string name, string tournament, int playerRank, string league) =>
        Send(name, design: $"{tournament}:{league}:{playerRank}", (tournament, league), (league, playerRank));
}
