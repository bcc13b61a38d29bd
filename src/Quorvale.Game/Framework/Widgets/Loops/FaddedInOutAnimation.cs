namespace Quorvale.Game.Framework;

/// <summary>Fades a canvas group in real time. From the start of a fade out, the pointer passes through it.</summary>
public sealed class FaddedInOutAnimation : Component
{
    private const float FadeSeconds = 0.35f;

    public required CanvasGroup canvasGroup;

    private Routine? running;

    public void FaddedIn() => Restart(isFadingIn: true);

    public void FaddedOut() => Restart(isFadingIn: false);

    private void Restart(bool isFadingIn)
    {
        running?.Stop();
        running = StartRoutine(Fade(isFadingIn));
    }

    private IEnumerator<Wait> Fade(bool isFadingIn)
    {
        canvasGroup.BlocksRays = isFadingIn;
        foreach (var t in Progress.Over(FadeSeconds, unscaled: true))
        {
            canvasGroup.Alpha = Maths.Clamp01(isFadingIn ? t : 1 - t);
            yield return Wait.NextFrame;
        }
    }
}
