/*
 * Reports the event map's announcements, reward road, offers, market, quests and spending. The
 * event's name usually serves as the parameter key, which keeps figures from different events
 * apart. Where a method passes its own design text, that text may carry details the named event
 * lacks, such as the count in UniqueData and the item in AdsData.
 */
namespace Quorvale.Game.Telemetry;

// The event map.
public sealed partial class AnalyticsEventManager
{
    public void LogEvent_Active_Annousement(string eventName) => SendValue(EventConstant.ActiveEvent_Annousement, eventName, eventName);

    /// <summary>
    /// Shares its event name with the reward road's stages, which use longer keys ending in
    /// "_rewardIndex" and "_itemName".
    /// </summary>
    public void LogEvent_ActiveEvent_StartEnd(string eventName, string action) =>
        SendPair(EventConstant.ActiveEvent_RewardRoad, eventName, action);

    public void LogEvent_ActiveEvent_RewardRoad(string eventName, int rewardIndex, int itemId, int itemLevel) =>
        SendRoadStage(EventConstant.ActiveEvent_RewardRoad, eventName, rewardIndex, GetItemName(itemId, itemLevel));

    public void LogEvent_ActiveEvent_SoClosedOffer(string eventName, int index, string action) =>
        SendLastStageOffer(EventConstant.ActiveEvent_SoClosedOffer, eventName, index, action);

    public void LogEvent_ActiveEvent_MarketData(string eventName, int itemId, int level) =>
        SendPair(EventConstant.ActiveEvent_MarketData, eventName, GetItemName(itemId, level));

    public void LogEvent_ActiveEvent_QuestData(string eventName, int questNum) =>
        SendPair(EventConstant.ActiveEvent_QuestData, eventName, questNum);

    public void LogEvent_ActiveEvent_UniqueData(string eventName, string action, int count) =>
        Send(EventConstant.ActiveEvent_UniqueData, design: $"{eventName}:{action}:{count}", (eventName, action));

    /// <summary>
    /// Sends three reports, one per currency, with each amount replaced by the top of its band. For
    /// example, 450 energy gives 601, 700 coins give 701 and 60 gems give 101; an amount of 0 or 1
    /// gives 0.
    /// </summary>
    public void LogEvent_ActiveEvent_TotalCurrencySpend(string eventName, int energyCount, int coinCount, int gemsCount)
    {
        SendRange("enerygRange", "Energy", RangeOf(energyCount, step: 200));
        SendRange("coinRange", "Coin", RangeOf(coinCount, step: 350));
        SendRange("gemRange", "Gem", RangeOf(gemsCount, step: 50));

        // The key's spelling and the space before the colon are part of what is reported.
        void SendRange(string key, string currency, long range) =>
            Send(EventConstant.ActiveEvent_TotalCurrencySpend, design: $"{eventName}:{currency} :{range}", ($"{eventName}_{key}", range));
    }

    public void LogEvent_ActiveEvent_IAP(string eventName, string iapType) => SendPair(EventConstant.ActiveEvent_IAP, eventName, iapType);

    public void LogEvent_ActiveEvent_AdsData(string eventName, string adType, string itemName) =>
        Send(EventConstant.ActiveEvent_AdsData, design: $"{eventName}:{adType}:{itemName}", (eventName, adType));
}
