namespace Quorvale.Game.Shop;

/// <summary>What an energy shop's record keeps of its big pack's price.</summary>
public abstract class BigPackPriceRecord
{
    /// <summary>When the price falls back; the minimum date while no day runs.</summary>
    public DateTime endTimeForAdvancePack;

    /// <summary>Packs bought since the price last fell.</summary>
    public int advancePackBuyCount;
}

/// <summary>
/// The day of an energy shop's big pack: each pack bought raises its price, and the purchase that reaches the shop's count
/// starts a day after which the price falls back to the first step. The shop keeps the record, shows it and stores it.
/// </summary>
/// <param name="owner">Runs the countdown, and stops it when it goes.</param>
/// <param name="buysThatStartTheDay">Asked at each purchase, as the shop's packs may be read after it starts.</param>
/// <param name="showPack">Shows the pack's price, and whether a day runs.</param>
public sealed class BigPackPriceDay(
    Component owner,
    BigPackPriceRecord record,
    Func<int> buysThatStartTheDay,
    Action<TimeSpan> showTimeLeft,
    Action<bool> showPack,
    Action save)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(1);

    private Routine? countdown;
    private bool isTickingForAdvancePackSlot;

    /// <summary>Whether a day runs, after which the price falls.</summary>
    public bool IsRunning => isTickingForAdvancePackSlot;

    /// <summary>At the shop's start: a day still running counts on, and one that ended while the game was shut ends now.</summary>
    public void Resume()
    {
        if (record.endTimeForAdvancePack > Time.Now)
        {
            Start();
        }
        else if (record.endTimeForAdvancePack != DateTime.MinValue)
        {
            OnAdvancePackTimerFinish();
            return;
        }

        showPack(isTickingForAdvancePackSlot);
    }

    public void Bought()
    {
        if (++record.advancePackBuyCount == buysThatStartTheDay())
        {
            record.endTimeForAdvancePack = Time.Now + Length;
            Start();
        }

        showPack(isTickingForAdvancePackSlot);
        save();
    }

    public void Stop()
    {
        countdown?.Stop();
        countdown = null;
        isTickingForAdvancePackSlot = false;
    }

    private void Start()
    {
        Stop();
        isTickingForAdvancePackSlot = true;

        // Asked at every tick, so that a clock set back cannot stretch the day.
        countdown = owner.StartRoutine(Countdown.To(
            () => record.endTimeForAdvancePack = Countdown.Bounded(record.endTimeForAdvancePack, Time.Now + Length), showTimeLeft, OnAdvancePackTimerFinish));
    }

    private void OnAdvancePackTimerFinish()
    {
        Stop();
        (record.advancePackBuyCount, record.endTimeForAdvancePack) = (0, DateTime.MinValue);
        showPack(false);
        save();
    }
}
