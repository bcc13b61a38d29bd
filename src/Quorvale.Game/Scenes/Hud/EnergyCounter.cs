namespace Quorvale.Game.Scenes;

/// <summary>
/// The number shown for an energy with a cap and a refill countdown. It steps up as icons arrive and as the clock brings units, rolls
/// down after a spend, and reads in green above the cap. The countdown shows while the energy refills.
/// </summary>
public sealed class EnergyCounter(Label amount, Label time, SceneObject countdown, Func<CurrencyTimeBase> energy) : Component
{
    private Routine? roll;

    /// <summary>The energy shown, which lags behind the balance while icons fly and counts roll.</summary>
    public int Shown { get; private set; }

    /// <summary>Hears each value set at once: from outside, by an icon or by the clock.</summary>
    public Action<int>? ValueSet { get; init; }

    /// <summary>Hears the countdown come and go.</summary>
    public Action<bool>? CountdownShown { get; init; }

    public static string Rule(int value, int cap) => value > cap ? $"<color=green>{value}</color>/{cap}" : $"{value}/{cap}";

    public void SetValue(int value)
    {
        Shown = value;
        Write(value);
        ValueSet?.Invoke(value);
    }

    public void OnIconArrived(int value, bool isLast) => SetValue(isLast ? energy().Value : Shown + value);

    /// <summary>Follows the energy's spends, units and countdown; <see cref="Forget"/> lets it go.</summary>
    public void Listen()
    {
        var source = energy();
        source.RegisterOnCurrencySpendEvent(OnSpent);
        source.RegisterTimerTick(OnTick);
        source.RegisterTimerStartOrStop(OnTimerStartOrStop);
        source.RegisterOnCurrencyUpdateByTimer(OnUnitsByTimer);
    }

    public void Forget(CurrencyTimeBase source)
    {
        source.RemoveOnCurrencySpendEvent(OnSpent);
        source.RemoveTimerTick(OnTick);
        source.RemoveTimerStartOrStop(OnTimerStartOrStop);
        source.RemoveOnCurrencyUpdateByTimer(OnUnitsByTimer);
    }

    /// <summary>Shows the countdown as the energy stands now.</summary>
    public void ShowCountdown() => OnTimerStartOrStop(!energy().IsFull, needToUpdate: false);

    private void OnSpent(int spent, Vector3 position)
    {
        roll?.Stop();
        roll = StartRoutine(CurrencyCounter.Roll(Shown, Shown - spent, Write));
        Shown -= spent;
    }

    private void OnUnitsByTimer(int count)
    {
        // A roll that is still under way would end on the value from before these units.
        roll?.Stop();
        SetValue(Shown + count);
    }

    private void OnTick(TimeSpan remaining)
    {
        time.Text = remaining.FormateTimeSpan();
        OnTimerStartOrStop(isStart: true, needToUpdate: false);
    }

    private void OnTimerStartOrStop(bool isStart, bool needToUpdate)
    {
        countdown.SetActive(isStart);
        CountdownShown?.Invoke(isStart);
    }

    private void Write(int value) => amount.Text = Rule(value, energy().defaultValue);
}
