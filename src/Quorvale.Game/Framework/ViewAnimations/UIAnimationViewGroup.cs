/*
 * Starts the animations of a list of elements and reports once, after a wait as long as the
 * slowest of them. The wait is computed from the elements' settings rather than from their
 * routines, so the times must match what UIAnimationView plays. Showing staggers the elements by
 * their waitTime; hiding starts them all at once.
 */
namespace Quorvale.Game.Framework;

public sealed record UIAnimationViewData(UIAnimationView uiAnimationView, float waitTime);

/// <summary>Brings elements in one after another and takes them out together.</summary>
public sealed class UIAnimationViewGroup : BaseUiAnimation
{
    private Action? _thisAction;

    public List<UIAnimationViewData> listUIAnimationViewData { get; init; } = [];

    public List<UIAnimationViewData> runTimelistUIAnimationViewData { get; } = [];

    public override void ShowAnimation(Action? onShow)
    {
        Temp();
        CompleteAfter(GetShowAnimationTime(), onShow);
    }

    public override void HideAnimation(Action? onHide)
    {
        listUIAnimationViewData.ForEach(entry => entry.uiAnimationView.PlayOutAnimation(0));
        CompleteAfter(GetHideAnimationTime(), onHide);
    }

    /// <summary>Plays the elements in, without reporting the end.</summary>
    public void Temp() => listUIAnimationViewData.ForEach(entry => entry.uiAnimationView.PlayInAnimation(entry.waitTime));

    public void ResetViewsToInAnimationData() =>
        listUIAnimationViewData.ForEach(entry => entry.uiAnimationView.ResetViewToInAnimationData());

    /// <summary>
    /// Appends without emptying the run-time list, so each call adds its entries again.
    /// </summary>
    public void AddToStaticList() => listUIAnimationViewData.AddRange(runTimelistUIAnimationViewData);

    /// <summary>
    /// With 0.35 seconds each and waits of 0, 0.1 and 0.2, this gives 0.55. An element that is
    /// switched off counts as 0, even if it has a wait.
    /// </summary>
    public float GetShowAnimationTime() =>
        Longest(entry => entry.uiAnimationView.CanPlayInAnimation ? entry.uiAnimationView.inAnimationTime + entry.waitTime : 0);

    public float GetHideAnimationTime() =>
        Longest(entry => entry.uiAnimationView.CanPlayOutAnimation ? entry.uiAnimationView.outAnimationTime : 0);

    /// <summary>
    /// An empty list gives 0.
    /// </summary>
    private float Longest(Func<UIAnimationViewData, float> length) => listUIAnimationViewData.Select(length).DefaultIfEmpty().Max();

    private void CompleteAfter(float seconds, Action? action)
    {
        // Read when the wait ends, not when it starts, so a later call with null silences a wait
        // still running.
        _thisAction = action;
        if (action is not null)
        {
            StartRoutine(WaitThenComplete());
        }

        IEnumerator<Wait> WaitThenComplete()
        {
            yield return Wait.RealSeconds(seconds);
            _thisAction?.Invoke();
        }
    }
}
