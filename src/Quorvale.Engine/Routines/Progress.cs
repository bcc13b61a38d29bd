namespace Quorvale.Engine.Routines;

public static class Progress
{
    /// <summary>
    /// One value per frame, growing by frame time / duration. The last is the first one at or above 1, and is not clamped.
    /// <code>foreach (var t in Progress.Over(0.5f)) { Pose(t); yield return Wait.NextFrame; }</code>
    /// </summary>
    public static IEnumerable<float> Over(float seconds, bool unscaled = false)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? t + ((unscaled ? Time.UnscaledDelta : Time.Delta) / seconds) : 1;
            yield return t;
        }
    }

    /// <summary>
    /// As <see cref="Over"/>, for motion that plays by itself: the value moves on only in the frames of an ambient step, and holds
    /// between them, so that those frames draw nothing new. The last value is the same, given in the first step after it is due.
    /// </summary>
    public static IEnumerable<float> Ambient(float seconds, bool unscaled = false)
    {
        var (shown, last) = (0f, 0f);
        foreach (var t in Over(seconds, unscaled))
        {
            (shown, last) = (Time.IsAmbientStep ? t : shown, t);
            yield return shown;
        }

        while (shown < last)
        {
            shown = Time.IsAmbientStep ? last : shown;
            yield return shown;
        }
    }

    /// <summary>The routine that poses something once a frame and, a frame after the last pose, calls an action.</summary>
    public static IEnumerator<Wait> Play(float seconds, Action<float> pose, Action? onDone = null, bool unscaled = false)
    {
        foreach (var t in Over(seconds, unscaled))
        {
            pose(t);
            yield return Wait.NextFrame;
        }

        onDone?.Invoke();
    }
}
