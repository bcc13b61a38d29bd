/*
 * Starts an animator state for each direction and reports completion through a single scheduled
 * routine. Showing reports with no delay; hiding waits for the length of the closing clip. Each
 * call stops the routine before it, so a show during a hide drops the hide's pending completion.
 */
namespace Quorvale.Game.Framework;

/// <summary>The view plays an animator's states. It takes input again while the opening clip still runs.</summary>
public sealed class PopUpAnimatorAnimation(Animator PopUpAnimator) : BaseUiAnimation
{
    private Routine? running;

    public string inAnimation { get; init; } = "InAnimation";

    public string outAnimation { get; init; } = "OutAnimation";

    /// <summary>
    /// An unknown name gives 0, so outAnimation must name both the state and its clip for the hide
    /// to wait.
    /// </summary>
    public static float GetAnimatorClipLength(Animator animator, string name) =>
        animator.Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;

    public override void ShowAnimation(Action? onShow)
    {
        base.ShowAnimation(onShow);
        running?.Stop();
        PlayInAnimation();
        running = After(0, onShowComplete);
    }

    public override void HideAnimation(Action? onHide)
    {
        base.HideAnimation(onHide);
        running?.Stop();
        var sizeofAnimationClip = GetAnimatorClipLength(PopUpAnimator, outAnimation);
        PlayOutAnimation();
        running = After(sizeofAnimationClip, onHideComplete);
    }

    public void PlayInAnimation() => PopUpAnimator.Play(inAnimation);

    public void PlayOutAnimation() => PopUpAnimator.Play(outAnimation);
}
