/*
 * Keeps two running tallies for an event map: deeds counted by name, and the coins, gems and event
 * energy spent. OnStart subscribes to the currencies and the tutorial, then loads what earlier
 * visits saved; the handlers add to a tally in memory and SaveData writes both. The deed counts go
 * to the event's own store. The spending goes to the player's general store, from which
 * ActiveEvent.ReportSpending reads and removes it when the run closes.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Gathers an event map's own analytics while the map is loaded: the coins, gems and event energy spent there, reported
/// when the run ends, and counts of chosen deeds, each reported with its running count.
/// </summary>
public sealed class ActiveEventAnalyticEventHelper : SerializedManager<ActiveEventAnalyticEventHelper>
{
    public const string UNIQUE_DATA_KEY = "UniqueDataKey";

    private Dictionary<string, int> uniqueData = [];
    private Dictionary<string, int> curruncySpendData = [];

    /// <summary>
    /// ActiveEvent.ReportSpending builds its key from its eventID and the same suffix, so it finds
    /// these totals only where DataSaveKey equals that id.
    /// </summary>
    public string TotalCurruncySpendKey => (ActiveEventDataManager.Current?.DataSaveKey ?? "") + AnalyticHelperConstant.EventTotalCurruncySpend;

    private static string EventName => ActiveEventManager.Current?.GetEventName() ?? "";

    public void UniqeDataEvent(ActiveEventUniqeDataType type)
    {
        // The enum member's name is the key in saved data, so renaming a member starts its count
        // again from 1.
        var name = type.ToString();
        uniqueData[name] = uniqueData.GetValueOrDefault(name) + 1;
        SaveData();
        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_UniqueData(EventName, name, uniqueData[name]);
    }

    /// <summary>Counts the energy packs by their coin price; a pack of any other price is not counted.</summary>
    public void ActiveEventEnergyBuyUniqueData(int coins)
    {
        ActiveEventUniqeDataType? pack = coins switch
        {
            350 => ActiveEventUniqeDataType.Energy_350,
            700 => ActiveEventUniqeDataType.Energy_700,
            1050 => ActiveEventUniqeDataType.Energy_1050,
            _ => null,
        };
        if (pack is { } counted)
        {
            UniqeDataEvent(counted);
        }
    }

    /// <summary>The event's first tutorial step marks its start.</summary>
    public void ActiveEventStart(int tutorialId, int step)
    {
        // Step 0 of a later tutorial does not count as a start. The matching "End" is sent by
        // ActiveEvent.ReportSpending.
        if (tutorialId == 0 && step == 0)
        {
            AnalyticsEventManager.Current?.LogEvent_ActiveEvent_StartEnd(EventName, "Start");
        }
    }

    public void OnCoinSpend(int value, Vector3 position) => AddSpend(AnalyticHelperConstant.ActiveEvent_Coin, value);

    public void OnGemsSpend(int value, Vector3 position) => AddSpend(AnalyticHelperConstant.ActiveEvent_Gem, value);

    public void OnEnergySpend(int value, Vector3 position) => AddSpend(AnalyticHelperConstant.ActiveEvent_Energy, value);

    public void SaveData()
    {
        ActiveEventDataManager.Current?.SaveOtherData(UNIQUE_DATA_KEY, uniqueData);
        DataManager.Instance.SaveOtherData(TotalCurruncySpendKey, curruncySpendData);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ActiveEventDataManager.Current?.eventEnergy.RegisterOnCurrencySpendEvent(OnEnergySpend);
        ActiveEventTutorialManager.Current?.RegisterOnTutorialStepStart(ActiveEventStart);
        DataManager.Gems.RegisterOnCurrencySpendEvent(OnGemsSpend);
        DataManager.Coin.RegisterOnCurrencySpendEvent(OnCoinSpend);
        uniqueData = ActiveEventDataManager.Current?.GetOtherData<Dictionary<string, int>>(UNIQUE_DATA_KEY) ?? [];
        curruncySpendData = DataManager.Instance.GetOtherData<Dictionary<string, int>>(TotalCurruncySpendKey) ?? [];
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Mirrors the subscriptions of OnStart one for one; a handler left on the static
        // currencies would go on counting after the map is gone.
        ActiveEventDataManager.Current?.eventEnergy.RemoveOnCurrencySpendEvent(OnEnergySpend);
        ActiveEventTutorialManager.Current?.DeregisterOnTutorialStepStart(ActiveEventStart);
        DataManager.Gems.RemoveOnCurrencySpendEvent(OnGemsSpend);
        DataManager.Coin.RemoveOnCurrencySpendEvent(OnCoinSpend);
    }

    private void AddSpend(string currency, int value)
    {
        // A currency not seen before starts from zero: spends of 30 and then 20 leave 50.
        curruncySpendData[currency] = curruncySpendData.GetValueOrDefault(currency) + value;
        SaveData();
    }
}
