/*
 * Runs the period of one market and keeps the saved records of its slots. On creation it binds the
 * item slots to itself and loads the record: a running period resumes, a missing record starts a
 * full period, and an expired one leads to a reset. The countdown passes its ticks to the
 * registered listener and ends in ResetMarket, which clears the records, rebuilds the view and
 * saves. Subclasses supply the storage, the rule for offering an item and the empty bubble.
 */
namespace Quorvale.Game.Shop;

/// <summary>The market of a map: its period, the records of its slots and the bubble that gathers a visit's purchases.</summary>
public abstract class BaseMarketManager<T>(int resetHour, MarketTabData marketTabData) : SerializedManager<T>, IMarket
    where T : BaseMarketManager<T>
{
    private Action<TimeSpan>? timerChangeAction;
    private Action? timerFinishAction;
    private Routine? timer;
    private VisitBubble? visit;

    public MarketDataConfig Data { get; private set; } = new();

    /// <summary>What was left of the period at the timer's last tick.</summary>
    public TimeSpan marketResetReaminTime { get; private set; }

    public IReadOnlyList<MarketCoinSlotConfig> GetCoinTabData() => marketTabData.marketCoinSlotData;

    public IReadOnlyList<MarketItemSlotConfig> GetItemTabData(MarketTabType marketTabType) =>
        marketTabData.marketItemSlotData.GetValueOrDefault(marketTabType) ?? [];

    public MarketItemSlotConfig? GetSlotConfig(MarketTabType marketTabType, int id) =>
        GetItemTabData(marketTabType).FirstOrDefault(slot => slot.id == id);

    public abstract bool IsOffered(MarketItemSlotConfig slot, int itemId, int level);

    public MarketSlotSaveDataConfig? GetSaveItem(MarketTabType marketTabType, int slotId) =>
        Data.sloatSaveData.GetValueOrDefault(marketTabType)?.GetValueOrDefault(slotId);

    /// <summary>
    /// A slot without a record counts as never bought.
    /// </summary>
    public int GetSlotBuyRemainCount(MarketTabType marketTabType, int slotId) => GetSaveItem(marketTabType, slotId)?.buyCount ?? 0;

    public void Save(MarketTabType marketTabType, int slotId, int itemId, int itemLevel, int remainBuyCount)
    {
        // A tab's first record creates its dictionary, which has to be stored in Data or the entry
        // below would not be saved.
        var records = Data.sloatSaveData[marketTabType] = Data.sloatSaveData.GetValueOrDefault(marketTabType) ?? [];
        records[slotId] = new MarketSlotSaveDataConfig(remainBuyCount, itemId, itemLevel);
        Save();
    }

    public void Save() => WriteRecord(SaveJson.Write(Data));

    /// <summary>
    /// There is room for one pair of callbacks, so a new registration replaces the last.
    /// </summary>
    public void RegisterTimerAction(Action<TimeSpan>? timerChangeAction, Action? timerFinishAction) =>
        (this.timerChangeAction, this.timerFinishAction) = (timerChangeAction, timerFinishAction);

    public void DeregisterTimerAction() => RegisterTimerAction(null, null);

    /// <summary>Drops every pick and purchase count.</summary>
    /// <param name="isSetEndTime">Whether a full period starts now.</param>
    public void ResetMarket(bool isSetEndTime)
    {
        timerFinishAction?.Invoke();
        // Random picks hold only while a slot has a record, so clearing the records also lets new
        // items be drawn.
        Data.sloatSaveData = [];
        if (isSetEndTime)
        {
            Data.endTime = TimeManager.Now.AddHours(resetHour);
            StartTimer();
        }

        RebuildView();
        Save();
    }

    public void StartTimer()
    {
        // The old countdown has to stop first, or two would tick and reset the same market.
        timer?.Stop();
        timer = StartRoutine(Countdown.To(
            () => Data.endTime = Countdown.Bounded(Data.endTime, TimeManager.Now.AddHours(resetHour)),
            OnTick,
            () => ResetMarket(isSetEndTime: true)));
    }

    private VisitBubble Visit => visit ??= new(GetEmptyBubble);

    public void AddRewardToBubble(int itemID, int level, int numOfQuantity) => Visit.Add(itemID, level, numOfQuantity);

    public void GiveRewardInBubble() => Visit.Give();

    protected abstract string? ReadRecord();

    protected abstract void WriteRecord(string text);

    protected abstract BaseRewardBubble GetEmptyBubble();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Binding comes before loading, because SetData can rebuild the view, and a choice finds
        // its recorded pick only through the market it was bound to.
        InitMarketData();
        SetData();
    }

    private static void RebuildView() => GameplayUIManager.Instance.GetView<MarketView>().InitMarketView();

    private void InitMarketData()
    {
        foreach (var (tab, slots) in marketTabData.marketItemSlotData)
        {
            slots.ForEach(slot => slot.Init(this, tab));
        }
    }

    private void SetData()
    {
        if (ReadRecord() is not { } text)
        {
            ResetMarket(isSetEndTime: true);
            return;
        }

        // If no data comes back, the new config has the default endTime, which lies far in the
        // past and so leads to the reset below.
        Data = SaveJson.Read<MarketDataConfig>(text, typeof(T).Name) ?? new();
        var now = TimeManager.Now;
        if (Data.endTime > now)
        {
            StartTimer();
            RebuildView();
            return;
        }

        // Resets were missed while the game was closed, and the new period keeps their rhythm.
        var periodMinutes = resetHour * 60;
        // With a period of 6 hours, or 360 minutes, that ended 800 minutes ago, 800 % 360 = 80
        // minutes of the present period are gone and 280 remain. A gap of exactly 720 minutes
        // leaves a full 360.
        Data.endTime = now.AddMinutes(periodMinutes - ((long)(now - Data.endTime).TotalMinutes % periodMinutes));
        StartTimer();
        // The end time is already set, and passing true would replace it with a full period from
        // now.
        ResetMarket(isSetEndTime: false);
    }

    private void OnTick(TimeSpan timeLeft)
    {
        marketResetReaminTime = timeLeft;
        timerChangeAction?.Invoke(timeLeft);
    }
}
