namespace Quorvale.Game.Scenes;

/// <summary>
/// The number shown for a currency. It steps up as icons arrive and rolls down after a spend, so it lags behind the balance.
/// </summary>
public sealed class CurrencyCounter(Label label, Func<int> readBalance) : Component
{
    public const float RollSeconds = 0.65f;

    private int shown;

    /// <summary>Writes the whole numbers from one value to another.</summary>
    public static IEnumerator<Wait> Roll(int start, int end, Action<int> write) =>
        Progress.Play(RollSeconds, u => write((int)double.Lerp(start, end, MathF.Min(u, 1))), () => write(end));

    /// <summary>Lets a flight of icons land on a counter's icon, and hears each one arrive.</summary>
    public static void Receive(CurrencyAnimation flight, SceneObject target, Action<int, bool> onArrival)
    {
        flight.endPos = target;
        flight.RegisterObjectAnimationComplete(onArrival);
    }

    // The end of another flight may have shown this one's amount already.
    public void OnIconArrived(int value, bool isLast) => Write(shown = isLast ? readBalance() : Math.Min(shown + value, readBalance()));

    /// <summary>Shows a value at once, whatever the balance.</summary>
    public void SetValue(int value) => Write(shown = value);

    public void OnSpent(int amount)
    {
        StartRoutine(Roll(shown, readBalance(), Write));
        shown -= amount;
    }

    protected override void OnCreate() => shown = readBalance();

    // Nothing rolls while the tutorial hides the counter.
    protected override void OnEnable() => Write(shown);

    private void Write(int value) => label.Text = $"{value}";
}
