namespace Quorvale.Game.Framework;

/// <summary>Moves a bar to a new fraction. To reach a lower one it wraps: up to full, then from empty to the target.</summary>
public sealed class FillBarAnimation : Component
{
    public required RectFillBar rectFillBar;

    /// <summary>The length of one pass in seconds, whatever its distance.</summary>
    public float fillTime = 0.5f;

    private Action? action;
    private float tempEndFillAmount;
    private float currentfillAmount;
    private Routine? pass;

    /// <summary>The action runs after every pass, so twice in a wrap. An inactive bar does nothing.</summary>
    public void FillAnimation(float endFillAmount, Action? action = null)
    {
        if (!Object.IsActiveInHierarchy)
        {
            return;
        }

        this.action = action;
        tempEndFillAmount = endFillAmount;
        currentfillAmount = rectFillBar.FillAmount;
        pass = endFillAmount < currentfillAmount ? StartPass(1, FillFromEmpty) : StartPass(endFillAmount, null);
    }

    public void SetDirectFill(float fillAmount) => rectFillBar.Fill(fillAmount);

    private void FillFromEmpty()
    {
        rectFillBar.Fill(0);
        currentfillAmount = 0;
        pass?.Stop();
        pass = StartPass(tempEndFillAmount, null);
    }

    private Routine StartPass(float end, Action? continuation)
    {
        var start = currentfillAmount;
        return StartRoutine(Progress.Play(fillTime, t => rectFillBar.Fill(float.Lerp(start, end, MathF.Min(t, 1))), () =>
        {
            rectFillBar.FillAmount = end;
            action?.Invoke();
            continuation?.Invoke();
        }));
    }
}
