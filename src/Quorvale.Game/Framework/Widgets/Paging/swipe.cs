/*
 * Waits for a touch to end, picks the page nearest to the list's position and eases the list there
 * over a second. A new release replaces the snap under way. Clearing runIt only keeps new snaps
 * from starting.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

#pragma warning disable CS8981 // The name is established, lower case and all.

/// <summary>Snaps a sideways list to its nearest page when the pointer lets go. Each child of the list is a page.</summary>
public sealed class swipe(ScrollView list) : Component
{
    private const float SnapSeconds = 1;

    public ScrollTestView? scrollTestView;
    public bool runIt = true;

    private Routine? snap;

    protected override void OnFrame()
    {
        // With a single page lastPage would be 0, and the snap divides by it.
        if (runIt && Pointer.Touch is { Phase: TouchPhase.Ended } && list.Content.Children.Count > 1)
        {
            snap?.Stop();
            snap = StartRoutine(SnapToNearest(lastPage: list.Content.Children.Count - 1));
        }
    }

    private IEnumerator<Wait> SnapToNearest(int lastPage)
    {
        // With five pages lastPage is 4, so a position of 0.6 gives 2.4, page 2, and a target of
        // 0.5.
        var page = Math.Clamp((int)MathF.Round(list.NormalizedPosition * lastPage), 0, lastPage);
        for (var elapsed = 0f; elapsed < SnapSeconds; elapsed += Time.Delta)
        {
            list.NormalizedPosition = float.Lerp(list.NormalizedPosition, (float)page / lastPage, elapsed / SnapSeconds);
            yield return Wait.NextFrame;
        }

        scrollTestView?.flag = page < lastPage ? page : 0;
    }
}
