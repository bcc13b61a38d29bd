namespace Quorvale.Game.State;

/// <summary>A counter of the player's, kept in the preference store. The game earns and spends only through <see cref="Add"/>.</summary>
public class Currency
{
    public string key = "";

    /// <summary>The value before anything is stored, and for a regenerating currency also its cap.</summary>
    public int defaultValue;

    private readonly Listeners<int> onCurrencyChange = new();
    private readonly Listeners<int, Vector3> onCurrencySpend = new();
    private readonly Listeners<int, Vector3> onCurrencyEarned = new();

    public int Value
    {
        get => PlayerPrefbsHelper.GetInt(key, defaultValue);
        set => PlayerPrefbsHelper.SetInt(key, value);
    }

    /// <summary>The value that has reached the store.</summary>
    public int SavedValue => PlayerPrefbsHelper.GetSavedInt(key, defaultValue);

    /// <summary>From now on every write of the key, by whomever, raises the change event.</summary>
    public virtual void Init() => PlayerPrefbsHelper.RegisterEvent(key, OnValueChange);

    public virtual void Unload() => PlayerPrefbsHelper.DeregisterEvent(key, OnValueChange);

    /// <param name="value">Earned when positive, otherwise spent.</param>
    /// <param name="successAction">Runs when a kind that can refuse a spend has paid it; never for an amount of 0 or more.</param>
    /// <param name="position">Where on the map it happened.</param>
    public virtual void Add(int value, Action? successAction = null, Vector3 position = default) => Apply(value, position);

    public virtual void Delete() => Value = defaultValue;

    /// <summary>Sets the value without counting it as earned or spent.</summary>
    public virtual void SetValue(int value) => Value = value;

    public virtual void RemoveAllCallback()
    {
        onCurrencyChange.Clear();
        onCurrencySpend.Clear();
        onCurrencyEarned.Clear();
    }

    public virtual bool IsSufficentValue(int value) => Value >= value;

    public void RegisterOnCurrencyChangeEvent(Action<int> listener) => onCurrencyChange.Add(listener);

    public void RemoveOnCurrencyChangeEvent(Action<int> listener) => onCurrencyChange.Remove(listener);

    public void RegisterOnCurrencySpendEvent(Action<int, Vector3> listener) => onCurrencySpend.Add(listener);

    public void RemoveOnCurrencySpendEvent(Action<int, Vector3> listener) => onCurrencySpend.Remove(listener);

    public void RegisterOnCurrencyEarnedEvent(Action<int, Vector3> listener) => onCurrencyEarned.Add(listener);

    public void RemoveOnCurrencyEarnedEvent(Action<int, Vector3> listener) => onCurrencyEarned.Remove(listener);

    /// <summary>Adds the amount unless it is a spend beyond the balance, and runs the action after a spend.</summary>
    protected bool TryAdd(int value, Action? successAction, Vector3 position)
    {
        if (value < 0 && Value < -value)
        {
            return false;
        }

        Apply(value, position);
        if (value < 0)
        {
            successAction?.Invoke();
        }

        return true;
    }

    private void Apply(int value, Vector3 position)
    {
        Value = int.CreateSaturating((long)Value + value);
        (value > 0 ? onCurrencyEarned : onCurrencySpend).Raise(Math.Abs(value), position);
    }

    private void OnValueChange() => onCurrencyChange.Raise(Value);
}
