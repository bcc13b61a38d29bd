/*
 * Plays an element's in or out data as a routine on this component. Play looks up the target and
 * canvas group, applies the start values, then waits, blends over unscaled time and sets the end
 * values. It reports no completion, so a caller that needs the end works it out from the times, as
 * UIAnimationViewGroup does.
 */
namespace Quorvale.Game.Framework;

/// <summary>The way one element comes and goes. A second play runs beside the first.</summary>
public sealed class UIAnimationView : Component
{
    public SceneObject? target;
    public bool CanPlayInAnimation = true;
    public float inAnimationTime = 0.35f;
    public AnimationData inAnim = new();
    public bool CanPlayOutAnimation;
    public float outAnimationTime = 0.25f;
    public AnimationData outAnim = new();

    private CanvasGroup? cg;

    private SceneObject Target => target ?? Object;

    /// <summary>
    /// The canvas group comes from this component's own object, even when target is another one.
    /// </summary>
    public void Init() => (target, cg) = (Target, GetCanvasGroup());

    public CanvasGroup? GetCanvasGroup() => Object.Get<CanvasGroup>();

    public void PlayInAnimation(float waitTime) => Play(CanPlayInAnimation, inAnim, inAnimationTime, waitTime);

    public void PlayOutAnimation(float waitTime) => Play(CanPlayOutAnimation, outAnim, outAnimationTime, waitTime);

    public void ResetViewToInAnimationData()
    {
        Init();
        inAnim.Apply(Target, cg, curve => curve.Evaluate(0));
    }

    /// <summary>
    /// Uses the canvas group found by the last Init, so before one has run the opacity is left
    /// alone.
    /// </summary>
    public void OnInitInAnimationState() => inAnim.Apply(Target, cg, _ => 0);

    /// <summary>Makes the resting place the end of the move in and the start of the move out.</summary>
    public void SetAnimationData() => inAnim.endPos = outAnim.startPos = Target.Rect.AnchoredPosition;

    private void Play(bool isEnabled, AnimationData data, float seconds, float waitTime)
    {
        Init();
        if (isEnabled && Object.IsActiveInHierarchy)
        {
            // Applied before the wait, so a delayed element does not stand in its resting place
            // until its turn.
            data.Apply(Target, cg, _ => 0);
            StartRoutine(Animate(data, seconds, waitTime));
        }
    }

    private IEnumerator<Wait> Animate(AnimationData data, float seconds, float animationWaitTime)
    {
        yield return Wait.RealSeconds(animationWaitTime);
        foreach (var t in Progress.Over(seconds, unscaled: true))
        {
            data.Apply(Target, cg, curve => curve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        // Lands on the exact end values, whatever the curve gave on the last step.
        data.Apply(Target, cg, _ => 1);
    }
}
