using Quorvale.Game.Producers;

namespace Quorvale.Game.Events;

/// <summary>The build-time pop-up while the fast-build booster runs: it shows the full time beside the shortened one.</summary>
public sealed class BoosterEventItemTimeDetailView(Action onStart, Action onInstantBuilder, ItemWokerNotifyHelper? itemWokerNotifyHelper)
    : ItemTimeDetailView(onStart, onInstantBuilder, itemWokerNotifyHelper)
{
    private readonly Label reduceTimerText = Caption(size: TextSize.Small);

    /// <param name="timeSpan">The shortened time.</param>
    /// <param name="reduceTime">The full time, in seconds.</param>
    public void SetTimer(TimeSpan timeSpan, int reduceTime)
    {
        SetTimer(timeSpan);
        reduceTimerText.Text = TimeSpan.FromSeconds(reduceTime).FormateTimeSpan();
    }

    protected override SceneObject BuildTime() => Row(gap: 8, reduceTimerText, Icon("icons/arrow-right", 30), Clock(timerText));
}
